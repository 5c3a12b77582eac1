namespace Breakwater.Content;

/// <summary>
/// A particle effect of one or more layers. A main emitter sits on the effect's own object and plays, stops and clears
/// them all. Effects play when enabled and scale with their object.
/// </summary>
public sealed class Effect(string name, Func<ParticleEmitter[]> layers) : IShared
{
    public string Name => name;

    /// <summary>Throws upwards whichever way its object is turned about y. Otherwise it throws along its object's +z.</summary>
    public bool IsUpright { get; init; }

    /// <summary>Seconds from playing until the last particle is gone; infinite for an effect that goes on until it is stopped.</summary>
    public float Seconds => layers().Max(layer => layer.Loops ? float.PositiveInfinity : layer.Delay + layer.Duration + layer.Lifetime.Max);

    /// <summary>Puts the effect on <paramref name="target"/>, such as the root of a pooled template, and gives its main emitter.</summary>
    public ParticleEmitter AddTo(SceneObject target)
    {
        // The main emitter throws nothing itself, so the target can keep any rotation while the layers are turned.
        ParticleEmitter main = target.Add(new ParticleEmitter { Loops = float.IsInfinity(Seconds), Duration = MathF.Min(Seconds, 60f) });
        foreach (ParticleEmitter layer in layers())
        {
            SceneObject holder = target.AddChild("Layer");
            holder.Layer = Layer.Effects;
            holder.LocalAngles = new Vector3(IsUpright ? -90f : 0f, 0f, 0f);
            holder.Add(layer);
        }

        return main;
    }

    /// <summary>Makes the effect as a new child of <paramref name="parent"/>.</summary>
    public ParticleEmitter Build(SceneObject parent, Vector3 at = default) => AddTo(parent.AddChild(name, at));
}
