/*
 * Poses figures and photographs them whole, as portraits or in a crowd. Apart from Icons, which
 * lays finished pictures on cards, the shoots call Set for floor and light, then Pose to build a
 * figure and fix it at a moment of a clip. Each does this for a list of looks and destroys one
 * figure before it makes the next. Whole and Portrait only place the camera and return the studio,
 * so that Cell can follow.
 */
namespace Breakwater.Tools;

/// <summary>Pictures of the cast and the wardrobe.</summary>
internal static class PeopleShoots
{
    private static readonly Look[] Stars = [.. Heroes.All, Heroes.Surge, Robots.Player, Robots.Enemy];
    private static readonly Look[] Extras = [.. Civilians.All, .. FactionLooks.All, .. StoryCast.All];

    [Shoot("heroes")]
    public static void HeroSheets(Studio studio)
    {
        Set(studio);
        // Degrees round the figure: 20 is nearly from the front and 160 nearly from behind.
        foreach (float around in (float[])[20, 160])
            Each(studio, Stars, GaitClips.HeroIdle, look => Whole(studio, around).Cell(look.Name));
        studio.Sheet("heroes", columns: 8, aspect: 0.45f);
        Each(studio, Stars, GaitClips.HeroIdle, look => Portrait(studio).Cell(look.Name));
        studio.Sheet("hero-faces", columns: 4, aspect: 1);
    }

    [Shoot("hero-poses")]
    public static void HeroPoses(Studio studio)
    {
        Set(studio);
        // Hover is seen from 165 degrees, nearly from behind, where the wings that Each sets
        // flying for this clip are in view.
        foreach (var clip in (Clip[])[GaitClips.HeroRun, GaitClips.CrouchIdle, AirClips.Hover, SocialClips.Cheer])
            Each(studio, Stars, clip, look => Whole(studio, clip == AirClips.Hover ? 165 : 55, distance: 3.8f).Cell(look.Name));
        studio.Sheet("hero-poses", columns: 8, aspect: 0.7f);
    }

    [Shoot("people")]
    public static void People(Studio studio)
    {
        Set(studio);
        // Pages of 22 fill two rows of eleven.
        foreach (var (group, index) in Extras.Chunk(22).Select((group, index) => (group, index)))
        {
            Each(studio, group, GaitClips.Walk, look => Whole(studio, 25).Cell($"{look.Name} {look.Mesh.TriangleCount}"));
            studio.Sheet($"people-{index}", columns: 11, aspect: 0.36f);
        }
        Each(studio, Extras, GaitClips.Idle, look => Portrait(studio).Cell(look.Name));
        studio.Sheet("faces", columns: 9, aspect: 0.8f);

        // Rows of 15, with 1.3 between neighbours and 9 between rows: figure 16 stands at x -7.7
        // and z -9. Starting each one 0.3 s later keeps them from walking in step.
        for (int i = 0; i < Extras.Length; i++)
            Pose(Extras[i], GaitClips.Walk, i * 0.3f).Skeleton.Model.Position = new(i % 15 * 1.3f - 9, 0, i / 15 * -9);
        studio.Look(new(0, 4, 15), new(0, 1, -3)).Picture("crowd");
    }

    /// <summary>How weapons sit in hands of different sizes, and the far level from close by.</summary>
    [Shoot("people-details")]
    public static void Details(Studio studio)
    {
        Set(studio);
        foreach (var look in (Look[])[Heroes.Riptide, Heroes.Nightjar, Heroes.Bollard, FactionLooks.Patrolman, Robots.Player])
        {
            var figure = Pose(look, GunClips.Kinds[0].Aim);
            var grip = figure.Skeleton[Sockets.Weapon];
            WeaponModels.All.First(weapon => weapon.Muzzle is not null).Build(grip);
            studio.Look(grip.Position + new Vector3(1.1f, 0.15f, 0.5f), grip.Position - Vector3.UnitZ * 0.15f).Cell(look.Name);
            figure.Skeleton.Model.DestroyNow();
        }
        foreach (var look in (Look[])[Civilians.Tourist, Civilians.Lawyer, FactionLooks.Patrolman, FactionLooks.Soldier, Robots.Enemy])
        {
            var model = Pose(look, GaitClips.Walk).Skeleton.Model;
            model.GetBelow<SkinnedView>()!.Mesh = look.FarMesh;
            Whole(studio, 25).Cell($"{look.Name} {look.FarMesh.TriangleCount} of {look.Mesh.TriangleCount}");
            model.DestroyNow();
        }
        studio.Sheet("details", columns: 5, aspect: 0.8f);
    }

    [Shoot("wardrobe")]
    public static void Outfits(Studio studio)
    {
        const int Count = 10;
        Set(studio);
        foreach (bool close in (bool[])[false, true])
        {
            for (int outfit = 0; outfit < Count; outfit++)
            {
                var figure = Pose(Heroes.All[outfit % Heroes.All.Count], GaitClips.HeroIdle);
                // Takes one piece for each first slot. The index runs from 0 to 3 for the body and
                // from 0 to 5 elsewhere; past the end of a group ElementAtOrDefault gives null and
                // nothing is tried on.
                foreach (var choice in Wardrobe.Clothes.GroupBy(clothes => clothes.Slots[0]))
                    choice.ElementAtOrDefault(outfit % (choice.Key == SkinSlot.Body ? 4 : 6))?.TryOn(figure);
                // Counts down while the clothes count up, which varies the pairings. The extra
                // step is a turn without an accessory: with three in a group, outfit 2 gives 7 % 4
                // = 3, past the end.
                foreach (var choice in Wardrobe.Accessories.GroupBy(accessory => accessory.Slot))
                    choice.ElementAtOrDefault((Count - 1 - outfit) % (choice.Count() + 1))?.TryOn(figure);
                studio.Run(0.2f);
                (close ? Portrait(studio) : Whole(studio, 25)).Cell(figure.Look.Name);
                figure.Skeleton.Model.DestroyNow();
            }
            studio.Sheet(close ? "headgear" : "outfits", columns: 5, aspect: close ? 0.8f : 0.6f);
        }
    }

    [Shoot("wardrobe-icons")]
    public static void Icons(Studio studio)
    {
        const int Columns = 12;
        Texture[] pictures =
        [
            .. Stars.Select(FigurePictures.Of), .. Stars.Concat(StoryCast.All).Select(FigurePictures.Portrait),
            .. Wardrobe.Clothes.Select(FigurePictures.Of), .. Wardrobe.Accessories.Select(FigurePictures.Of),
        ];
        for (int i = 0; i < pictures.Length; i++)
        {
            // Centres a row of twelve on the origin: x runs from -5.5 to 5.5, and index 13 lands
            // at x -4.5 in the second row, at y 1.5.
            var card = new SceneObject("Card") { Position = new(i % Columns - Columns / 2f + 0.5f, 2.5f - i / Columns, 0) };
            card.Add(new MeshView { Mesh = Mesh.Quad, Material = Material.Translucent(Color.White, pictures[i]) });
        }
        studio.Look(new(0, 0, -9.6f), Vector3.Zero).Picture("icons");
    }

    /// <summary>Capes and wings as the game's camera sees them, on bodies that really travel.</summary>
    [Shoot("heroes-moving")]
    public static void Moving(Studio studio)
    {
        Set(studio);
        (Look, Clip)[] runs =
        [
            (Heroes.Riptide, GaitClips.HeroSprint), (Heroes.Beacon, GaitClips.HeroRun), (Heroes.Nightjar, GaitClips.HeroWalk),
            (Heroes.Petrel, AirClips.FlySprint),
        ];
        foreach (var (look, clip) in runs)
        {
            var figure = Pose(look, clip);
            var model = figure.Skeleton.Model;
            figure.Wings?.Require<Animator>().SetBool("Flying", true);
            figure.Wings?.Require<Animator>().SetBool("Sprint", true);
            // Only frames 54, 60 and so on to 84 are photographed: six cells, one row of the
            // sheet, once capes and wings have had time to move.
            for (int frame = 0; frame < 90; frame++)
            {
                clip.Apply(model, frame * Clock.FrameLength % clip.Length);
                // Carries the figure along at the clip's own velocity, and the camera is then
                // placed relative to it.
                model.Position += clip.Velocity * Clock.FrameLength;
                studio.Run().Look(model.Position + new Vector3(1.7f, 2, -3), model.Position + Vector3.UnitY);
                if (frame >= 54 && frame % 6 == 0)
                    studio.Cell(look.Name);
            }
            model.DestroyNow();
        }
        studio.Sheet("heroes-moving", columns: 6, aspect: 1);
    }

    private static void Set(Studio studio) =>
        studio.AddFloor().Add(new Atmosphere { Sky = Sky.Day with { SunYaw = 165, SunPitch = 38 } });

    /// <summary>
    /// The angle is in degrees, with 0 on the +Z side: 90 puts the eye 3.1 along X at the default
    /// distance.
    /// </summary>
    private static Studio Whole(Studio studio, float around, float distance = 3.1f) =>
        studio.Look(new(Maths.Sin(around) * distance, 1.3f, Maths.Cos(around) * distance), new(0, 0.92f, 0));

    private static Studio Portrait(Studio studio) => studio.Look(new(0.25f, 1.68f, 0.68f), new(0, 1.63f, 0));

    private static void Each(Studio studio, IEnumerable<Look> looks, Clip clip, Action<Look> shoot)
    {
        foreach (var look in looks)
        {
            var figure = Pose(look, clip);
            figure.Wings?.Require<Animator>().SetBool("Flying", clip == AirClips.Hover);
            // The clip is not applied again, so the body holds its pose while this time passes.
            studio.Run(1.1f);
            shoot(look);
            figure.Skeleton.Model.DestroyNow();
        }
    }

    /// <summary>
    /// Looks listed in Heroes.All are built in parts, and those are the ones the wardrobe shoot
    /// dresses; any other look is merged.
    /// </summary>
    private static Figure Pose(Look look, Clip clip, float seconds = 0.1f)
    {
        var model = new SceneObject(look.Name);
        var figure = Heroes.All.Contains(look) ? Figure.InParts(model, look) : Figure.Merged(model, look);
        // Wraps the time into the clip, as the crowd asks for ever later moments: 2.5 s into a
        // clip of 1 s poses it at 0.5 s.
        clip.Apply(model, seconds % clip.Length);
        return figure;
    }
}
