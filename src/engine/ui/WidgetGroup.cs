namespace Breakwater.Engine;

/// <summary>Fades, tints or locks an object together with everything below it.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha = 1f;

    /// <summary>From -1, black, to 1, white.</summary>
    public float Brightness;

    /// <summary>0 turns fills and text grey.</summary>
    public float Saturation = 1f;

    /// <summary>A scale that is only drawn: layout and pointing do not see it.</summary>
    public float Zoom = 1f;

    /// <summary>A shift that, likewise, is only drawn.</summary>
    public Vector2 Shift;

    public bool Interactable = true;
    public bool TakesPointer = true;

    /// <summary>Whether no group on or above the object locks it.</summary>
    internal static bool Allows(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<WidgetGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
