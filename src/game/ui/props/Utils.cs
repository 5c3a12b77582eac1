/// <summary>Chores on whole hierarchies.</summary>
public static class Utils
{
    /// <summary>Puts every part of <paramref name="subject"/> back where its namesake is in <paramref name="ethalon"/>.</summary>
    public static void CopyTransforms(SceneObject ethalon, SceneObject subject)
    {
        subject.SetLocalPose(ethalon.LocalPosition, ethalon.LocalRotation);
        subject.LocalScale = ethalon.LocalScale;
        for (int i = 0; i < ethalon.Children.Count; i++)
        {
            SceneObject model = ethalon.Children[i];
            bool inPlace = i < subject.Children.Count && subject.Children[i].Name == model.Name;
            if ((inPlace ? subject.Children[i] : subject.Find(model.Name)) is { } part)
                CopyTransforms(model, part);
        }
    }
}
