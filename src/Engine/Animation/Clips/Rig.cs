namespace Engine.Animation;

/// <summary>The bones that one player of clips drives, and the pose being mixed for them.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly List<RigBone> bones = [];
    private readonly Dictionary<Clip, RigBone[]> bindings = [];

    public List<RigBone> Bones => bones;

    public RigBone Bone(string name)
    {
        foreach (var bone in bones)
        {
            if (bone.Name == name)
                return bone;
        }

        var added = new RigBone(name);
        added.Attach(Search(name));
        bones.Add(added);
        return added;
    }

    /// <summary>From now on the clip's bones rest in their first pose whenever nothing animates them.</summary>
    public void Drive(Clip clip)
    {
        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
            bound[i].Drive(clip.Bones[i]);
    }

    public void ReleaseAll()
    {
        foreach (var bone in bones)
            bone.Release();
    }

    /// <summary>Looks every bone up again. One that is away for now, lent to a seat, stays bound.</summary>
    public void Rebind()
    {
        foreach (var bone in bones)
            bone.Attach(Search(bone.Name));
    }

    public void BeginPose()
    {
        foreach (var bone in bones)
            bone.BeginPose();
    }

    public void Mix(Clip clip, float progress, float weight)
    {
        var bound = Bind(clip);
        var time = clip.TimeAt(progress);
        for (var i = 0; i < bound.Length; i++)
            bound[i].Mix(clip, clip.Bones[i], time, weight);
    }

    /// <summary>Lays what was mixed since the last layer over the pose, on the bones of the mask (all without one).</summary>
    public void EndLayer(HashSet<string>? mask)
    {
        foreach (var bone in bones)
            bone.EndLayer(mask is null || mask.Contains(bone.Name));
    }

    public void WritePose()
    {
        foreach (var bone in bones)
            bone.WritePose();
    }

    public void WriteValues(Clip clip, float progress)
    {
        foreach (var track in clip.Values)
        {
            if (Bind(clip)[track.BoneIndex].Target is not { IsAlive: true } target)
                continue;

            var share = clip.Ease(track.Keys.Span(clip.TimeAt(progress), out var from, out var to));
            track.Write(target, from + (to - from) * share);
        }
    }

    private RigBone[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var bound))
            return bound;

        bound = new RigBone[clip.Bones.Count];
        for (var i = 0; i < bound.Length; i++)
            bound[i] = Bone(clip.Bones[i].Bone);

        return bindings[clip] = bound;
    }

    private SceneObject? Search(string name) => name.Length == 0 ? root : Search(root, name);

    // What hangs below another working animator is that animator's: a rider's bones are not the car's.
    private static SceneObject? Search(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Name == name)
                return child;

            if (child.Children.Count > 0 && child.Find<Animator>()?.Graph is null && Search(child, name) is { } found)
                return found;
        }

        return null;
    }
}
