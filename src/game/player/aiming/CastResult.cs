namespace Game.Character.CharacterController;

public enum TargetType
{
    Enemy,
    Default,
    UseObject,
    None,
}

/// <summary>What a shot met. There is only one, so read it before the next shot.</summary>
public sealed class CastResult
{
    public SceneObject? TargetObject;

    /// <summary>Without a hit, the end of the ray.</summary>
    public Vector3 HitPosition;
    public TargetType TargetType;
    public HitEntity? HitEntity;

    /// <summary>The direction of the shot.</summary>
    public Vector3 HitVector;
    public float RayLength;
}
