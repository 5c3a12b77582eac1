namespace Game.Enemy;

/// <summary>What an NPC does about an enemy.</summary>
public enum ActionType
{
    /// <summary>Runs away.</summary>
    Coward = 0,

    /// <summary>Fights until nearly dead.</summary>
    Neutral = 1,

    /// <summary>Fights to the end.</summary>
    Agressive = 2,
}

/// <summary>What the pooled brains need to know of the NPC that they are put into: its bones, its weapons and its temper.</summary>
public sealed class SpecificNPCLinks : Component
{
    public SceneObject Hips = null!;
    public SceneObject Head = null!;
    public SceneObject LeftHand = null!;
    public SceneObject RightHand = null!;
    public Collider[] ModelColliders = [];

    /// <summary>The template of its weapon case.</summary>
    public WeaponForSmartHumanoidNPC UsingWeapons = null!;
    public ActionType SmartActionType;

    /// <summary>Seconds for which it sprints when it flees.</summary>
    public float SmartSprintTime = 2f;
}
