namespace Game.GlobalComponent;

public static class Utils
{
    /// <summary>
    /// Copies local position, rotation and scale from a reference hierarchy, recursively. Children pair up by index when
    /// their names match, else by name; a child without a match is skipped.
    /// </summary>
    public static void CopyTransforms(SceneObject ethalon, SceneObject subject)
    {
        subject.SetLocalPose(ethalon.LocalPosition, ethalon.LocalRotation);
        subject.LocalScale = ethalon.LocalScale;
        for (var i = 0; i < ethalon.Children.Count; i++)
        {
            var model = ethalon.Children[i];
            var match = i < subject.Children.Count && subject.Children[i].Name == model.Name
                ? subject.Children[i]
                : subject.Children.FirstOrDefault(child => child.Name == model.Name);
            if (match is not null) CopyTransforms(model, match);
        }
    }
}
