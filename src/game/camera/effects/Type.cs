namespace Game.Character.CameraEffects;

/// <summary>The camera effects that can be made by kind. Elsewhere it goes by the name <c>CameraEffectType</c>.</summary>
public enum Type
{
    Explosion,
    Stomp,
    Earthquake,
    Yes,
    No,
    FireKick,
    SprintShake,
}
