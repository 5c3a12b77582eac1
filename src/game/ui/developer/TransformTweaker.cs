/*
 * Poses one object after another, walking down the changed hierarchy and looking up each child's
 * namesake in the source. The public Tweak resets the shared visit counter and checks the
 * settings, then starts the private Tweak, which calls itself for the children. A parent is posed
 * before its children, so world poses set on them are not disturbed by its move.
 */
namespace Game.Tools;

/// <summary>Copies the pose of one hierarchy onto another, matching their parts by name.</summary>
public sealed class TransformTweaker : Component
{
    /// <summary>Copied from.</summary>
    public SceneObject? TargetTransform;

    public SceneObject? ChangeableTransform;
    public bool recursive;

    /// <summary>Bounds how many objects have their children visited, whatever their depth.</summary>
    public int howDeep;

    public bool copyLocalValue;
    public bool copyPosition;
    public bool copyRotation;
    public bool copyScale;

    private int counterDepth;

    public void Tweak()
    {
        counterDepth = 0;
        if (TargetTransform == null || ChangeableTransform == null)
            Log.Warning("Not set target transform or changable transform");
        else if (!copyPosition && !copyRotation && !copyScale)
            Log.Warning("At least one option should be selected in 'what to copy'");
        else
            Tweak(TargetTransform, ChangeableTransform);
    }

    private void Tweak(SceneObject from, SceneObject to)
    {
        // A part that is not to be copied is read from the changed object itself, and so keeps its
        // value.
        if (copyLocalValue)
            to.SetLocalPose((copyPosition ? from : to).LocalPosition, (copyRotation ? from : to).LocalRotation);
        else
            to.SetPose((copyPosition ? from : to).Position, (copyRotation ? from : to).Rotation);
        if (copyScale)
            to.LocalScale = from.LocalScale;
        // The counter rises once per object entered, never falling on the way back. With howDeep 0
        // the root's children are still posed, but not theirs; with 2, three objects have their
        // children visited, the first branch using up the allowance first.
        if (!recursive || counterDepth > howDeep)
            return;

        counterDepth++;
        foreach (SceneObject child in to.Children)
        {
            // A child without a namesake is left alone, along with everything below it.
            if (from.Find(child.Name) is { } namesake)
                Tweak(namesake, child);
        }
    }
}
