namespace Engine.Animation;

// Human bones, and the corrections laid over the animated pose: looking at a point and reaching for one.
public sealed partial class Animator
{
    private readonly RigBone?[] humanBones = new RigBone?[HumanBones.Count];
    private readonly LimbGoal[] goals = new LimbGoal[HumanBones.LimbCount];
    private LookAtSolver lookAt;
    private PointingSolver pointing;

    /// <summary>Raised after every pose. Its listeners call <see cref="LookAt"/>, <see cref="Point"/> and <see cref="Reach"/>, which last for that pose only.</summary>
    public event Action? IkPass;

    public SceneObject? Bone(HumanBone bone) => (humanBones[(int)bone] ??= Rig.Bone(HumanBones.NameOf(bone))).Target;

    /// <summary>Turns the body and the head from straight ahead towards a point.</summary>
    /// <param name="body">The share that the spine takes. At 1, whatever the pose aims straight ahead is aimed at the point.</param>
    /// <param name="head">The share of the rest that the head takes.</param>
    /// <param name="clamp">0 allows a half turn to either side, 0.5 a quarter turn, 1 none.</param>
    public void LookAt(Vector3 point, float weight = 1, float body = 0, float head = 1, float clamp = 0.5f) =>
        lookAt.Ask(point, weight, body, head, clamp);

    /// <summary>
    /// After the look, turns the chest so that the forward of <paramref name="held"/>, something in the hands, runs through
    /// a point. The turn eases in and out, and gives up on a held thing pointing far off.
    /// </summary>
    public void Point(SceneObject held, Vector3 point, float weight = 1) => pointing.Ask(held, point, weight);

    /// <summary>Puts a hand or foot on a world pose.</summary>
    public void Reach(HumanLimb limb, Vector3 position, Quaternion rotation, float weight = 1) =>
        goals[(int)limb] = goals[(int)limb] with { Position = position, Rotation = rotation, Weight = Scalar.Clamp01(weight) };

    /// <summary>Points the elbow or knee of a reaching limb towards a world point.</summary>
    public void Hint(HumanLimb limb, Vector3 position, float weight = 1) =>
        goals[(int)limb] = goals[(int)limb] with { Hint = position, HintWeight = Scalar.Clamp01(weight) };

    private void SolveIk(float seconds)
    {
        if (IkPass is null)
            return;

        IkPass();
        lookAt.Solve(this, seconds);
        pointing.Solve(this, seconds);
        for (var limb = 0; limb < goals.Length; limb++)
        {
            if (goals[limb].Weight > 0)
                Solve((HumanLimb)limb, goals[limb]);

            goals[limb] = default;
        }
    }

    private void Solve(HumanLimb limb, in LimbGoal goal)
    {
        if (Bone(HumanBones.EndOf(limb)) is not { Parent: { Parent: { } upper } lower } end)
            return;

        var rotation = Quaternion.Slerp(end.Rotation, goal.Rotation, goal.Weight);
        var target = Vector3.Lerp(end.Position, goal.Position, goal.Weight);
        TwoBoneIk.Solve(upper, lower, end, target, Vector3.Lerp(lower.Position, goal.Hint, goal.HintWeight * goal.Weight));
        end.Rotation = rotation;
    }

    private readonly record struct LimbGoal(Vector3 Position, Quaternion Rotation, float Weight, Vector3 Hint, float HintWeight);
}
