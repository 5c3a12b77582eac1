namespace Game.Character.Extras;

/// <summary>An upright health gauge for camera test scenes. It makes its own canvas.</summary>
public sealed class HealthBar : Component
{
    private const float FullHealth = 100f;
    private const float LeastHealth = 0.1f;

    /// <summary>Units by which the filling of an almost empty gauge is shortened.</summary>
    private const float Inset = 5f;

    private static readonly Vector2 Size = new(50f, 200f);

    // The top left corner, in shares of the screen from its top left.
    public float PosX;
    public float PosY;
    public Sprite? HealthBarFull;
    public Sprite? HealthBarEmpty;

    private float health = FullHealth;
    private Picture empty = null!;
    private Picture full = null!;

    public static HealthBar? Instance => Service<HealthBar>.Alive;

    public void SetHealth(float newHealth) => health = newHealth < 0f ? LeastHealth : newHealth;

    protected override void OnCreated()
    {
        Service<HealthBar>.Current = this;
        SceneObject canvas = Object.AddChild("Canvas").Add<Canvas>().Object;
        empty = canvas.AddChild("Empty").Add(new Picture { Sprite = HealthBarEmpty, KeepAspect = false });
        full = canvas.AddChild("Full").Add(new Picture { Sprite = HealthBarFull, KeepAspect = false });
    }

    protected override void OnFrame()
    {
        float missing = 1f - health / FullHealth;
        float inset = health > LeastHealth ? Maths.Clamp01(missing) * Inset : 0f;
        Place(empty.Widget, 0f, Size.Y);
        Place(full.Widget, Size.Y * missing, MathF.Max(0f, Size.Y * (1f - missing) - inset));
    }

    private void Place(Widget part, float drop, float height)
    {
        part.AnchorMin = part.AnchorMax = new Vector2(PosX, 1f - PosY);
        part.Pivot = Anchor.TopLeft;
        part.AnchoredPosition = new Vector2(0f, -drop);
        part.Size = Size with { Y = height };
    }
}
