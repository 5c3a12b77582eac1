/*
 * Lays out clips as still frames to be judged by eye. Clips builds one row of ten figures and
 * reuses it for each clip, posing each figure a little later than the one before, so that a clip
 * becomes one wide cell. Grips takes a single figure through the gun clips instead. Both go
 * through Show, which poses the figure and then puts a fitting weapon in its hand.
 */
using Game.Weapons;

namespace Breakwater.Tools;

/// <summary>
/// Every humanoid clip as a row of frames. BREAKWATER_CLIPS narrows it to some groups or clips, separated by commas, and
/// BREAKWATER_TURN sets the degrees by which the figures are turned from facing the camera.
/// </summary>
public static class ClipShoot
{
    private const int Frames = 10;
    private const int RowsPerSheet = 7;
    private const float Spacing = 1.8f;

    /// <summary>What to put in the hand for a clip with a word in its name.</summary>
    private static readonly (string Word, WeaponNameList Weapon)[] Props =
    [
        ("Stab", WeaponNameList.Knife), ("Knife", WeaponNameList.Knife), ("Axe", WeaponNameList.Axe), ("DoubleArm", WeaponNameList.Bat),
        ("Bat", WeaponNameList.Bat), ("Pistol", WeaponNameList.Glock), ("Revolver", WeaponNameList.Magnum),
        ("Shotgun", WeaponNameList.Shotgun), ("SemiRifle", WeaponNameList.Uzi), ("Rifle", WeaponNameList.M4A1),
        ("Rocket", WeaponNameList.RPG), ("Launcher", WeaponNameList.Launcher), ("Lasergun", WeaponNameList.Lasergun),
        ("Minigun", WeaponNameList.Minigun),
    ];

    [Shoot("clips")]
    public static void Clips(Studio studio)
    {
        // Stays null when the variable is unset, which lets every clip through; names are compared
        // exactly, spaces and case included.
        string[]? asked = Environment.GetEnvironmentVariable("BREAKWATER_CLIPS")?.Split(',');
        // Whole degrees only: "30.5" does not parse and gives 65, as an unset variable does.
        float turn = int.TryParse(Environment.GetEnvironmentVariable("BREAKWATER_TURN"), out int degrees) ? degrees : 65f;
        studio.World.ScreenSize = new(1920f, 270f);
        studio.AddFloor();
        studio.Look(new(0f, 3.4f, 26f), new(0f, 0.9f, 0f)).Camera.FieldOfView = 5.6f;
        Figure[] row = [.. Enumerable.Range(0, Frames).Select(frame => Place(frame, turn))];

        var clips = HumanClips.Groups
            .SelectMany(group => group.Clips.Where(clip => asked is null || asked.Contains(group.Name) || asked.Contains(clip.Name)));
        foreach (var (page, sheet) in clips.Chunk(RowsPerSheet).Index())
        {
            foreach (var clip in sheet)
            {
                // A looping clip ends where it began, so its length is divided by 10: at 2 s the
                // frames fall at 0 to 1.8. Other clips are divided by 9, so the last frame shows
                // the end, at 2 s.
                for (int frame = 0; frame < Frames; frame++)
                    Show(row[frame], clip, clip.Length * frame / (clip.Loops ? Frames : Frames - 1));
                studio.Run().Cell(FormattableString.Invariant($"{clip.Name} {clip.Length:0.00} s"));
            }
            studio.Sheet($"clips-{page}", columns: 1);
        }
    }

    /// <summary>Each way of carrying and aiming a gun, close up.</summary>
    [Shoot("grips")]
    public static void Grips(Studio studio)
    {
        studio.AddFloor();
        var figure = Figure.Merged(new SceneObject("Figure"), Heroes.Riptide);
        studio.Look(new(2.1f, 1.6f, 1.5f), new(0f, 1.2f, 0.2f));
        foreach (var clip in GunClips.Kinds.SelectMany(gun => new[] { gun.Carry, gun.Aim }))
        {
            Show(figure, clip, 0f);
            studio.Run().Cell(clip.Name);
        }
        studio.Sheet("grips", columns: 5, aspect: 1f);
    }

    private static Figure Place(int frame, float turn)
    {
        var model = new SceneObject("Figure");
        // Centres the row on the origin: frame 0 stands 4.5 * 1.8 = 8.1 along Right and frame 9 at
        // -8.1.
        model.SetPose(Vector3.Right * ((Frames - 1) / 2f - frame) * Spacing, Quaternion.FromYaw(-turn));
        return Figure.Merged(model, Heroes.Riptide);
    }

    private static void Show(Figure figure, Clip clip, float seconds)
    {
        clip.Apply(figure.Skeleton.Model, seconds);
        var hand = figure.Skeleton[Sockets.Weapon];
        // Figures are reused, so the prop of the clip before has to go at once.
        hand.Find("Prop")?.DestroyNow();
        // The first match in the table wins, so "SemiRifle" must stay ahead of "Rifle", which is
        // part of it. With no match the hand stays empty.
        foreach (var (_, weapon) in Props.Where(prop => clip.Name.Contains(prop.Word)).Take(1))
            WeaponModels.Of(weapon).Build(hand.AddChild("Prop"));
    }
}
