namespace Game.GlobalComponent;

/// <summary>The layout in a tank.</summary>
public sealed class TankControlPanel : BikeControlPanel
{
    /// <summary>Filled by the gun as it reloads.</summary>
    public Picture ReloadIndicator = null!;

    /// <summary>There once the layout has first been shown.</summary>
    public static TankControlPanel Instance =>
        Service<TankControlPanel>.Alive ?? throw new InvalidOperationException("TankControlPanel is not initialized");

    protected override void OnCreated() => Service<TankControlPanel>.Current = this;
}
