namespace Game.Managers;

/// <summary>The switches that hold for a whole scene.</summary>
public sealed class GameManager : Component
{
    /// <summary>Enemies use their weapons and drop things as the transformer variant of the game has it.</summary>
    public bool IsTransformersGame;
    public ControlsType[] TransformationTypes = [];

    /// <summary>Lets components write their diagnostics to the log. It is for a developer to switch on.</summary>
    public static bool ShowDebugs
    {
        get => World.Shared<Switches>().ShowDebugs;
        set => World.Shared<Switches>().ShowDebugs = value;
    }

    /// <summary>Null in a scene without one.</summary>
    public static GameManager Instance => Service<GameManager>.Find()!;

    protected override void OnCreated() => Service<GameManager>.Offer(this);

    protected override void OnStarted() => Stage.Current.WaitsForDisplay = false;

    private sealed class Switches
    {
        public bool ShowDebugs { get; set; }
    }
}
