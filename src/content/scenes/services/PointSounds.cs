/*
 * Describes which clip answers each kind of event, how loud it is and which speaker template plays
 * it. The manager method gathers these rows into one table, using a helper that turns a kind and
 * its takes into one row per clip. The speaker properties differ in reach, from the whole street
 * to no position at all. The last two rows have no kind, so only their names identify them.
 */
namespace Breakwater.Content;

/// <summary>The one-shot sounds that rules ask for by kind or by name, and the objects that play them.</summary>
public static class PointSounds
{
    /// <summary>For most things in the street.</summary>
    public static SceneObject Nearby => Speaker("PointSound", fullWithin: 8f, silentBeyond: 80f);

    /// <summary>For shots and thrown powers.</summary>
    public static SceneObject Loud => Speaker("PointSound3D", fullWithin: 10f, silentBeyond: 140f);

    /// <summary>
    /// Reaches 300 units against 80 for the street speaker, and holds full volume out to 25, which
    /// lets explosions carry.
    /// </summary>
    public static SceneObject Thunderous => Speaker("PointSoundBlast", fullWithin: 25f, silentBeyond: 300f);

    /// <summary>For jingles, which belong to no place.</summary>
    public static SceneObject InTheHead => Template.Of("PointSound2D", speaker => speaker.Add<SoundSource>());

    /// <summary>
    /// Returns a component that the caller still has to add to an object. Volume and speaker belong
    /// to the row, not the clip: the same punches play at 0.8 for a hit and at 1 for a kick. Such
    /// clips appear in several rows under one name, so their name alone does not pick out a row.
    /// </summary>
    public static PointSoundManager Manager() => new()
    {
        Order = SceneServices.Early,
        Volume = 1f,
        pointSound = Nearby,
        SamplePointSound3D = Loud,
        AudioClips =
        [
            .. Kind(TypeOfSound.Explosion, 1f, Thunderous, WeaponSounds.Explosions),
            .. Kind(TypeOfSound.hit, 0.8f, Nearby, BodySounds.Punches),
            .. Kind(TypeOfSound.CarHit, 0.7f, Nearby, VehicleSounds.Bumps),
            .. Kind(TypeOfSound.CarHitHuman, 0.9f, Nearby, BodySounds.Thuds),
            .. Kind(TypeOfSound.CarHitCar, 0.7f, Nearby, VehicleSounds.Crashes),
            .. Kind(TypeOfSound.Klaxon, 0.6f, Nearby, VehicleSounds.Horns),
            .. Kind(TypeOfSound.StrongCarHit, 1f, Loud, VehicleSounds.Crashes),
            .. Kind(TypeOfSound.KickHumen, 1f, Nearby, BodySounds.Punches),
            .. Kind(TypeOfSound.KickCar, 1f, Nearby, VehicleSounds.Bumps),
            .. Kind(TypeOfSound.KickObj, 0.9f, Nearby, BodySounds.Thuds),
            .. Kind(TypeOfSound.NormalLanding, 0.7f, Nearby, BodySounds.Landing),
            .. Kind(TypeOfSound.HardLanding, 1f, Nearby, BodySounds.HardLanding),
            .. Kind(TypeOfSound.RopeShoot, 0.8f, Nearby, BodySounds.RopeShot),
            .. Kind(TypeOfSound.Mech, 0.8f, Loud, VehicleSounds.MechSteps),
            .. Kind(TypeOfSound.TransformationMain, 0.9f, Loud, VehicleSounds.Transformation),
            .. Kind(TypeOfSound.GetAchievment, 0.9f, InTheHead, UiSounds.Achievement),
            .. Kind(TypeOfSound.GetCollectionItem, 0.9f, InTheHead, UiSounds.Collectible),
            .. Kind(TypeOfSound.Fail, 0.8f, InTheHead, UiSounds.Fail),
            new("QwestFailed", TypeOfSound.None, UiSounds.MissionFailed, 0.9f, InTheHead),
            new("Hit", TypeOfSound.None, VehicleSounds.Bumps[0], 0.8f),
        ],
    };

    /// <summary>
    /// Three takes give three rows that differ only in clip and name, while an empty array gives
    /// none and leaves the kind without a sound. A single clip may be passed as it is.
    /// </summary>
    private static IEnumerable<PointSoundManager.AudioClipConfig> Kind(
        TypeOfSound kind, float volume, SceneObject speaker, params SoundClip[] takes) =>
        takes.Select(clip => new PointSoundManager.AudioClipConfig(clip.Name, kind, clip, volume, speaker));

    /// <summary>
    /// Only for sounds with a place in the world; the jingle speaker bypasses this and sets no
    /// distances. The slight pitch variation keeps repeats of one clip from sounding identical.
    /// </summary>
    private static SceneObject Speaker(string name, float fullWithin, float silentBeyond) => Template.Of(name, speaker =>
        speaker.Add(new SoundSource { IsPositional = true, MinDistance = fullWithin, MaxDistance = silentBeyond, PitchVariation = 0.05f }));
}
