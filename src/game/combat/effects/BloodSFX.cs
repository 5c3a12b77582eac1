namespace Game.Character.Extras;

/// <summary>Blood on demand, for a scene that wants it to look different from that of hits.</summary>
public sealed class BloodSFX : BloodEmitter
{
    public static BloodSFX? Instance => Service<BloodSFX>.Alive;

    protected override void OnCreated()
    {
        base.OnCreated();
        Service<BloodSFX>.Current = this;
    }
}
