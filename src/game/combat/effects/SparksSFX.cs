namespace Game.Character.Extras;

/// <summary>Shows where a bullet struck the scenery.</summary>
public sealed class SparksSFX : BaseHitEffect
{
    public static SparksSFX? Instance => Service<SparksSFX>.Alive;

    protected override void OnCreated()
    {
        base.OnCreated();
        Service<SparksSFX>.Current = this;
    }
}
