/*
 * Turns prop kinds and traffic light sites into scene objects with meshes and colliders. Stand
 * builds a prop from its PropModel and treats poles differently from loose props. Signal builds a
 * mast with dark lenses, then adds separate lit lamps and a stop bar as inactive children, so that
 * showing a light or holding traffic is a matter of setting Active on the objects in the returned
 * record.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>A traffic light. Its three lamps and the bar that holds traffic at the stop line all begin switched off.</summary>
public sealed record TrafficSignal(
    TrafficLightSite Site, SceneObject Root, SceneObject Red, SceneObject Yellow, SceneObject Green, SceneObject StopBar);

/// <summary>Makes the objects that stand along the streets.</summary>
public static class StreetFurniture
{
    private const float PropRange = 90f;
    private const float PoleRange = 170f;

    /// <summary>The centre of the signal's head, from the foot of its pole. It hangs over the lanes, facing -z.</summary>
    private static readonly Vector3 Head = new(-3.6f, 5.5f, 0f);

    /// <summary>
    /// Static fields are initialised from top to bottom, so Head must stay above these meshes,
    /// whose builders read it.
    /// </summary>
    private static readonly Mesh SignalMast = new(BuildSignalMast);
    /// <summary>
    /// Indexed by slot from the top down: red, yellow, green. Lenses are modelled relative to the
    /// pole's foot, so lamp objects need no offset of their own.
    /// </summary>
    private static readonly Mesh[] SignalLamps = [LitLens(0, 0xFF4338), LitLens(1, 0xFFC42E), LitLens(2, 0x3DF58A)];

    public static SceneObject Stand(PropKind kind, Place place, SceneObject? parent = null)
    {
        PropModel model = PropModel.Of(kind);
        SceneObject prop = place.Mark(kind.ToString(), parent);
        prop.Layer = Layer.SmallDynamic;
        // The model's origin is at its foot, so the box is raised by half its height: a bench 0.9
        // high is centred at 0.45. A pole's box is a trigger and blocks nothing.
        prop.Add(new BoxCollider { Size = model.Size, Center = Vector3.Up * (model.Size.Y / 2f), IsTrigger = model.IsPole });
        prop.Add(new MeshView { Mesh = model.Mesh, Material = CityMaterials.Plain, DrawDistance = model.IsPole ? PoleRange : PropRange });
        if (model.IsPole)
        {
            prop.Tag = PoleFall.PoleTag;
            return prop;
        }

        // Poles have already returned without a body. Tossed must be added after this component.
        prop.Add(new PseudoDynamicObject { BodyMass = model.Mass });
        prop.Add<Tossed>();
        return prop;
    }

    public static TrafficSignal Signal(TrafficLightSite site, SceneObject? parent = null)
    {
        SceneObject root = site.Pole.Mark("Traffic light", parent);
        root.Add(new MeshView { Mesh = SignalMast, Material = CityMaterials.Plain, DrawDistance = PoleRange });

        SceneObject bar = site.StopLine.Mark("Stop bar", root);
        (bar.Layer, bar.Active) = (Layer.TrafficPseudoObstacles, false);
        // Half a metre is left free at each end of the stop line, and the bar rests on the ground.
        bar.Add(new BoxCollider { Size = new Vector3(site.Width - 1f, 3f, 0.3f), Center = Vector3.Up * 1.5f });
        return new TrafficSignal(site, root, AddLamp(root, "Red", 0), AddLamp(root, "Yellow", 1), AddLamp(root, "Green", 2), bar);
    }

    private static SceneObject AddLamp(SceneObject signal, string name, int slot)
    {
        var lamp = new SceneObject(name, signal) { Active = false };
        lamp.Add(new MeshView { Mesh = SignalLamps[slot], Material = CityMaterials.Plain, DrawDistance = PoleRange, CastsShadow = false });
        return lamp;
    }

    private static void BuildSignalMast(MeshBuilder b)
    {
        b.Paint(Iron).Cone(Vector3.Zero, Vector3.Up * 6.3f, 0.13f, 0.08f, sides: 5);
        b.Beam(Vector3.Up * 6.2f, Head with { Y = 6.2f }, 0.1f, 0.1f);
        b.Beam(Vector3.Up * 5f, new(-1.6f, 6.2f, 0f), 0.06f, 0.06f);
        b.Paint(Amber).Box(Head, new(0.5f, 1.4f, 0.36f));
        for (int slot = 0; slot < 3; slot++)
            Lens(b.Paint(Iron.Shaded(0.6f)), slot, 0.19f);
    }

    private static Mesh LitLens(int slot, int rgb) => new(b => Lens(b.Paint(Color.Hex(rgb), Finish.Glowing), slot, 0.21f));

    /// <summary>
    /// Slots 0, 1 and 2 sit at heights 5.93, 5.5 and 5.07. The head's face is 0.18 from its centre,
    /// so dark lenses at 0.19 show in front of it, and lit ones at 0.21 cover the dark ones when
    /// active.
    /// </summary>
    private static void Lens(MeshBuilder b, int slot, float standOff) =>
        b.Disc(Head + new Vector3(0f, 0.43f * (1 - slot), -standOff), 0.19f, Vector3.Back, sides: 8);
}
