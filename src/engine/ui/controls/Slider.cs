namespace Breakwater.Engine;

/// <summary>A value along a horizontal track. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Raised on a real change, by the player or by code.</summary>
    public Signal<float> Changed = new();

    public bool WholeNumbers;

    /// <summary>Filled up to the value.</summary>
    public Picture? Bar;

    /// <summary>Anchored at the value along its parent, which is then the track.</summary>
    public Widget? Knob;

    private float current;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1f;

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Maths.InverseLerp(Min, Max, current);

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        if (!float.IsNaN(value))
            current = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Bar?.Fill = Share;
        if (Knob is not null)
            Knob.AnchorMin = Knob.AnchorMax = new Vector2(Share, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (IsPressed)
            AnnounceUse();
        base.OnPointerUp(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = Knob?.Object.Parent?.Get<Widget>() ?? Widget;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X));
    }
}
