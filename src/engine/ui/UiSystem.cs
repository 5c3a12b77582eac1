namespace Breakwater.Engine;

/// <summary>The world's interface: it routes mouse and keys to the controls, lays the canvases out and describes their drawing.</summary>
public sealed class UiSystem
{
    private readonly MousePointer mouse;
    private readonly List<SceneObject> hits = [];
    private readonly List<Binding> bindingsOfFrame = [];
    private readonly List<Key> takenKeys = [];
    private readonly UiDrawList drawList = new();
    private readonly UiPainter painter;

    public UiSystem()
    {
        mouse = new MousePointer(this);
        painter = new UiPainter(drawList);
        World.Current.On(Phase.Input, TakeInput);
        World.Current.On(Phase.BeforeDraw, LayOut);
        World.Current.On(Phase.BeforeDraw, FindHiddenCanvases);
    }

    public static UiSystem Current => World.Shared<UiSystem>();

    /// <summary>Scales what the captured mouse feeds to the look axes.</summary>
    public float LookSensitivity { get; set; } = 1f;

    /// <summary>The object last pressed; set before the click's handlers run.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The topmost object under the free cursor.</summary>
    public SceneObject? UnderPointer => mouse.Over;

    /// <summary>Raised when the player works a button, toggle or slider, before its own handlers.</summary>
    public Signal<Control> ControlUsed { get; } = new();

    /// <summary>The shown canvases, back to front as of the last layout.</summary>
    public IReadOnlyList<Canvas> ShownCanvases => Canvases;

    internal List<Canvas> Canvases { get; } = [];

    internal LayoutQueue Layouts { get; } = new();

    internal List<Binding> Bindings { get; } = [];

    internal List<Modal> Modals { get; } = [];

    internal int CaptureRequests { get; set; }

    internal Vector2 Look { get; private set; }

    /// <summary>The topmost object of any screen canvas that takes the pointer at a point.</summary>
    public SceneObject? TopmostAt(Vector2 screenPoint)
    {
        hits.Clear();
        for (int i = Canvases.Count - 1; i >= 0 && hits.Count == 0; i--)
            Canvases[i].Cast(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Claims this frame's press of a key, so that it clicks one control only. False when it is already claimed.</summary>
    public bool Take(Key key)
    {
        if (takenKeys.Contains(key))
            return false;

        takenKeys.Add(key);
        return true;
    }

    /// <summary>Whether no modal panel stands between the keyboard and an object.</summary>
    public bool KeysReach(SceneObject target)
    {
        if (Selected is { ActiveInScene: true } && Selected.Has<TextField>())
            return false;

        for (int i = Modals.Count - 1; i >= 0; i--)
        {
            if (target.IsWithin(Modals[i].Object))
                return true;
            if (Modals[i].BlocksKeys)
                return false;
        }

        return true;
    }

    /// <summary>Brings every size and position up to date. It runs by itself each frame; call it to measure what was just built.</summary>
    public void LayOut()
    {
        SortCanvases();
        foreach (var canvas in Canvases)
            canvas.FitScreen();
        Layouts.Run();
    }

    /// <summary>All canvases, in pixels from the bottom left. The list is reused by the next call.</summary>
    public UiDrawList Paint()
    {
        LayOut();
        drawList.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas is { InWorld: true, IsHidden: false } && Camera.Main is { } camera && camera.Mask.Has(canvas.Object.Layer))
                painter.PaintInWorld(canvas, camera);
        }

        foreach (var canvas in Canvases)
        {
            if (!canvas.InWorld)
                painter.PaintOnScreen(canvas);
        }

        return drawList;
    }

    // Searching brings the physics up to date, so it happens in every run alike and not only in those that draw.
    private void FindHiddenCanvases()
    {
        foreach (var canvas in Canvases)
            canvas.LookOut();
    }

    private void TakeInput()
    {
        bool wasCaptured = Mouse.Current.Captured;
        bool freed = Modals.Count > 0 || Clock.Scale <= 0f || Keyboard.Current.IsHeld(Key.Alt);
        Mouse.Current.Captured = CaptureRequests > 0 && !freed;
        Look = wasCaptured && Mouse.Current.Captured ? Mouse.Current.Delta / Math.Max(Screen.Width, Screen.Height) : Vector2.Zero;
        Look *= LookSensitivity;
        PressBoundKeys();
        mouse.Update(Mouse.Current.Captured);
    }

    /// <summary>Who can hear a key is decided before anyone does, so one press cannot close a panel and work what it uncovers.</summary>
    private void PressBoundKeys()
    {
        takenKeys.Clear();
        bindingsOfFrame.Clear();
        bindingsOfFrame.AddRange(Bindings);
        foreach (var binding in bindingsOfFrame)
            binding.WasUsable = binding.IsUsable;
        for (int i = bindingsOfFrame.Count - 1; i >= 0; i--)
        {
            if (bindingsOfFrame[i].IsRunning)
                bindingsOfFrame[i].Update();
        }
    }

    /// <summary>An insertion sort, as canvases of one order must stay in the order they were shown in.</summary>
    private void SortCanvases()
    {
        for (int sorted = 1; sorted < Canvases.Count; sorted++)
        {
            for (int i = sorted; i > 0 && Canvases[i - 1].SortOrder > Canvases[i].SortOrder; i--)
                (Canvases[i - 1], Canvases[i]) = (Canvases[i], Canvases[i - 1]);
        }
    }
}
