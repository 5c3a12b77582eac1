/*
 * Lays out the intro film as two timelines of camera moves, poses, effects and callbacks. Shoot
 * puts the city reel and the hero reel on sibling scene objects, and the first ends by switching
 * to the second. The ShootTrouble, ShootFlight, ShootLanding and ShootEnding methods all write to
 * the hero reel, and meet only through the time constants and the positions around Wharf. Nothing
 * moves while they run: the lambdas they register do the work during playback, with the camera
 * going through Aim.
 */
namespace Breakwater.Content;

// Times are seconds from the start of a reel.
public static partial class Intro
{
    /// <summary>When the first reel, which shows the city, hands over to the second.</summary>
    private const float FirstReelLength = 11.4f;

    // The second reel.
    private const float Blast = 4.5f;
    /// <summary>
    /// These marks must stay in ascending order, because each is both the end of one camera span
    /// and the start of the next. Together the spans cover the reel from 0 to End without a gap, so
    /// moving a mark lengthens one span and shortens its neighbour.
    /// </summary>
    private const float Rooftop = 10.6f;
    private const float TakeOff = 18.2f;
    private const float Flight = 21.2f;
    private const float Dive = 27f;
    private const float Impact = 29.5f;
    private const float Applause = 33f;
    private const float Square = 37.8f;
    private const float End = 46f;

    /// <summary>
    /// The origin of the dock scenes: the gang stands behind it, the dockers ahead of it, and the
    /// hero lands on it.
    /// </summary>
    private static readonly Place Wharf = Places.Harbour.Moved(ahead: 35f);

    private static void Shoot(SceneObject film, Picture dip)
    {
        film.Add(new SoundSource { Clip = Music.Intro, Loop = true, PlayOnEnable = true, Volume = 0.6f });
        film.Add(new BaseSoundController { IsMusicPlayer = true });

        SceneObject city = film.AddChild("The city");
        SceneObject story = film.AddChild("The hero");
        // Switched off before its timeline is added, so that the second reel waits for the marker
        // that ends ShootCity and counts its times from there.
        story.Active = false;
        ShootCity(city.Add<Timeline>(), city.Add(new TimeLineEvent { CurrentScene = city, NextScene = story }), dip);

        Timeline reel = story.Add<Timeline>();
        var cues = story.Add(new TimeLineEvent { CurrentScene = film, time = 0.35f });
        SceneObject hero = story.AddChild("Hero");
        Figure.InParts(hero, Heroes.Riptide);
        ShootTrouble(reel, story);
        ShootFlight(reel, hero);
        ShootLanding(reel, hero, cues);
        ShootEnding(reel, cues, dip);
    }

    /// <summary>
    /// The dip starts opaque and clears over the first 1.5 seconds; ShootEnding brings the same
    /// picture back to black.
    /// </summary>
    private static void ShootCity(Timeline reel, TimeLineEvent cues, Picture dip) => reel
        .During(0f, 1.5f, share => dip.Alpha = 1f - share)
        .Shot(0f, 6.4f, new(-668f, 7f, 30f), new(-628f, 22f, 72f), new(-560f, 14f, 120f), new(-480f, 26f, 130f))
        .Shot(6.4f, FirstReelLength, new(-430f, 75f, 20f), new(-385f, 105f, 0f), new(-280f, 50f, 110f), new(-240f, 70f, 140f))
        .Marker(FirstReelLength, cues.DisableCutScene);

    /// <summary>Three gangsters close in on two dockers, and something blows up behind them. Later they are sent flying.</summary>
    private static void ShootTrouble(Timeline reel, SceneObject stage)
    {
        foreach (var (index, look) in FactionLooks.Gang.Index())
        {
            // For indexes 0, 1 and 2 this gives 2.2, 3.2 and 2.2 behind the origin and -1.9, 0 and
            // 1.9 to the right: a wedge with its middle man furthest back.
            Place stop = Wharf.Moved(ahead: -2.2f - index % 2, right: (index - 1) * 1.9f);
            // Points away from where the hero lands, 7 long. The offset behind the origin is never
            // zero, so there is always a direction to normalise.
            Vector3 thrown = (stop.Position - Wharf.Position).Normalized * 7f;
            SceneObject thug = Actor(stage, look, stop);
            // The walk in covers 8.5 in 6.5 seconds. In the throw, the added height is zero at
            // both ends and peaks halfway at 7 × 0.5 × 0.5 = 1.75, so the thug comes down at the
            // height he left.
            reel.Glide(thug, 0f, Blast + 2f, stop.Moved(ahead: -8.5f).Position, stop.Position)
                .Animate(thug, GaitClips.Swagger, 0f, Blast + 2f)
                .Animate(thug, index == 1 ? SocialClips.Point : SocialClips.Listen, Blast + 2f, Impact)
                .During(
                    Impact, Impact + 1f, share => thug.Position = stop.Position + thrown * share + Vector3.Up * (7f * share * (1f - share)))
                .Animate(thug, HurtClips.Death, Impact);
        }

        foreach (var (look, side) in new[] { (StoryCast.Jakson, -1f), (StoryCast.Vella, 1f) })
        {
            // Turned round to face the gang, which comes from behind the origin.
            SceneObject victim = Actor(stage, look, Wharf.Moved(ahead: 3.5f, right: side).Turned(180f));
            reel.Animate(victim, SocialClips.HandsUp, 0f, Blast).Animate(victim, SocialClips.Cower, Blast, Applause)
                .Animate(victim, SocialClips.Cheer, Applause, Square);
        }

        // The blast sits 19 behind the origin, beyond the gang's starting points, and goes off
        // during the first shot, which follows their walk. The second shot swings round to the
        // dockers.
        reel.Burst(stage, Blast, BlastEffects.Vehicle, OnWharf(-19f, 3f, 1f), WeaponSounds.Cannon)
            .Burst(stage, Impact, BlastEffects.Landing, Wharf.Position, BodySounds.HardLanding)
            .Shot(0f, Blast + 2f, OnWharf(-4f, 1.2f, 0.9f), OnWharf(2f, 2.2f, 1.1f), OnWharf(-11f, 0f, 1.3f), OnWharf(-4f, 0f, 1.5f))
            .Shot(
                Blast + 2f, Rooftop, OnWharf(-6f, -0.9f, 1.9f), OnWharf(-3.6f, -0.9f, 1.6f), OnWharf(3f, 0f, 0.9f), OnWharf(3f, 0f, 0.9f));
    }

    private static void ShootFlight(Timeline reel, SceneObject hero)
    {
        Place roof = Places.HighestRoof.Moved(ahead: 2f, right: 2f);
        Vector3 chest = roof.Position + Vector3.Up * 1.3f;
        Vector3 behind = roof.Moved(ahead: -2.4f, right: 3.4f, up: 3.4f).Position;
        Vector3 leap = roof.Moved(ahead: 30f, up: 14f).Position;
        // Turning round makes the next step ahead lead back over the centre: from 130 beyond it to
        // 20 on the other side, dropping from 26 up to 16.
        Place north = Places.Downtown.Moved(ahead: 130f, up: 26f).Turned(180f);
        Place south = north.Moved(ahead: 150f, up: -10f);

        // The hero shows only from Rooftop to Square. The take-off camera stays at the point where
        // the rooftop shot ends and aims 1.3 above his feet, the height of chest, so the view
        // carries on without a jump. In flight it slides along his own z axis from 4 to -4.
        reel.Show(hero, Rooftop, Square)
            .Marker(Rooftop, () => hero.SetPose(roof.Position, roof.Rotation))
            .Animate(hero, SocialClips.HandsOnHips, Rooftop, TakeOff)
            .Shot(Rooftop, TakeOff, roof.Moved(3.2f, 2.6f, 0.7f).Position, behind, chest, chest)
            .During(TakeOff, Flight, share => hero.Position = roof.Position.LerpTo(leap, share), Ease.In)
            .Animate(hero, AirClips.FlyForward, TakeOff, Flight)
            .During(TakeOff, Flight, _ => Aim(behind, hero.Position + Vector3.Up * 1.3f))
            .Glide(hero, Flight, Dive, north.Position, south.Position)
            .Animate(hero, AirClips.FlySprint, Flight, Dive)
            .During(Flight, Dive, share => Aim(hero.PointToWorld(new(2.8f, 1f + share, 4f - 8f * share)), hero.Position + Vector3.Up));
    }

    private static void ShootLanding(Timeline reel, SceneObject hero, TimeLineEvent cues)
    {
        Vector3 sky = OnWharf(14f, 0f, 34f);
        // He faces the gang, with the dockers at his back. The camera's position during the fall
        // is also where the impact shot begins, and slow motion lasts 0.8 seconds on the reel.
        reel.Marker(Dive, () => hero.Rotation = Wharf.Turned(180f).Rotation)
            .During(Dive, Impact, share => hero.Position = sky.LerpTo(Wharf.Position, share), Ease.In)
            .Animate(hero, AirClips.Fall, Dive, Impact)
            .During(Dive, Impact, _ => Aim(OnWharf(1f, 6f, 0.8f), hero.Position + Vector3.Up))
            .Marker(Impact, cues.SlowMotion)
            .Animate(hero, AirClips.HeroLanding, Impact)
            .Shot(Impact, Applause, OnWharf(1f, 6f, 0.8f), OnWharf(2f, 7f, 1.6f), OnWharf(-1f, 0f, 1f), OnWharf(-3f, 0f, 0.9f))
            .Marker(Impact + 0.8f, cues.SlowMotionOff)
            .Animate(hero, SocialClips.ShowOff, Applause, Square)
            .Shot(Applause, Square, OnWharf(-4.5f, -1.2f, 1f), OnWharf(-3.2f, 0.8f, 1.3f), OnWharf(0f, 0f, 1.3f), OnWharf(0f, 0f, 1.4f));
    }

    /// <summary>Comes down behind the real hero, who has been standing in the square all along.</summary>
    private static void ShootEnding(Timeline reel, TimeLineEvent cues, Picture dip)
    {
        Place start = Places.Start;
        Vector3 crane = start.Moved(ahead: -16f, right: 10f, up: 22f).Position;
        Vector3 shoulder = start.Moved(ahead: -3.6f, up: 2f).Position;
        // The player is reset at the moment the film's hero disappears. The closing markers sit at
        // End, where the dip has just reached full black.
        reel.Marker(Square, TimeLineEvent.PlayerPosReset)
            .Shot(Square, End, crane, shoulder, start.Moved(ahead: 40f, up: 18f).Position, start.Moved(ahead: 4f, up: 1.3f).Position)
            .During(End - 0.5f, End, share => dip.Alpha = share)
            .Marker(End, TimeLineEvent.PrefReset)
            .Marker(End, cues.FadeEffectOut)
            .Marker(End, cues.CutSceneOff);
    }

    /// <summary>
    /// Arguments are steps along the wharf's own heading, not world x, y and z; a negative ahead is
    /// the gang's side.
    /// </summary>
    private static Vector3 OnWharf(float ahead, float right, float up) => Wharf.Moved(ahead, right, up).Position;

    private static SceneObject Actor(SceneObject stage, Look look, Place at)
    {
        SceneObject actor = at.Mark(look.Name, stage);
        Figure.Merged(actor, look);
        return actor;
    }

    /// <summary>
    /// Changes position only, so the actor keeps whatever rotation was set before.
    /// </summary>
    private static Timeline Glide(this Timeline reel, SceneObject actor, float from, float until, Vector3 start, Vector3 end) =>
        reel.During(from, until, share => actor.Position = start.LerpTo(end, share));

    private static Timeline Burst(this Timeline reel, SceneObject stage, float at, Effect effect, Vector3 where, SoundClip sound) =>
        reel.Marker(at, () =>
        {
            // Built when the marker fires, not while the reel is laid out, and parented to the
            // stage.
            effect.Build(stage, where);
            PointSoundManager.Instance?.PlaySoundAtPoint(where, sound, 1f);
        });

    /// <summary>Moves the camera along one line while it looks along another.</summary>
    private static Timeline Shot(
        this Timeline reel, float from, float until, Vector3 eyeFrom, Vector3 eyeTo, Vector3 atFrom, Vector3 atTo) =>
        reel.During(from, until, share => Aim(eyeFrom.LerpTo(eyeTo, share), atFrom.LerpTo(atTo, share)));

    /// <summary>The game's own camera films, so that the city wakes up around each shot.</summary>
    private static void Aim(Vector3 eye, Vector3 at)
    {
        // Clears the camera mode on every call, as each frame of a shot sets the pose itself.
        // IntroDirector resets the mode when the film is disabled.
        CameraManager.Instance.SetMode(mode: null);
        CameraManager.Instance.NexaCamera.Object.SetPose(eye, Quaternion.Facing(at - eye));
    }
}
