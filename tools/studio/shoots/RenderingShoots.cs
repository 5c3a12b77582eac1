/*
 * Sets out surfaces, effects and pictures on one floor and photographs them four times from one
 * camera position. The exhibits are placed first and given a second of running, so that trails and
 * particles have built up before the first cell. After that only the sky, the sun's shadows and
 * the quality level change between cells, so differences between pictures come from those
 * settings.
 */
namespace Breakwater.Tools;

/// <summary>Each kind of view on one floor, as worked examples and to look at after a change to the shaders.</summary>
public static class RenderingShoots
{
    [Shoot("views")]
    public static void Views(Studio studio)
    {
        studio.AddFloor().Add(new BoxCollider { Size = new Vector3(1f, 0.001f, 1f) });
        var atmosphere = new SceneObject("Atmosphere").Add<Atmosphere>();
        var sun = new SceneObject("Sun").Add<SunLight>();
        AddSurfaces();
        AddEffects();
        AddPictures();
        var comet = At(-5f, 1f, -3f).Add(new TrailView { Color = Color.Cyan, Width = 0.4f, Lifetime = 1f });
        // Circles at radius 1 by 5 degrees a frame about a tilted axis; at 60 frames a second that
        // would be 300 degrees. The loop lasts as long as the trail's lifetime of 1 s, so the
        // trail is at full length when photographed.
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            comet.Object.Orbit(new Vector3(-4f, 1f, -3f), new Vector3(0f, 1f, -1f), 5f);
            studio.Run();
        }

        studio.Look(new Vector3(0f, 4f, -13f), Vector3.Up * 1.6f).Cell("Ultra");
        atmosphere.Sky = Sky.Dusk;
        studio.Cell("Dusk");
        atmosphere.Sky = Sky.Night;
        studio.Cell("Night");
        // Day returns before the quality drops, so the low cell can be compared with a daylight
        // view. Shadows and quality stay lowered from here on, which is why this cell comes last.
        atmosphere.Sky = Sky.Day;
        sun.CastsShadows = false;
        Stage.Current.QualityLevel = QualityProfile.LowLevel;
        studio.Cell("Low, without shadows");
        studio.Sheet("views", columns: 2);
    }

    private static void AddSurfaces()
    {
        var ball = new Mesh(b => b.Smooth().Paint(Color.Hex(0xE0553F)).Sphere(Vector3.Up * 0.6f, 0.6f, sides: 20));
        // Gives x of -6, -4.5 and -3 with gloss 0, 0.5 and 1, from dull to fully glossy.
        for (var i = 0; i < 3; i++)
            At(i * 1.5f - 6f, 0f, 0f).Add(new MeshView { Mesh = ball, Material = new() { Gloss = i / 2f } }).Object.Add<ContactShadow>();
        At(-1.2f, 0.5f, 0f).Add(new MeshView { Mesh = Mesh.Cube, Material = Material.Glass(Color.Hex(0x6FB4D8, 0.4f)) });

        // The texture has to repeat, because a scale of 4 takes its coordinates past a single
        // tile.
        var holes = new Texture(32, 32, canvas => canvas.Circle(16f, 16f, 14f, Color.White, stroke: 5f)) { Repeats = true };
        var fence = new Material { Texture = holes, TextureScale = new Vector2(4f), Blending = Blending.Cutout, IsTwoSided = true };
        // The negative x scale mirrors the quad and so reverses its winding, which puts that case
        // in front of the shaders too.
        At(5f, 1f, 1f).Add(new MeshView { Mesh = Mesh.Quad, Material = fence }).Object.LocalScale = new Vector3(-2f, 2f, 1f);

        var person = At(0.5f, 0f, -3f);
        Figure.Merged(person, Civilians.Clerk);
        // Turned round to face the camera, which stands at z = -13.
        person.Angles = new Vector3(0f, 180f, 0f);
        person.GetOrAdd<ContactShadow>();
    }

    private static void AddEffects()
    {
        var fire = At(3f, 0f, -2f);
        // Tips the forward axis up, so both emitters on this object throw upwards.
        fire.Angles = new Vector3(-90f, 0f, 0f);
        fire.Add(new ParticleEmitter
        {
            Material = Material.Luminous(Color.White, EffectTextures.Puff),
            Rate = 40f,
            Speed = (1f, 2f),
            Size = (0.5f, 0.9f),
            Growth = 0.4f,
            ColorsOverLife = [Color.Hex(0xFFB030), Color.Hex(0xE0400A), Color.Clear],
        });
        fire.Add(new ParticleEmitter { Mesh = Mesh.Cube, Material = new(), Rate = 8f, Speed = 6f, Gravity = 10f, Size = 0.15f });
        // Shows only in the night cell, so the other cells are lit without it.
        At(3f, 1f, -2f).Add(new PointLight { Range = 6f, IsNightOnly = true });
        At(-1.5f, 3f, -4f).Add(new GroundProjector { Color = Color.Red });
        var beam = Material.Luminous(Color.Magenta, EffectTextures.Beam);
        // The object sits at the origin, so the points read the same in local and world space.
        At(0f, 0f, 0f).Add(new LineView { Material = beam, Width = 0.4f, Points = [new(-7f, 2.5f, 0f), new(-2f, 2f, 0f)] });
    }

    private static void AddPictures()
    {
        // A half height of 7 on a square target covers 14 by 14 units, from -7 to 7 in x and z,
        // seen from 20 above.
        var map = At(0f, 20f, 0f).Add(new Camera { IsOrthographic = true, HalfHeight = 7f, Target = new RenderTexture(256, 256) });
        map.Object.Angles = new Vector3(90f, 0f, 0f);
        var portrait = new ModelPicture(() => Template.Of("Portrait", model => Figure.Merged(model, Civilians.Clerk)));
        At(1.5f, 4f, 2f).Add(new SpriteView { Texture = map.Target, Size = new Vector2(3f) }).Object.Layer = Layer.UI;
        At(5f, 4f, 2f).Add(new SpriteView { Texture = portrait, Size = new Vector2(3f) });
        At(-4f, 4f, 2f).Add(new TextView { Text = "Breakwater", IsOutlined = true });
        // Hides the sprite that displays the map from the map's own camera, which would otherwise
        // draw its target while reading from it.
        map.Mask = LayerMask.All.Without(Layer.UI);
    }

    private static SceneObject At(float x, float y, float z) => new("Exhibit") { Position = new Vector3(x, y, z) };
}
