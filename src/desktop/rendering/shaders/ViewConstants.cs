/*
 * Collects the camera, sky, fog and lamp values of one picture in the memory layout that the
 * shaders' uniform block expects. The constructor derives them from a viewpoint and its lighting,
 * packing scalars into spare alpha and w components. It leaves the shadow fields and Sight at
 * zero, so these hold nothing until they are assigned afterwards.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>What all draws of one picture share, field for field the uniform block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewConstants
{
    /// <summary>The share of the way to the far plane at which things start to fade out, fog or no fog.</summary>
    private const float EdgeStart = 0.75f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 NearShadow;
    public Matrix4x4 FarShadow;
    public Vector4 EyeAndSeconds;
    public Vector4 ToSunAndNight;
    public Color SunColorAndFlare;
    public Color ZenithAndFogStart;
    public Color HorizonAndFogScale;
    public Color SkyLightAndEdgeStart;
    public Color GroundLightAndEdgeScale;
    public Color CloudColorAndCover;
    public Color SunHaze;
    /// <summary>
    /// Two Vector2 fields fill one 16-byte slot, as do ViewForward and ShadowStep together. Moving
    /// one alone would shift everything after it.
    /// </summary>
    public Vector2 SkyTurn;
    public Vector2 ShadowTexels;
    public Vector3 ViewForward;
    public float ShadowStep;
    public Vector4 ViewRight;
    public Vector4 ViewUp;

    /// <summary>The camera's subject, and in w the clearance round the line to it; all zero for none.</summary>
    public Vector4 Sight;
    public PerLamp LampPlaces;
    public PerLamp LampColors;

    public ViewConstants(in Viewpoint viewpoint, Lighting lighting, float seconds)
    {
        var sky = lighting.Sky;
        var fog = lighting.Atmosphere is { HasFog: true } atmosphere && !viewpoint.IsOrthographic ? atmosphere : null;
        // With Far at 400, fading starts at 300 and the scale is 1/100, covering the last 100
        // units. An orthographic view gets a scale of 0, and no fog either.
        var edgeScale = viewpoint.IsOrthographic ? 0f : 1f / (viewpoint.Far * (1f - EdgeStart));
        var turn = lighting.Atmosphere?.SkyRotation ?? 0f;

        ViewProjection = viewpoint.ViewProjection;
        EyeAndSeconds = new Vector4(viewpoint.Position, seconds);
        ToSunAndNight = new Vector4(lighting.ToSun, sky.Darkness);
        SunColorAndFlare = lighting.SunColor.WithAlpha(lighting.HasFlare ? 1f : 0f);
        ZenithAndFogStart = sky.Zenith.WithAlpha(fog?.FogStart ?? 0f);
        // Fog from 50 to 250 gives 1/200. The minimum of 1 avoids dividing by zero when start and
        // end coincide.
        HorizonAndFogScale = sky.Horizon.WithAlpha(fog is null ? 0f : 1f / MathF.Max(fog.FogEnd - fog.FogStart, 1f));
        SkyLightAndEdgeStart = sky.SkyLight.WithAlpha(viewpoint.Far * EdgeStart);
        GroundLightAndEdgeScale = sky.GroundLight.WithAlpha(edgeScale);
        CloudColorAndCover = sky.Clouds.WithAlpha(sky.CloudCover);
        SunHaze = sky.Haze;
        SkyTurn = new Vector2(Maths.Cos(turn), Maths.Sin(turn));
        ViewForward = viewpoint.Forward;
        var spread = viewpoint.IsOrthographic ? Vector2.Zero : viewpoint.HalfSize;
        ViewRight = new Vector4(viewpoint.Right * spread.X, 0f);
        ViewUp = new Vector4(viewpoint.Up * spread.Y, 0f);
        Sight = Vector4.Zero;
        for (var i = 0; i < lighting.Lamps.Length; i++)
        {
            var lamp = lighting.Lamps[i];
            // Stores the inverse square of the range, 1/16 for a range of 4, so that a squared
            // distance times this reaches 1 at the edge without a square root. The range must not
            // be zero, and PerLamp has room for eight lamps; unused slots stay zero.
            LampPlaces[i] = new Vector4(lamp.Position, 1f / (lamp.Range * lamp.Range));
            LampColors[i] = lamp.Color.ToVector();
        }
    }

    [InlineArray(8)]
    internal struct PerLamp
    {
        /// <summary>
        /// InlineArray repeats this single field eight times without gaps.
        /// </summary>
        private Vector4 first;
    }
}
