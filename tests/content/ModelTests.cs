/*
 * Compares what the vehicle, weapon and effect models build with the figures that the same models
 * state, such as seats, hubs, strides, edges and durations. Most tests build a model under a new
 * scene object at the origin and measure its parts, with DrawnBounds giving the extent of its
 * meshes. The chassis and effect tests also let the world run before they measure. xUnit makes a
 * new instance, and so a new world, for each case.
 */
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;

namespace Breakwater.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Taken from the enum, so a new vehicle gets its case without a change here.
    /// </summary>
    public static TheoryData<VehicleList> Vehicles => [.. Enum.GetValues<VehicleList>().Where(id => id != VehicleList.None)];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void A_vehicle_stands_on_the_ground_and_its_controls_are_within_reach(VehicleList id)
    {
        VehicleModel model = VehicleModels.Of(id);
        var root = new SceneObject("Vehicle");
        // Assert.All passes on an empty list, so a vehicle with no painted part is accepted.
        Assert.All(model.Build(root).Painted, view => Assert.Equal(BuiltModel.PaintName, view.Material.Name));
        Assert.InRange(DrawnBounds(root).Min.Y, -0.03f, 0.09f);

        Seat seat = model.Seat;
        // Seats the resting skeleton: the joint's offset from the hips is turned by the seat's
        // lean and then added to the seat's hips.
        Vector3 Joint(Bone bone) =>
            seat.Hips + Quaternion.FromAngles(seat.Lean, 0f, 0f) * (Rig.RestPosition(bone) - Rig.RestPosition(Bone.Hips));
        float Span(Bone from, Bone to) => Rig.RestPosition(from).DistanceTo(Rig.RestPosition(to));
        const float Palm = 0.08f;
        // The upper limit is the straight distance from shoulder to hand at rest, plus 8 cm as the
        // grip may lie beyond the hand bone. The lower limit keeps the arm from being folded up
        // against the body. The leg is held to the same idea, without the palm.
        Assert.InRange(Joint(Bone.RightArm).DistanceTo(seat.RightHand), 0.25f, Span(Bone.RightArm, Bone.RightHand) + Palm);
        Assert.InRange(Joint(Bone.RightUpLeg).DistanceTo(seat.RightFoot), 0.35f, Span(Bone.RightUpLeg, Bone.RightFoot));
    }

    [Fact]
    public void Four_wheelers_and_the_tank_settle_on_their_chassis_at_the_height_they_are_drawn()
    {
        CollisionMatrix.Install();
        // Two metres thick and centred one metre down, so the road's surface is at height 0.
        new SceneObject("Road") { Layer = Layer.Terrain }.Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(600f, 2f, 40f) });
        List<SceneObject> parked = [];
        foreach (VehicleModel model in VehicleModels.All.Where(model => model.Wheels.Count >= 4))
        {
            // Count is read before the vehicle is added, so they stand at 0 m, 6 m, 12 m and so
            // on, each dropped from 10 cm.
            parked.Add(new SceneObject(model.Name) { LocalPosition = new Vector3(parked.Count * 6f, 0.1f, 0f) });
            model.Chassis!.Fit(parked[^1], model.Outline, model.Hubs);
        }

        world.Seconds(3f);
        Assert.All(parked, vehicle => Assert.InRange(vehicle.Position.Y, -0.03f, 0.03f));
    }

    [Fact]
    public void Traffic_is_cheap_to_draw_from_afar()
    {
        foreach (CarModel car in VehicleModels.All.OfType<CarModel>())
        {
            var root = new SceneObject(car.Name);
            car.Build(root);
            List<MeshView> views = root.GetAllBelow<MeshView>();
            // The lower bounds here and below keep a car that draws nothing, or next to nothing,
            // from passing as cheap.
            Assert.InRange(views.Count, 1, 7);
            Assert.InRange(views.Sum(view => view.MeshAt(Shape.FarDistance)!.TriangleCount), 500, 2000);
        }
    }

    [Theory]
    [InlineData(0.9f, 0f)]
    [InlineData(0.15f, 1f)]
    public void A_brake_light_shines_clearly_brighter_and_redder_than_a_tail_light(float daylight, float night)
    {
        // As the surface shader has it: a glowing surface drifts from the light it stands in towards a little over its own colour.
        Color Shown(Swatch lens)
        {
            // NightGlow counts only as far as it is night. With a glow of 0.5 in daylight of 0.9,
            // the light is halfway to 1.08, which is 0.99; with a full glow the daylight no longer
            // matters.
            float glow = MathF.Min(1f, lens.Finish.Glow + lens.Finish.NightGlow * night);
            float light = float.Lerp(daylight, 1.08f, glow);
            return new(lens.Color.R * light, lens.Color.G * light, lens.Color.B * light);
        }

        (Color tail, Color brake) = (Shown(Swatch.Taillight), Shown(Swatch.BrakeLight));
        Assert.True(brake.R > tail.R * 1.4f, $"{brake} against {tail}");
        // Dividing by red cancels the brightness, so this compares hue alone: the brake light may
        // have no larger share of green or blue.
        Assert.True(brake.G / brake.R <= tail.G / tail.R && brake.B / brake.R <= tail.B / tail.R, $"{brake} against {tail}");
    }

    [Fact]
    public void Mech_feet_stay_planted_through_a_stride_and_while_sitting_down()
    {
        foreach (MechModel mech in VehicleModels.All.OfType<MechModel>())
        {
            BuiltModel built = mech.Build(new SceneObject(mech.Name));
            // The foot is asked to go half a stride ahead, half a stride back, and up by the
            // sitting drop, which to the leg is the same as the body sinking by that much.
            Vector3[] shifts = [Vector3.Forward * mech.Stride / 2f, Vector3.Back * mech.Stride / 2f, Vector3.Up * mech.SitDrop];
            foreach ((MechLeg leg, Vector3 target) in mech.Legs.SelectMany(leg => shifts.Select(shift => (leg, leg.Foot.Pivot + shift))))
            {
                (built[leg.Thigh].LocalRotation, built[leg.Shin].LocalRotation, built[leg.Foot].LocalRotation) = leg.Reach(target);
                Assert.InRange(built[leg.Foot].Position.DistanceTo(target), 0f, 0.01f);
                // An Up.Y of 0.999 allows the foot a tilt of about 2.5 degrees.
                Assert.InRange(built[leg.Foot].Up.Y, 0.999f, 1.001f);
            }
        }
    }

    [Fact]
    public void Every_weapon_has_a_muzzle_at_the_end_of_its_barrel_or_an_edge()
    {
        foreach (WeaponNameList id in Enum.GetValues<WeaponNameList>().Where(id => id > WeaponNameList.Fists))
        {
            WeaponModel model = WeaponModels.Of(id);
            var root = new SceneObject(model.Name);
            BuiltModel built = model.Build(root);
            // The loaded round is switched off before measuring, so that the barrel's end is
            // compared and not the round's tip.
            if (model.LoadedRound is { } round)
                built[round].Active = false;
            Bounds drawn = DrawnBounds(root);
            // An edged weapon is measured along Y against the top of its edge, and any other along
            // Z against its Muzzle node, which must exist.
            float overhang = model.Edge is { } edge ? drawn.Max.Y - edge.Max.Y : drawn.Max.Z - root.Find("Muzzle")!.LocalPosition.Z;
            Assert.InRange(overhang, -0.05f, 0.05f);
        }
    }

    [Fact]
    public void An_effect_is_over_when_it_says_and_plays_again_when_reused()
    {
        var effect = BlastEffects.Rocket;
        ParticleEmitter main = effect.Build(new SceneObject("Holder"));
        int InTheAir() => main.Object.GetAllBelow<ParticleEmitter>().Sum(layer => layer.Count);
        world.Seconds(effect.Seconds + 0.1f);
        Assert.Equal((false, 0), (main.IsPlaying, InTheAir()));

        // Switching the object off and on is all that reuse takes; nothing calls the emitter to
        // play again.
        main.Object.Active = false;
        main.Object.Active = true;
        world.Seconds(0.3f);
        Assert.True(main.IsPlaying && InTheAir() > 0);
    }

    /// <summary>
    /// Each mesh's box is moved into world space before it is joined to the rest. The callers leave
    /// the root at the origin, so the result reads as the model's own measurements.
    /// </summary>
    private static Bounds DrawnBounds(SceneObject root) =>
        root.GetAllBelow<MeshView>().Aggregate(Bounds.Empty, (all, view) =>
            all.Including(view.Mesh!.Bounds.Transformed(view.Object.Matrix)));
}
