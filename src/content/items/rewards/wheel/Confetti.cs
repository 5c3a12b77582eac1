namespace Breakwater.Content;

/// <summary>A burst of paper from its widget, each time it is shown. It runs in real time.</summary>
internal sealed class Confetti : WidgetPart
{
    private const int Count = 110;

    /// <summary>Canvas units a second.</summary>
    private const float Speed = 2600f;
    private const float FallSpeed = 330f;

    /// <summary>The rate at which the air slows a scrap, per second.</summary>
    private const float Drag = 2.4f;

    private static readonly Color[] Colors = [Theme.Sun, Theme.Coral, Theme.Palm, Theme.Orchid, Theme.Foam];

    private readonly List<(Widget Scrap, Vector2 Velocity, float Spin)> scraps = [];
    private float age;

    protected override void OnCreated()
    {
        var random = new RandomStream(Count);
        for (int i = 0; i < Count; i++)
        {
            Widget scrap = this.Picture("Scrap", null, Colors[i % Colors.Length]).Sized(22f, 12f).Widget;
            scraps.Add((scrap, (random.InCircle() + new Vector2(0.15f, 0.3f)) * Speed, random.Range(-500f, 500f)));
        }
    }

    protected override void OnEnabled() => age = 0f;

    protected override void OnLateFrame()
    {
        age += Clock.RealDelta;
        float flight = Maths.Ease(Drag, age) / Drag;
        foreach ((Widget scrap, Vector2 velocity, float spin) in scraps)
        {
            scrap.AnchoredPosition = velocity * flight - Vector2.UnitY * FallSpeed * (age - flight);
            scrap.Object.LocalAngles = new Vector3(0f, 0f, spin * age);
        }
    }
}
