namespace Breakwater.Content;

/// <summary>What stands in the sky of a backdrop, besides what the sky itself paints.</summary>
public static class SkyOrnaments
{
    private static readonly Mesh[] CloudShapes = [.. Enumerable.Range(0, 3).Select(seed => new Mesh(b => Cloud(b, seed)))];

    /// <summary>Bright stars that come and go, across the view of a camera some 400 metres behind them.</summary>
    public static ParticleEmitter Stars(SceneObject parent, Vector3 at) => parent.AddChild("Stars", at).Add(new ParticleEmitter
    {
        Material = Unfogged(Material.Additive(Color.White, EffectTextures.Star)),
        Box = new Vector3(900f, 170f, 1f),
        Rate = 9f,
        Speed = 0f,
        Lifetime = (2f, 4f),
        Size = (3f, 7f),
        ColorsOverLife = [Color.White.WithAlpha(0f), Color.White, Color.White.WithAlpha(0f)],
    });

    /// <summary>Soft, low clouds along the horizon.</summary>
    public static ParticleEmitter Haze(SceneObject parent, Vector3 at) => parent.AddChild("Haze", at).Add(new ParticleEmitter
    {
        Material = Unfogged(Material.Translucent(Color.White.WithAlpha(0.5f), EffectTextures.Puff)),
        Box = new Vector3(900f, 20f, 1f),
        Rate = 0.8f,
        Speed = 0f,
        Lifetime = 20f,
        Size = (40f, 80f),
        ColorsOverLife = [Color.White.WithAlpha(0f), Color.White, Color.White, Color.White.WithAlpha(0f)],
    });

    /// <summary>Clouds that set out from a place and sail a kilometre the way it faces.</summary>
    public static SceneObject CloudStream(Place source)
    {
        SceneObject stream = source.Mark("Clouds");
        stream.LocalScale = new Vector3(260f, 60f, 20f);
        stream.Add(new CloudSpawner
        {
            Clouds = [.. CloudShapes.Select(CloudTemplate)],
            poolSize = 14,
            SpawnRate = 14f,
            DistnceToDeSpawn = 1000f,
            speed = 5f,
        });
        return stream;
    }

    private static SceneObject CloudTemplate(Mesh shape, int index) => Template.Of($"Cloud{index}", cloud =>
        cloud.Add(new MeshView { Mesh = shape, Material = Material.Unlit(Color.White), CastsShadow = false }));

    private static void Cloud(MeshBuilder b, int seed)
    {
        b.Gradient(Color.Hex(0xCFE2F4), 0f, Color.White, 8f);
        for (int puff = -2; puff <= 2; puff++)
        {
            float radius = 15f - 4f * Math.Abs(puff) + (puff + 2 + seed) % 3 * 2f;
            b.Dome(new Vector3((puff + seed) % 2 * 4f, 0f, puff * 12f), new Vector3(radius, radius * 0.8f, radius), sides: 16);
            b.Sphere(new Vector3((puff + seed) % 2 * 4f, 0f, puff * 12f), new Vector3(radius, 2f, radius), sides: 16);
        }
    }

    private static Material Unfogged(Material material)
    {
        material.IsFogged = false;
        return material;
    }
}
