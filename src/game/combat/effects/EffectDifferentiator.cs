namespace Game.Effects;

/// <summary>Dresses a ragdoll in the power that felled it: a web, a balloon or a bubble.</summary>
public sealed class EffectDifferentiator : Component
{
    private const int Plain = 0;
    private const int Net = 1;
    private const int Balloon = 2;
    private const int Bubble = 3;
    private const int Pan = 4;

    /// <summary>The variant to show when next enabled.</summary>
    public int type;

    /// <summary>By variant; the pan has none.</summary>
    public SceneObject[] effects = [];

    /// <summary>The first is left behind where a balloon or a bubble bursts.</summary>
    public SceneObject[] DisableEffects = [];
    public Vector3 BallonStartPos;
    public Vector3 BubbleStartPos;

    /// <summary>The ragdoll is really in play, not just being posed.</summary>
    public bool isActualSpawm;

    public static int VariantFor(DamageType damageType) => damageType switch
    {
        DamageType.Net => Net,
        DamageType.Ballon => Balloon,
        DamageType.Bubble => Bubble,
        DamageType.Frypan => Pan,
        _ => Plain,
    };

    protected override void OnEnabled() => Show(type);

    protected override void OnDisabled()
    {
        if (!isActualSpawm || !effects[Plain].IsAlive())
            return;
        isActualSpawm = false;
        Show(Pan);
        if (type is Balloon or Bubble && !Object.Active && DisableEffects is [var burst, ..])
        {
            burst.SetParent(null);
            burst.Position = effects[type].Position;
            burst.Active = true;
        }
        effects[Balloon].LocalPosition = BallonStartPos;
        effects[Bubble].LocalPosition = BubbleStartPos;
    }

    private void Show(int variant)
    {
        for (int i = 0; i < effects.Length; i++)
            effects[i].Active = i == variant;
    }
}
