namespace Breakwater.Content;

/// <summary>
/// One of the story's people: waves the hero over when the story leads here, faces him, and gestures while speaking. Someone with
/// several posts slips to the one that the story needs while nobody is looking.
/// </summary>
public sealed class QuestGiver : Component
{
    public const string Speaks = "Speaks";
    public const string Beckons = "Beckons";

    // In metres.
    private const float SeenWithin = 110f;
    private const float NoticesWithin = 30f;
    private const float TalksWithin = 6f;

    /// <summary>Degrees a second.</summary>
    private const float TurnSpeed = 200f;

    public Place[] Posts = [];
    public Animator Model = null!;

    /// <summary>Stops the hero on foot. It is off for vehicles, which would hit it like a bollard.</summary>
    public Collider Solid = null!;

    protected override void OnFrame()
    {
        if (CurrentPlayer.Body is null)
            return;

        Vector3 goal = UIGame.Instance.MissionTarget.Position;
        Vector3 toHero = (CurrentPlayer.Position - Object.Position).Flat;
        float distance = toHero.Length();
        Model.Object.Active = distance < SeenWithin;
        Solid.Enabled = distance < TalksWithin && !CurrentPlayer.IsDriving;
        if (Posts.Length > 1 && !(Model.Object.Active && CameraManager.Instance.IsInCameraFrustrum(Object.Position + Vector3.Up)))
            MoveToPostNear(goal);
        if (distance > NoticesWithin)
            return;

        DialogManager dialogs = DialogManager.Instance;
        Model.SetBool(Speaks, dialogs.IsTalking && dialogs.ActorText.Text == Object.Name);
        Model.SetBool(Beckons, distance > TalksWithin && goal.DistanceTo(Object.Position) < TalksWithin);
        Model.Object.Rotation = Model.Object.Rotation.TurnedTowards(Quaternion.Facing(toHero), TurnSpeed * Clock.RealDelta);
    }

    private void MoveToPostNear(Vector3 goal)
    {
        foreach (Place post in Posts)
        {
            if (post.Position.DistanceTo(goal) < TalksWithin && post.Position != Object.Position)
                Object.SetPose(post.Position, post.Rotation);
        }
    }
}
