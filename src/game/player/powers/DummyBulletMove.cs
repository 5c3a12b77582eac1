namespace Game.Character.CharacterController;

/// <summary>Flies its object straight ahead.</summary>
public sealed class DummyBulletMove : Component
{
    /// <summary>Metres per second.</summary>
    public float speed = 10f;

    protected override void OnLateFrame() => Object.Position += Object.Forward * (speed * Clock.Delta);
}
