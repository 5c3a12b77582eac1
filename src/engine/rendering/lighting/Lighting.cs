/*
 * Holds the sun, sky and lamps that a DrawList consults while it lists views. Reset sets them from
 * a sky alone; Gather starts with Reset, lays the stage's own sun over the result, then picks the
 * lamps. A DrawList reads the sun mask and lamps as each view is added, so they must be filled in
 * before its Gather.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>The light of one picture, gathered from a stage's sky, sun and nearest lamps.</summary>
public sealed class Lighting
{
    /// <summary>Metres over which a lamp fades before a nearer one takes its place.</summary>
    private const float LampFade = 6f;

    /// <summary>
    /// Measured to the edge of a lamp's light, so a lamp with a range of 10 counts up to 100 metres
    /// away.
    /// </summary>
    private const float LampReach = 90f;

    private readonly List<Lamp> lamps = [];

    public Sky Sky { get; private set; } = Sky.Day;
    public Atmosphere? Atmosphere { get; private set; }
    public Vector3 ToSun { get; private set; }
    public Color SunColor { get; private set; }
    public LayerMask SunMask { get; private set; }
    public bool HasShadows { get; private set; }
    public bool HasFlare { get; private set; }
    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>The light of a sky alone, without fog, shadows or lamps.</summary>
    public void Reset(Sky sky)
    {
        Sky = sky;
        Atmosphere = null;
        ToSun = Quaternion.FromAngles(sky.SunPitch, sky.SunYaw, 0f) * Vector3.Back;
        SunColor = sky.SunColor;
        SunMask = LayerMask.All;
        HasShadows = false;
        HasFlare = false;
        lamps.Clear();
    }

    public void Gather(Stage stage, in Viewpoint viewpoint)
    {
        var atmosphere = stage.Atmospheres is [.., var lastAtmosphere] ? lastAtmosphere : null;
        var sun = stage.Suns is [.., var lastSun] ? lastSun : null;
        Reset(atmosphere?.Sky ?? Sky.Day);
        Atmosphere = atmosphere;
        if (sun is { FollowsSky: false })
        {
            ToSun = -sun.Object.Forward;
            SunColor = sun.Color;
        }

        SunMask = sun?.Mask ?? LayerMask.All;
        HasFlare = sun?.HasFlare ?? true;
        // Tests the final direction, after a sun of its own has replaced the sky's. At 0.05 the
        // sun stands about 3 degrees above the horizon.
        HasShadows = (sun?.CastsShadows ?? true) && ToSun.Y > 0.05f;
        GatherLamps(stage, viewpoint);
    }

    public bool AnyLampReaches(in Bounds bounds)
    {
        foreach (ref readonly var lamp in Lamps)
        {
            if (Vector3.DistanceSquared(bounds.NearestPoint(lamp.Position), lamp.Position) < lamp.Range * lamp.Range)
                return true;
        }

        return false;
    }

    private void GatherLamps(Stage stage, in Viewpoint viewpoint)
    {
        var frustum = viewpoint.Frustum;
        foreach (var light in stage.Lamps)
        {
            // Needs the new Sky from Reset: by day Darkness is 0, which drops night-only lamps
            // below.
            var strength = light.Intensity * (light.IsNightOnly ? Sky.Darkness : 1f);
            var position = light.Object.Position;
            var distance = position.DistanceTo(viewpoint.Position) - light.Range;
            if (strength > 0f && distance < LampReach && frustum.Touches(Bounds.Around(position, new Vector3(light.Range * 2f))))
                lamps.Add(new Lamp(position, light.Range, light.Color.Shaded(strength), distance));
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var limit = QualityProfile.Of(stage.QualityLevel).Lamps;
        // The nearest lamp left out sets the cut-off, so it must be read before the list is
        // shortened. With a limit of 2 and distances of 5, 18 and 20, the first lamp keeps full
        // strength and the second a third. Two lamps about to swap places are thus both near zero,
        // and neither pops.
        var cutOff = lamps.Count > limit ? lamps[limit].Distance : LampReach;
        CollectionsMarshal.SetCount(lamps, Math.Min(lamps.Count, limit));
        foreach (ref var lamp in CollectionsMarshal.AsSpan(lamps))
            lamp.Color = lamp.Color.Shaded(Maths.Clamp01((cutOff - lamp.Distance) / LampFade));
    }

    /// <param name="Distance">Metres from the camera to the edge of its light.</param>
    public record struct Lamp(Vector3 Position, float Range, Color Color, float Distance);
}
