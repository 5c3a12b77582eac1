/// <summary>A step that takes the controls and walks the hero to a point.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    /// <summary>Seconds between looks at how far there is to go.</summary>
    private const float CheckPeriod = 0.25f;
    private const int SmoothingSamples = 10;

    /// <summary>The share of a full push on the stick.</summary>
    public float MoveSpeed = 1f;
    public SceneObject EndPosition = null!;

    /// <summary>Metres.</summary>
    public float DistanceToPoint = 0.5f;

    private InputFilter velocityFilter = null!;

    /// <summary>Set once the hero is on foot and under this step's control.</summary>
    private Player? walker;

    public override void StartScene()
    {
        base.StartScene();
        velocityFilter = new InputFilter(SmoothingSamples, 1f);
        Run(Walk(CurrentPlayer.Body!));
    }

    protected override void CleanUp()
    {
        StopRoutines();
        walker?.agent?.Enabled = false;
        walker?.Enabled = true;
        walker = null;
    }

    protected override void OnFrame()
    {
        if (walker is null)
            return;

        Vector3 heading = (walker.agent!.SteeringTarget - walker.Object.Position).Normalized;
        velocityFilter.AddSample(heading.X, heading.Z);
        walker.Object.Require<AnimationController>().Move(new AnimationController.Input
        {
            camMove = velocityFilter.GetValue().Normalized.AtHeight(0f) * MoveSpeed,
            lookPos = EndPosition.Position + Vector3.Up,
            AttackState = new AttackState(),
        });
    }

    private IEnumerable<Wait> Walk(Player hero)
    {
        while (PlayerInteractionsManager.Instance.inVehicle || PlayerManager.Instance.IsGettingInOrOut)
            yield return Wait.Seconds(CheckPeriod);

        walker = hero;
        hero.Enabled = false;
        hero.agent?.Enabled = true;
        while (hero.Object.Position.DistanceTo(EndPosition.Position) > DistanceToPoint)
        {
            hero.agent?.SetDestination(EndPosition.Position);
            Service<MetroManager>.Alive?.CurrentMetro?.RemoveObstructive();
            yield return Wait.Seconds(CheckPeriod);
        }
        EndScene(isCheck: true);
    }
}
