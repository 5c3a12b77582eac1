/*
 * Makes contact sheets of models and effects. Nearly every cell goes through Show, which builds a
 * subject under a new root, lets a callback photograph it and destroys it before the next. Helpers
 * such as OpenUp, SitDown and SeatDriver build a model and pose it in one go. Cells collect in the
 * studio until Sheet is called, so the order of the loops is the order on the sheet. ItemPictures
 * differs: it hangs finished pictures on a grid of cards and photographs them all at once.
 */
namespace Breakwater.Tools;

/// <summary>Contact sheets of the vehicles, weapons, props and effects.</summary>
internal static class ModelShoots
{
    [Shoot("vehicles")]
    public static void Vehicles(Studio studio)
    {
        studio.AddFloor();
        // Ten models a page, with two views each, make up to twenty cells.
        foreach ((int page, VehicleModel[] models) in VehicleModels.All.Chunk(10).Index())
        {
            foreach (VehicleModel model in models)
            {
                Show(root => model.Build(root), subject =>
                {
                    int triangles = subject.GetAllBelow<MeshView>().Sum(view => view.Mesh!.TriangleCount);
                    float zoom = model is CarModel or TankModel or HelicopterModel ? 1.5f : 1.15f;
                    studio.Frame(subject, 42f, 14f, zoom).Cell(FormattableString.Invariant($"{model.Id}: {model.Name}, {triangles}"));
                    studio.Frame(subject, 215f, 20f, zoom).Cell("");
                });
            }

            studio.Sheet(FormattableString.Invariant($"vehicles-{page}"));
        }
    }

    [Shoot("vehicle-parts")]
    public static void VehicleParts(Studio studio)
    {
        studio.AddFloor();
        foreach (VehicleList id in (VehicleList[])[VehicleList.Taxi, VehicleList.F80Guard, VehicleList.Van])
        {
            // The cast throws for an id whose model is not a car, so the list may hold only cars.
            var car = (CarModel)VehicleModels.Of(id);
            Show(root => OpenUp(car, root), subject => studio.Frame(subject, 245f, 12f, 1.6f).Cell($"{id} open"));
        }

        // A second pass over the same cars puts the door close-ups in a row of their own on the
        // three-column sheet.
        foreach (VehicleList id in (VehicleList[])[VehicleList.Taxi, VehicleList.F80Guard, VehicleList.Van])
        {
            var car = (CarModel)VehicleModels.Of(id);
            // The pivot is given in the model's own space; it serves as a world position because
            // Show leaves the root where it was made, at the origin.
            Vector3 hinge = car.LeftDoor.Pivot;
            Show(root => OpenUp(car, root), _ =>
                studio.Look(hinge + new Vector3(-1.3f, 0.6f, -2.6f), hinge + new Vector3(-0.6f, -0.1f, -0.3f)).Cell($"{id} door"));
        }

        foreach (VehicleList id in (VehicleList[])[VehicleList.Police, VehicleList.HoneyBadger, VehicleList.Helicopter])
            Show(root => VehicleModels.Of(id).Wreck.Build(root), subject => studio.Frame(subject, zoom: 1.5f).Cell($"{id} wreck"));
        foreach (MechModel mech in VehicleModels.All.OfType<MechModel>())
            Show(root => SitDown(mech, root), subject => studio.Frame(subject, 60f).Cell($"{mech.Id} parked"));
        Show(root => VehicleModels.Tank.Build(root), _ => studio.Look(new(8f, 2f, 5f), Vector3.Up).Cell("Running gear"));
        Show(BrakingBesideCruising, _ =>
        {
            // Made for these two cells and destroyed after them, so that the next shots are taken
            // without it.
            var atmosphere = new SceneObject("Atmosphere").Add<Atmosphere>();
            foreach ((Sky sky, string name) in (ReadOnlySpan<(Sky, string)>)[(Sky.Day, "day"), (Sky.Night, "night")])
            {
                atmosphere.Sky = sky;
                studio.Look(new(0f, 1.5f, -7f), new(0f, 0.7f, 0f)).Cell($"Braking and cruising by {name}");
            }

            atmosphere.Object.DestroyNow();
        });
        // The narrow field of view stays set from here on, so these shots come last.
        studio.Camera.FieldOfView = 5f;
        foreach (VehicleList id in (VehicleList[])[VehicleList.Police, VehicleList.Jeep, VehicleList.MotoCrosser])
            Show(root => VehicleModels.Of(id).Build(root), subject => studio.Frame(subject, above: 6f).Cell($"{id} from afar"));
        studio.Sheet("vehicle-parts", columns: 3);
    }

    [Shoot("drivers")]
    public static void Drivers(Studio studio)
    {
        studio.AddFloor();
        foreach (VehicleModel model in VehicleModels.All)
        {
            Show(root => SeatDriver(model, root), _ =>
                studio.Look(model.Seat.Hips + new Vector3(-3.6f, 0.9f, 1f), model.Seat.Hips + Vector3.Up * 0.2f).Cell(model.Name));
        }

        studio.Sheet("drivers", columns: 6, aspect: 1.3f);
    }

    [Shoot("weapons")]
    public static void Weapons(Studio studio)
    {
        foreach (WeaponModel model in WeaponModels.All)
        {
            Show(root => _ = new BuiltModel(root, model.Parts), subject =>
                studio.Frame(subject, 72f, 12f, model.Edge is null ? 1.4f : 1f).Cell($"{model.Id}: {model.Name}"));
        }

        studio.Sheet("weapons", columns: 5);
    }

    [Shoot("item-pictures")]
    public static void ItemPictures(Studio studio)
    {
        const int Columns = 10;
        Texture[] pictures =
        [
            .. WeaponModels.All.Select(weapon => weapon.Picture()), .. VehicleModels.All.Select(vehicle => vehicle.Picture(256, 256)),
            AmmoModels.Rifle.Picture(), PickupModels.Money.Picture(), PickupModels.Gem.Picture(), PickupModels.Coin.Picture(),
        ];
        studio.Look(new Vector3(0f, 0f, -9f), Vector3.Zero);
        foreach ((int index, Texture picture) in pictures.Index())
        {
            // Cards stand one unit apart in rows of ten, starting at the top: index 23 is column 3
            // of row 2, at x -1.5 and y 0.5.
            var card = new SceneObject("Card") { LocalPosition = new(index % Columns - 4.5f, 2.5f - index / Columns, 0f) };
            card.Add(new MeshView { Mesh = Mesh.Quad, Material = Material.Translucent(Color.White, picture) });
        }

        studio.Picture("item-pictures");
    }

    [Shoot("props")]
    public static void Props(Studio studio)
    {
        Part[] parts =
        [
            .. Listed<Part>(typeof(ProjectileModels)), .. AmmoModels.All, .. Listed<Part>(typeof(PickupModels)), .. QuestItemModels.All,
            .. Listed<BoardModel>(typeof(BoardModel)).Select(board => board.Part), .. Listed<Part>(typeof(MarkerModels)),
            StreetPropModels.GiftBox, StreetPropModels.CashMachine, StreetPropModels.Drill,
        ];
        foreach (Part part in parts)
            Show(root => part.Build(root, MarkerModels.QuestColor), made => studio.Frame(made, 38f, 22f).Cell(part.Name));
        // Added this late so that the parts above are shown without a floor and the zone has one
        // to lie on.
        studio.AddFloor();
        Show(root => MarkerModels.Zone(root, MarkerModels.GoalColor, 2f), subject => studio.Frame(subject).Cell("Zone"));
        studio.Sheet("props", columns: 9, aspect: 1f);
    }

    [Shoot("effects")]
    public static void Effects(Studio studio)
    {
        studio.AddFloor().Require<MeshView>().Color = Color.Grey;
        foreach (Type table in (Type[])[typeof(BlastEffects), typeof(CombatEffects), typeof(MotionEffects), typeof(RewardEffects)])
        {
            // The eye and the target both scale with this, so blasts are seen from farther off but
            // at the same angle.
            float distance = table == typeof(BlastEffects) ? 16f : 6f;
            studio.Look(new Vector3(1f, 0.35f, -0.2f) * distance, Vector3.Up * distance * 0.18f);
            foreach (var effect in Listed<Content.Effect>(table))
            {
                // An effect of 1.8 s gets frames 0.2 s apart; from 3 s upward the gap stays at a
                // third of a second.
                float apart = MathF.Min(effect.Seconds, 3f) / 9f;
                Vector3 at = effect.IsUpright ? Vector3.Zero : Vector3.Up;
                Show(root => effect.Build(root, at), _ => studio.Run(0.04f).Strip(effect.Name, 4, apart));
            }

            studio.Sheet(table.Name, columns: 12, aspect: 1f);
        }
    }

    /// <summary>
    /// Reads the public static properties of a type by reflection and keeps the values of type T;
    /// nulls and other types drop out in OfType. A new property therefore reaches the sheet without
    /// any change here.
    /// </summary>
    private static IEnumerable<T> Listed<T>(Type table) =>
        table.GetProperties().Where(property => property.GetMethod!.IsStatic).Select(property => property.GetValue(null)).OfType<T>();

    private static void Show(Action<SceneObject> build, Action<SceneObject> photograph)
    {
        var subject = new SceneObject("Subject");
        build(subject);
        photograph(subject);
        subject.DestroyNow();
    }

    /// <summary>Two taxis from behind: the left one braking.</summary>
    private static void BrakingBesideCruising(SceneObject root)
    {
        var car = (CarModel)VehicleModels.Of(VehicleList.Taxi);
        foreach ((float x, bool braking) in (ReadOnlySpan<(float, bool)>)[(-1.3f, true), (1.3f, false)])
        {
            SceneObject taxi = root.AddChild(braking ? "Braking" : "Cruising");
            taxi.LocalPosition = new(x, 0f, 0f);
            // The opening body built next takes the place of the closed one, which is switched off
            // so that they are not both drawn.
            car.Build(taxi)[car.Body].Active = false;
            new BuiltModel(taxi, [car.OpeningBody], car.Paints[0])[car.BrakeLights].Active = braking;
        }
    }

    private static void OpenUp(CarModel car, SceneObject root)
    {
        // The door can turn only as a part of the opening body, so the closed body makes way for
        // that one here too.
        car.Build(root)[car.Body].Active = false;
        var built = new BuiltModel(root, [car.OpeningBody], car.Paints[0]);
        built[car.LeftDoor].Turn(0f, CarModel.DoorOpenYaw, 0f);
        built[car.BrakeLights].Active = true;
    }

    /// <summary>A rough sitting pose, enough to judge head room and reach.</summary>
    private static void SeatDriver(VehicleModel model, SceneObject root)
    {
        model.Build(root);
        Seat seat = model.Seat;
        Skeleton driver = Figure.Merged(root.AddChild("Driver"), Civilians.Clerk).Skeleton;
        // The hips go first, because the limbs hang from them and the aiming below reads the
        // limbs' positions.
        driver[Bone.Hips].SetPose(seat.Hips, Quaternion.FromAngles(seat.Lean, 0f, 0f));
        (Bone, Vector3)[] limbs =
        [
            (Bone.LeftArm, seat.LeftHand), (Bone.RightArm, seat.RightHand), (Bone.LeftUpLeg, seat.LeftFoot),
            (Bone.RightUpLeg, seat.RightFoot),
        ];
        // Swings each limb from hanging straight down to point at its target. It is neither bent
        // nor stretched, so a target straight ahead of the shoulder gives a level arm, whatever
        // the distance.
        foreach ((Bone limb, Vector3 target) in limbs)
            driver[limb].Rotation = Quaternion.Between(Vector3.Down, target - driver[limb].Position);
    }

    /// <summary>
    /// Lowers the pelvis while the feet stay where they were, which folds the legs.
    /// </summary>
    private static void SitDown(MechModel mech, SceneObject root)
    {
        BuiltModel built = mech.Build(root);
        Vector3 drop = Vector3.Down * mech.SitDrop;
        built[mech.Pelvis].LocalPosition += drop;
        // The legs sink with the pelvis, so each foot's target is raised by the same amount: with
        // a drop of 1 and a foot pivot at height 0.2, Reach gets 1.2, which ends up at 0.2 again.
        foreach (MechLeg leg in mech.Legs)
            (built[leg.Thigh].LocalRotation, built[leg.Shin].LocalRotation, built[leg.Foot].LocalRotation) =
                leg.Reach(leg.Foot.Pivot - drop);
    }
}
