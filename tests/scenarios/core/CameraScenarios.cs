namespace Breakwater.Tests;

/// <summary>The camera and the control layouts, with the real hero and real vehicles in the city.</summary>
public sealed class CameraScenarios
{
    private static Camera Lens => CameraManager.Instance.NexaCamera;

    private static float Heading => Lens.Object.Forward.Yaw;

    private static float Pitch => Maths.AngleBetween(0f, Lens.Object.Angles.X);

    private static ControlsType Layout => ControlsPanelManager.Instance!.ActivePanel!.ControlsType;

    private static Config Store => CameraManager.Instance.GetCurrentCameraMode().Configuration;

    [Fact]
    public void TheMouseLooksRoundTheHeroAndAWallPushesTheViewIn()
    {
        const float WallDistance = 2f;
        using var play = Start(Places.ClimbingWall);
        play.StandAt(Places.ClimbingWall.Moved(ahead: 3f - WallDistance)).MoveMouse(Sweep(0.05f));
        Assert.Equal(0f, Heading, 0.1f);

        play.Wait(1f).MoveMouse(Sweep(0.05f));
        Assert.Equal(0.4f * CameraRig.LookSensitivity * Maths.RadiansToDegrees, Heading, 0.1f);
        play.MoveMouse(Sweep(0f, -1f)).Wait(1f);
        Assert.Equal(80f, Pitch, 0.1f);
        play.Until(() => MathF.Abs(Heading) < 6f && Pitch < 12f, within: 5f);

        play.MoveMouse(new Vector2(180f - Heading, Pitch / 0.85f) * Sweep(Maths.DegreesToRadians / 4f).X).Wait(0.8f).Picture("camera-wall");
        Assert.Equal(0.5f, play.Position.Z + WallDistance - Lens.Object.Position.Z, 0.1f);
        Assert.Equal(CameraCollision.LowDistanceNearClipPlanes, Lens.NearClip);
    }

    [Fact]
    public void PropsBehindTheHeroFadeInsteadOfPushingTheView()
    {
        using var play = Start(Places.Harbour).Wait(1.5f);
        float distance = Lens.Object.Position.DistanceTo(play.Position);
        SceneObject prop = Scenes.Find<City>()!.Props.First(prop => prop.Name == nameof(PropKind.Crate));
        (prop.Position, prop.Active) = (Places.Harbour.Moved(ahead: -2f, right: 0.4f, up: 1.2f).Position, true);

        play.Wait(0.6f).Picture("camera-see-through");
        Assert.Equal(0.5f, prop.Require<MeshView>().Material.Color.A, 0.01f);
        Assert.Equal(distance, Lens.Object.Position.DistanceTo(play.Position), 0.05f);
        play.Hold(Key.W, 1f).Wait(1.5f);
        Assert.Equal(1f, prop.Require<MeshView>().Material.Color.A);
    }

    [Fact]
    public void InACarTheViewDropsBackWithSpeedAndReturnsToTheRoadAfterALook()
    {
        using var play = Start(Places.Boulevard.Moved(right: -3f)).Wait(1f);
        DrivableVehicle taxi = play.Park(VehicleList.Taxi);
        play.GetIn(taxi)
            .Until(() => InGameLogManager.Instance.ShownLines.Any(line => line.Color with { A = 1f } == new Color(1f, 0.8f, 0.1f)));
        Assert.Equal(ControlsType.Car, Layout);

        play.Wait(3f).Down(Key.W).Until(() => taxi.Speed() > 72f).Picture("camera-car");
        Vector3 lookedAt = taxi.Object.Position + Store.GetVector3(CameraKey.TargetOffset);
        Assert.Equal(1.6f, Lens.Object.Position.DistanceTo(lookedAt) / Store.GetFloat(CameraKey.Distance), 0.06f);

        play.MoveMouse(Sweep(0.25f)).Wait(1f);
        Assert.InRange(Heading, 55f, 60f);
        play.Wait(1.2f);
        Assert.Equal(taxi.Object.Forward.Yaw, Heading, 2f);
    }

    [Theory]
    [InlineData(VehicleList.Ambulance, ControlsType.Car)]
    [InlineData(VehicleList.MotoCrosser, ControlsType.Moto)]
    [InlineData(VehicleList.Bike, ControlsType.Bike)]
    public void AVehicleBringsItsLayoutAndAViewOverItsTop(VehicleList model, ControlsType layout)
    {
        using var play = Start(Places.Boulevard.Moved(right: -3f)).Wait(2f);
        play.Board(model);
        Assert.Equal(layout, Layout);
        Assert.True(Lens.Object.Position.Y - CityLevels.Street > VehicleModels.Of(model).Outline.Max.Y + 0.8f);

        play.GetOut().Wait(3f);
        Assert.Equal((ControlsType.Character, CameraModeType.ThirdPersonBig), (Layout, CameraManager.Instance.GetCurrentCameraMode().Type));
    }

    [Fact]
    public void AFallIsFollowedDownAndTheViewRisesAgainAtTheBottom()
    {
        using var play = Start(Places.Harbour).Wait(1.2f).StandAt(Places.Harbour.Moved(up: 60f));
        play.Hero.Immortal = true;
        play.Until(() => play.Locomotion.IsGliding && Pitch > 45f).Picture("camera-fall");
        play.Until(() => !play.Locomotion.IsGliding).Strip("camera-landing").Until(() => Pitch < 30f, within: 0.5f);
    }

    [Theory]
    [InlineData(Key.S, -2f, 0, WeaponNameList.Fists)]
    [InlineData(Key.D, 2.2f, 0, WeaponNameList.Fists)]
    [InlineData(Key.S, -2f, 1, WeaponNameList.Glock)]
    [InlineData(Key.D, 2.2f, 2, WeaponNameList.Fists)]
    public void AWallThatPushesTheViewOntoTheHerosHeadFadesHimOut(Key key, float fromWall, int hero, WeaponNameList held)
    {
        // Backing into the wall towards the camera, or stepping sideways with the wall behind it; a cape, wings and a pistol go too.
        Place place = Places.ClimbingWall.Moved(ahead: fromWall).Turned(180f);
        using var play = Start(place);
        if (hero > 0)
            play.Select(play.Item($"Skin {hero + 1}")).Click("Equip").CloseShop().StandAt(place);
        play.Wield(held).Wait(1f);
        Assert.StartsWith(Heroes.All[hero].Name, play.Hero.Object.Name);
        SceneObject head = play.Hero.GetMetarig().FindDeep("Head")!;
        float nearest = float.MaxValue;
        int seenFromWithin = 0, frame = 0;
        play.Down(key).Until(() => ++frame > 150, within: 3f, eachFrame: () =>
        {
            float distance = Lens.Object.Position.DistanceTo(head.Position + head.Up * (0.1f * head.Scale.Y));
            nearest = MathF.Min(nearest, distance);
            if (distance < 0.6f && play.Hero.Object.GetAllBelow<View>().Any(view => view.Color.A > 0.05f))
                seenFromWithin++;
        });
        play.Up(key).Picture($"camera-close-to-wall-{Heroes.All[hero].Name}-{key}");

        Assert.True(nearest < 0.5f, $"The view came no closer than {nearest:0.00} m.");
        Assert.Equal(0, seenFromWithin);
        play.Hold(Key.W, 1.5f).Wait(0.5f);
        Assert.All(play.Hero.Object.GetAllBelow<View>(), view => Assert.Equal((1f, false), (view.Color.A, view.FadesByDither)));
    }

    [Theory]
    [InlineData(VehicleList.Taxi, false)]
    [InlineData(VehicleList.Taxi, true)]
    [InlineData(VehicleList.Van, false)]
    [InlineData(VehicleList.MotoCrosser, false)]
    [InlineData(VehicleList.Bike, false)]
    [InlineData(VehicleList.Helicopter, false)]
    [InlineData(VehicleList.HoneyBadger, false)]
    [InlineData(VehicleList.Bigfoot, false)]
    [InlineData(VehicleModels.HeroTransformer, false)]
    public void GettingInAndOutKeepsTheViewOutOfTheVehicleAndOffTheHerosFace(VehicleList model, bool takenFromItsDriver)
    {
        // A few frames at the moment of a switch, which nobody can make out.
        const int FewFrames = 5;
        using var play = Start(Places.Boulevard.Moved(right: -3f)).Wait(1f);
        DrivableVehicle? vehicle = null;
        int inside = 0, faceFilling = 0, frame = 0;
        void Watch()
        {
            DrivableVehicle? watched = vehicle ?? PlayerInteractionsManager.Instance.LastDrivableVehicle;
            if (watched is { IsRunning: true } && IsInside(watched, Lens.Object.Position))
                inside++;
            if (FaceFills(play.Hero))
                faceFilling++;
            if (++frame % 20 == 0)
                play.Picture($"camera-{model}-{(takenFromItsDriver ? "taken" : "entered")}-{frame / 20:00}");
        }

        // Where the lens stood in every frame, as drawn.
        List<Vector3> drawn = [];
        void Follow() => play.World.On(Phase.BeforeDraw, () => drawn.Add(Lens.Object.Position));

        if (model == VehicleModels.HeroTransformer)
        {
            PlayerManager.Instance.SwitchPlayer(HeroBodies.Robot);
            play.Wait(1f);
            Follow();
            play.Press(Key.T).Until(() => play.IsDriving(), within: 6f, eachFrame: Watch).Wait(1f);
            play.Press(Key.T).Until(() => !play.Hero.Transformer!.transformating, within: 6f, eachFrame: Watch);
        }
        else
        {
            vehicle = takenFromItsDriver ? FlaggedDown(play) : play.Park(model);
            Place door = new Place(vehicle.Object.Position, vehicle.Object.Forward.Yaw);
            play.StandAt(door.Moved(right: VehicleModels.Of(model).Outline.Max.X + 1.3f).Turned(-90f)).Wait(0.5f);
            Follow();
            play.Until(() => play.Shows("GetInButton")).Press(Key.E).Until(() => play.IsDriving(), eachFrame: Watch);
            play.Until(() => play.Shows("GetOut") && PlayerInteractionsManager.Instance.IsPossibleGetOut(), within: 8f, eachFrame: Watch);
            int seated = frame;
            play.Press(Key.E).Until(() => frame > seated + 180, within: 4f, eachFrame: Watch);
            Assert.False(play.IsDriving());
        }

        Assert.True(inside <= FewFrames, $"The view was inside the vehicle for {inside} frames.");
        Assert.Equal(0, faceFilling);
        Assert.True(Flashes(drawn) is [], $"The view leapt away and back at frames {string.Join(", ", Flashes(drawn))}.");
    }

    /// <summary>
    /// Jumping out of a fast jeep, and getting in and out of a van parked with its far side against a wall: the switch of views must
    /// not carry the lens into the body or the wall and back out.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.Jeep, false)]
    [InlineData(VehicleList.Van, true)]
    public void LeavingAtSpeedOrBesideAWallShowsNoFlash(VehicleList model, bool besideAWall)
    {
        using var play = Start(besideAWall ? Places.ClimbingWall : Places.Boulevard.Moved(right: -3f)).Wait(1f);
        DrivableVehicle vehicle = besideAWall ? ParkAlongTheWall(model) : play.Board(model);
        List<Vector3> drawn = [];
        int inside = 0, faceFilling = 0;
        play.World.On(Phase.BeforeDraw, () => drawn.Add(Lens.Object.Position));
        void Watch()
        {
            if (vehicle.IsRunning && IsInside(vehicle, Lens.Object.Position))
                inside++;
            if (FaceFills(play.Hero))
                faceFilling++;
        }

        if (besideAWall)
        {
            play.StandAt(Places.ClimbingWall.Moved(ahead: -1.5f)).Wait(1f).GetIn(vehicle);
            play.Until(() => play.Shows("GetOut") && PlayerInteractionsManager.Instance.IsPossibleGetOut(), within: 8f, eachFrame: Watch);
        }
        else
        {
            play.Wait(3f).Down(Key.W).Until(() => vehicle.MainRigidbody.Velocity.Length() > 17f, within: 10f).Up(Key.W);
        }
        play.Press(Key.E).Until(() => !play.IsDriving(), within: 1f);
        for (int frame = 0; frame < 180; frame++)
        {
            play.Frames();
            Watch();
        }

        Assert.True(inside <= 5, $"The view was inside the vehicle for {inside} frames.");
        Assert.Equal(0, faceFilling);
        Assert.True(Flashes(drawn) is [], $"The view leapt away and back at frames {string.Join(", ", Flashes(drawn))}.");
    }

    [Fact]
    public void ABillboardOnARoofGivesWayToTheViewOfTheHero()
    {
        (Vector3 roof, Vector3 facing) = Billboards().MinBy(board => board.Foot.Y);
        Place behind = new Place(roof, (-facing).Yaw).Moved(ahead: 3.5f, up: 0.1f);
        using var play = Start(behind).Wait(1f).Picture("camera-billboard");
        float share = LargestShareOfOneColour(play.Look());
        Assert.True(share < 0.5f, $"One colour fills {share:P0} of the view.");
    }

    /// <summary>
    /// With his back to a bus shelter, or on the beach below the railing along the pier or along the promenade's wall, the view
    /// looks through thin scenery at the hero: it must neither push the view onto his head, where he fades out, nor hide him.
    /// </summary>
    /// <param name="least">The share of him that must show at least: seen from above the promenade, its edge hides his knees.</param>
    [Theory]
    [InlineData("shelter", 0.9f)]
    [InlineData("railing", 0.9f)]
    [InlineData("sea wall", 0.8f)]
    public void ThinSceneryBehindTheHeroGivesWayToTheView(string scenery, float least)
    {
        Place place = scenery switch
        {
            "shelter" => BehindAShelter(),

            // On the beach, the pier's railing stands as high as his chest, half a metre behind him.
            "railing" => Places.Pier.Moved(ahead: -8f, right: -10.5f).Turned(-90f),
            _ => BelowThePromenade(),
        };
        using var play = Start(place).Wait(1.5f).Picture($"camera-behind-{scenery}");
        float seen = ShareOfHeroSeen(play);
        Assert.True(seen > least, $"The view showed {seen:P0} of the hero.");
    }

    /// <summary>
    /// Up the front of the tallest hotel of the marina, through its balconies or the fin between them, and up a tenement's fire escape.
    /// </summary>
    [Theory]
    [InlineData("balconies")]
    [InlineData("fin")]
    [InlineData("fire escape")]
    public void AClimberIsSeenThroughTheBalconiesAndFireEscapesThatHePasses(string scenery)
    {
        CityBox hotel = MarinaFronts.MaxBy(box => box.Size.Y)!;
        Place front = scenery == "fire escape"
            ? BelowAFireEscape()
            : new Place(hotel.Center with { Y = CityLevels.Pavement }, hotel.Rotation.Angles.Y)
                .Moved(ahead: hotel.Size.Z / 2f + 3f, right: (hotel.Size.X + 3f) * (scenery == "fin" ? 0f : 0.27f)).Turned(180f);
        // Metres above the pavement: the top of the shop fronts, where the balconies begin, and three floors of them higher up.
        const float ShopFronts = 4.5f, ThreeFloors = 14.5f;
        using var play = Start(front).WithPower(ItemIds.WallClimb, 0).Wait(0.7f);
        play.Down(Key.W).Wait(0.3f).Press(Key.Space).Until(() => play.Position.Y > CityLevels.Pavement + ShopFronts);
        float least = 1f;
        play.Strip(
            $"camera-climbing-{scenery.Replace(' ', '-')}", frames: 12, apart: 0.25f,
            watch: () => least = MathF.Min(least, ShareOfHeroSeen(play)));
        Assert.True(play.Position.Y > CityLevels.Pavement + ThreeFloors);
        Assert.True(least > 0.75f, $"Climbing, the view showed as little as {least:P0} of the hero.");
    }

    /// <summary>Balconies give way to the view of a climber, and still shade the sunlit wall below them, seen from the street.</summary>
    [Fact]
    public void BalconiesThatGiveWayStillShadeTheWallBelowThem()
    {
        // The wall stands 1.5 m in front of the interior; the second row of balconies is 7.8 m up, and one of them 0.27 of the way out.
        const float Slab = 7.8f, Out = 0.27f;
        Vector3 toSun = Quaternion.FromAngles(City.DaySky.SunPitch, City.DaySky.SunYaw, 0f) * Vector3.Back;
        CityBox hotel = MarinaFronts.Where(box => Vector3.Dot(box.Rotation * Vector3.Forward, toSun) > 0.3f).MaxBy(box => box.Size.Y)!;
        Place wall = new Place(hotel.Center with { Y = CityLevels.Pavement }, hotel.Rotation.Angles.Y)
            .Moved(ahead: hotel.Size.Z / 2f + 1.5f, right: (hotel.Size.X + 3f) * Out);
        using var play = Start(wall.Moved(ahead: 15f).Turned(180f)).Wait(1.5f);
        Vector3 pixel = Lens.WorldToScreen(wall.Moved(up: Slab - 0.5f).Position);
        float lit = BrightnessAround(play, pixel, shadows: false), shaded = BrightnessAround(play, pixel, shadows: true);
        play.Picture("camera-balcony-shadows");
        Assert.True(shaded < lit * 0.9f, $"Below the balcony, the wall is {shaded:0.00} bright with shadows and {lit:0.00} without.");
    }

    /// <summary>The buildings of the marina: hotels, with their balconies on the street.</summary>
    private static IEnumerable<CityBox> MarinaFronts => CitySites.Interiors.Where(box => CityBlock.DistrictAt(box.Center.XZ) == District.Marina);

    /// <summary>The mean brightness, 0 to 1, of a few pixels round a point of the screen, with sun shadows or without.</summary>
    private static float BrightnessAround(Playthrough play, Vector3 pixel, bool shadows)
    {
        SunLight.Current!.CastsShadows = shadows;
        Texture picture = play.Look();
        SunLight.Current.CastsShadows = true;
        float sum = 0f;
        for (int dx = -2; dx <= 2; dx++)
        {
            for (int dy = -2; dy <= 2; dy++)
            {
                Color color = picture.PixelAt((int)pixel.X + dx, picture.Height - 1 - (int)pixel.Y + dy);
                sum += (color.R + color.G + color.B) / 3f;
            }
        }
        return sum / 25f;
    }

    /// <summary>An empty vehicle a step from the climbing wall, its right side to it, and the driver's door free.</summary>
    private static DrivableVehicle ParkAlongTheWall(VehicleList model)
    {
        const float Gap = 0.35f, WallAhead = 3f;
        Place spot = Places.ClimbingWall.Moved(ahead: WallAhead - VehicleModels.Of(model).Outline.Max.X - Gap, up: 0.05f).Turned(-90f);
        return PoolManager.Instance.GetFromPool(VehicleTemplates.Of(model), spot.Position, spot.Rotation).Require<DrivableVehicle>();
    }

    /// <summary>A metre behind the back of the bus shelter nearest the start, facing away from it.</summary>
    private static Place BehindAShelter()
    {
        CityBox shelter = CityPlan.Instance.Survey.Boxes
            .Where(box => box is { Layer: Layer.ComplexStaticObject, Size: { Y: > Rig.Height, Z: < 0.3f } })
            .MinBy(box => box.Center.DistanceTo(Places.Start.Position))!;
        return new Place(shelter.Center with { Y = CityLevels.Pavement }, shelter.Rotation.Angles.Y + 180f).Moved(ahead: 1.1f);
    }

    /// <summary>Three metres out from the fire escape of four floors or more nearest the start, facing the wall.</summary>
    private static Place BelowAFireEscape()
    {
        var platforms = new FireEscapeFinder();
        var mason = new Mason(platforms);
        foreach (Structure structure in CityPlan.Instance.Structures)
            mason.Build(structure);
        (Vector3 middle, Vector3 deep) = platforms.Found.MinBy(platform => platform.Middle.DistanceTo(Places.Start.Position));
        CityBox house = CitySites.Interiors.MinBy(box => box.Center.XZ.DistanceTo(middle.XZ))!;
        Vector3 outward = Vector3.Dot(deep, middle - house.Center) > 0f ? deep : -deep;
        return new Place(middle with { Y = CityLevels.Pavement } + outward * 3f, (-outward).Yaw);
    }

    /// <summary>
    /// On a beach, a step out from where the promenade's wall stands about a metre above the sand, facing the sea: the railing on
    /// the wall is as high as his head.
    /// </summary>
    private static Place BelowThePromenade()
    {
        ShorePoint foot = CityPlan.Instance.Shores.SelectMany(shore => shore)
            .Where(point => point.Kind == ShoreKind.Beach && CityLevels.Pavement - point.Profile[0].Y is > 0.7f and < 1.5f)
            .MinBy(point => point.Position.DistanceTo(Places.Beach.Position.XZ))!;
        return new Place((foot.Position + foot.Seaward * 0.7f).AtHeight(foot.Profile[0].Y), foot.Seaward.AtHeight(0f).Yaw);
    }

    /// <summary>A taxi of the traffic, stopped in the road with its driver in his seat.</summary>
    private static DrivableVehicle FlaggedDown(Playthrough play)
    {
        DrivableVehicle taxi = play.NextVehicle(VehicleList.Taxi);
        play.FlagDown(taxi);
        PoolManager.Instance.ReturnToPool(taxi.Object.GetBelow<TrafficDriver>());
        taxi.MainRigidbody.Stop();
        taxi.StopVehicle();
        Assert.True(taxi.Object.GetBelow<DummyDriver>() is { HaveDriver: true });
        return taxi;
    }

    /// <summary>
    /// The frames in which the lens leaps more than a metre and soon leaps back, as though the view had shown another place for a
    /// moment. One leap alone, as when a wall pushes the view in or a switch cuts to the new view, is no flash.
    /// </summary>
    private static List<int> Flashes(List<Vector3> lens)
    {
        const float Leap = 1f;
        const int SoonAfter = 40;
        List<int> flashes = [];
        for (int frame = 1; frame < lens.Count; frame++)
        {
            Vector3 away = lens[frame] - lens[frame - 1];
            if (away.Length() <= Leap)
                continue;
            for (int later = frame + 1; later < Math.Min(lens.Count, frame + SoonAfter); later++)
            {
                Vector3 back = lens[later] - lens[later - 1];
                if (back.Length() > Leap && Vector3.Dot(back, away) < 0f)
                {
                    flashes.Add(frame);
                    break;
                }
            }
        }
        return flashes;
    }

    /// <summary>Whether a point lies within the lens's reach of the vehicle's body.</summary>
    private static bool IsInside(DrivableVehicle vehicle, Vector3 point)
    {
        Vector3 local = vehicle.Object.PointToLocal(point);
        return VehicleModels.Of(vehicle.VehicleSpecificPrefab.Name).Hull.Any(box => box.Grown(0.1f).Contains(local));
    }

    /// <summary>The lens is within 0.6 m of the middle of the hero's head, and he is shown more than half.</summary>
    private static bool FaceFills(Player hero)
    {
        if (hero.GetMetarig().FindDeep("Head") is not { ActiveInScene: true } head)
            return false;
        float distance = Lens.Object.Position.DistanceTo(head.Position + head.Up * (0.1f * head.Scale.Y));
        return distance < 0.6f && hero.Object.GetAllBelow<View>().Any(view => view.Object.ActiveInScene && view.Color.A > 0.5f);
    }

    /// <summary>
    /// How much of the hero the player sees, from 0 to 1: of the joints of his body and limbs, the share whose pixel changes when he
    /// is left out of the picture.
    /// </summary>
    private static float ShareOfHeroSeen(Playthrough play)
    {
        Bone[] body =
        [
            Bone.Hips, Bone.Spine1, Bone.Spine2, Bone.Neck, Bone.Head, Bone.LeftArm, Bone.LeftForeArm, Bone.RightArm, Bone.RightForeArm,
            Bone.LeftUpLeg, Bone.LeftLeg, Bone.RightUpLeg, Bone.RightLeg,
        ];
        Texture with = play.Look();
        List<View> views = [.. play.Hero.Object.GetAllBelow<View>()];
        var looks = views.ConvertAll(view => (view.Color, view.FadesByDither));
        views.ForEach(view => (view.Color, view.FadesByDither) = (view.Color.WithAlpha(0f), true));
        Texture without = play.Look();
        for (int i = 0; i < views.Count; i++)
            (views[i].Color, views[i].FadesByDither) = looks[i];

        var skeleton = new Skeleton(play.Hero.GetMetarig().Parent!);
        return body.Count(bone => IsShown(Lens.WorldToScreen(skeleton[bone].Position))) / (float)body.Length;

        bool IsShown(Vector3 pixel)
        {
            (int x, int y) = ((int)pixel.X, with.Height - 1 - (int)pixel.Y);
            if (pixel.Z <= 0f || x < 0 || y < 0 || x >= with.Width || y >= with.Height)
                return false;
            (Color a, Color b) = (with.PixelAt(x, y), without.PixelAt(x, y));
            return MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.06f;
        }
    }

    /// <summary>Where the big signs on the roofs stand, at the height of the roof, and which way they face.</summary>
    private static IEnumerable<(Vector3 Foot, Vector3 Facing)> Billboards()
    {
        var signs = new SignFinder();
        var mason = new Mason(signs);
        foreach (Structure structure in CityPlan.Instance.Structures)
            mason.Build(structure);
        return signs.Found;
    }

    /// <summary>Of the middle of a picture, how much is one colour, roughly.</summary>
    private static float LargestShareOfOneColour(Texture picture)
    {
        Dictionary<int, int> counts = [];
        const int Across = 32, Down = 18;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < Down; y++)
            {
                Color pixel = picture.PixelAt(picture.Width * (x + 4) / (Across + 8), picture.Height * (y + 4) / (Down + 8));
                int key = (int)(pixel.R * 7f) * 64 + (int)(pixel.G * 7f) * 8 + (int)(pixel.B * 7f);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        }
        return counts.Values.Max() / (float)(Across * Down);
    }

    /// <summary>A movement of the mouse, in widths of the screen.</summary>
    private static Vector2 Sweep(float right, float up = 0f) => new Vector2(right, up) * Screen.Width;

    private static Playthrough Start(Place at) => Playthrough.InCity(at, profile: () => BaseProfile.SkipTraining = true).WithEmptyStreets();
}

/// <summary>Picks the lettered boards that are wider than a shop front's and stand high above the street.</summary>
internal sealed class SignFinder : IFaceSink
{
    /// <summary>Boards are four times as wide as they are high.</summary>
    private const float BoardAspect = 4f;

    /// <summary>Metres from the roof to a board's lower edge.</summary>
    private const float Legs = 1.6f;

    public List<(Vector3 Foot, Vector3 Facing)> Found { get; } = [];

    public void Add(Sight sight, Coating coating, Vector3 normal, ReadOnlySpan<FaceCorner> corners)
    {
        if (coating != Coating.Sign || corners.Length < 3)
            return;
        Vector3 middle = (corners[0].Position + corners[2].Position) / 2f;
        float width = corners[0].Position.Flat.DistanceTo(corners[2].Position.Flat);
        if (width > 10f && middle.Y > CityLevels.Pavement + 15f)
            Found.Add((middle - Vector3.Up * (Legs + width / BoardAspect / 2f), normal.Flat.Normalized));
    }
}

/// <summary>Finds the fourth platform from the bottom of each fire escape: a flat floor a metre deep, so high above the pavement.</summary>
internal sealed class FireEscapeFinder : IFaceSink
{
    /// <summary>Metres from the pavement to the top of the fourth platform.</summary>
    private const float FourthPlatform = 15f;

    /// <summary>The middle of each platform's top, and the level direction across its depth.</summary>
    public List<(Vector3 Middle, Vector3 Deep)> Found { get; } = [];

    public void Add(Sight sight, Coating coating, Vector3 normal, ReadOnlySpan<FaceCorner> corners)
    {
        if (normal.Y < 0.9f || corners.Length != 4)
            return;
        Vector3 middle = (corners[0].Position + corners[2].Position) / 2f;
        (Vector3 one, Vector3 other) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[1].Position);
        Vector3 deep = one.Length() < other.Length() ? one : other;
        if (MathF.Abs(deep.Length() - 1f) < 0.02f && MathF.Abs(middle.Y - CityLevels.Pavement - FourthPlatform) < 0.05f)
            Found.Add((middle, deep.Normalized));
    }
}
