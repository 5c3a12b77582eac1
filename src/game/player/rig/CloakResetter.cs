namespace Game.Character;

/// <summary>Holds a cape still for a moment whenever it is shown, so that it does not whip across from where it last hung.</summary>
public sealed class CloakResetter : Component
{
    public Cloth? cloak;
    public int Frames = 1;

    private int framesToWait;
    private bool reseted;

    protected override void OnCreated() => cloak ??= Object.Get<Cloth>();

    protected override void OnEnabled()
    {
        cloak?.Enabled = false;
        (reseted, framesToWait) = (false, Frames);
    }

    protected override void OnFrame()
    {
        if (reseted || framesToWait-- > 0)
            return;
        cloak?.Enabled = true;
        reseted = true;
    }
}
