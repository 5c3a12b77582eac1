/*
 * Builds the looping and one-shot sounds of vehicles from Foley's helpers. The four road engines
 * share the Engine recipe, and the mechanical movements share Servo, which adds its voices to the
 * synth of whichever clip calls it. Because a loop runs into its own start, the repeated beats and
 * wobbles inside it are chosen to fit its length a whole number of times. Sounds that are often
 * repeated are arrays of takes, whose recipes also receive a size factor.
 */
using static Breakwater.Content.Foley;

namespace Breakwater.Content;

/// <summary>Engines, which are made at idle for the driving code to raise in pitch, and everything else that vehicles do.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// Firing sets the pitch of the engine and growl how bright it is. An even firing keeps the
    /// slowest wobble whole over the 2 s loop: 58 / 4 × 2 is 29 cycles.
    /// </summary>
    public static SoundClip CarEngine { get; } = Engine("Car engine", firing: 58f, growl: 520f);
    public static SoundClip SportsEngine { get; } = Engine("Sports engine", firing: 76f, growl: 950f);
    public static SoundClip TruckEngine { get; } = Engine("Truck engine", firing: 40f, growl: 420f);
    public static SoundClip MotorbikeEngine { get; } = Engine("Motorbike engine", firing: 66f, growl: 1500f);

    public static SoundClip TankEngine { get; } = Loop("Tank engine", 2f, 0.55f, s =>
    {
        s.Saw(32f).LowPass(300f, resonance: 2f).Drive(3f);
        s.Noise().BandPass(1500f, resonance: 6f).Tremolo(11f, 1f).Gain(0.4f);
    });

    public static SoundClip Rotor { get; } = Loop("Rotor", 2f, 0.6f, s =>
    {
        // At 13 beats a second, 26 beats fill the 2 s exactly: the last is at 25/13 s and the next
        // would fall on the loop's start. A new length needs a new count, or the rhythm stumbles
        // at the join.
        for (int beat = 0; beat < 26; beat++)
            s.Noise().LowPass(700f, 160f, 0.05f).At(beat / 13f).Decay(0.022f).Gain(4f);
        s.Saw(52f).LowPass(240f).Gain(0.3f);
        s.Sine(1900f).Gain(0.015f);
    });

    public static SoundClip Freewheel { get; } = Loop("Freewheel", 1f, 0.15f, s =>
    {
        // Eighteen clicks divide the 1 s loop evenly, so the gap across the join equals the
        // others.
        for (int click = 0; click < 18; click++)
            s.Tick(4200f, 0.003f, at: click / 18f);
    });

    public static SoundClip Skid { get; } = Loop("Skid", 1f, 0.35f, s =>
    {
        s.Noise().BandPass(1150f, resonance: 25f).Tremolo(17f, 0.4f);
        s.Noise().BandPass(1720f, resonance: 30f).Gain(0.6f);
        s.Noise().LowPass(600f);
    });

    /// <summary>
    /// Half a cycle a second gives two full sweeps in the 4 s loop.
    /// </summary>
    public static SoundClip Siren { get; } = Loop("Siren", 4f, 0.22f, s => s.Square(900f).Vibrato(0.5f, 0.3f).LowPass(2200f));

    public static SoundClip[] Horns { get; } = Takes("Horn", 3, 0.6f, 0.45f, (s, size) =>
    {
        // Both notes are scaled by the same size, so every take keeps the ratio of about 1.26
        // between them, a major third, and only the pitch of the whole horn moves.
        s.Saw(370f * size).BandPass(1300f).Drive(3f).Attack(0.015f).For(0.42f, 0.05f);
        s.Saw(466f * size).BandPass(1500f).Drive(3f).Attack(0.015f).For(0.42f, 0.05f);
    });

    public static SoundClip[] Bumps { get; } = Takes("Bump", 3, 0.5f, 0.6f, (s, size) =>
    {
        s.Thump(120f * size, 0.06f).Drive(1f);
        s.Clang(260f * size, 0.07f);
        s.Tick(1100f, 0.03f).Gain(1.5f);
    });

    public static SoundClip[] Crashes { get; } = Takes("Crash", 3, 1.3f, 0.85f, (s, size) =>
    {
        s.Thump(95f * size, 0.12f).Drive(3f);
        s.Noise().LowPass(4500f, 600f, 0.3f).Tremolo(37f, 0.6f).Decay(0.14f).Drive(3f);
        s.Clang(190f * size, 0.2f);
        // The level goes in as an argument because Debris and Clang return nothing to chain Gain
        // onto, unlike Thump and Tick.
        s.Debris(24, 5500f, 0.9f, gain: 0.7f);
    });

    public static SoundClip GearShift { get; } = Once("Gear shift", 0.2f, 0.25f, s =>
    {
        s.Tick(900f, 0.012f);
        s.Thump(95f, 0.03f, at: 0.04f);
    });

    public static SoundClip Door { get; } = Once("Door", 0.35f, 0.5f, s =>
    {
        s.Tick(1900f, 0.01f);
        s.Thump(125f, 0.045f, at: 0.03f);
        s.Tick(500f, 0.035f, at: 0.03f).Gain(2f);
    });

    public static SoundClip Boost { get; } = Once("Boost", 1.2f, 0.45f, s => s.Whoosh(250f, 3200f, 0.8f).Drive(2f));

    public static SoundClip[] MechSteps { get; } = Takes("Mech step", 2, 0.7f, 0.7f, (s, size) =>
    {
        s.Thump(75f * size, 0.13f).Drive(2f);
        s.Clang(170f * size, 0.12f, gain: 0.35f);
    });

    public static SoundClip ServoUp { get; } = Once("Servo up", 1.4f, 0.4f, s => Servo(s, 140f, 420f, at: 0f, length: 1.1f));
    public static SoundClip ServoDown { get; } = Once("Servo down", 1.4f, 0.4f, s => Servo(s, 400f, 110f, at: 0f, length: 1.1f));
    public static SoundClip ServoTurn { get; } = Once("Servo turn", 0.8f, 0.35f, s => Servo(s, 260f, 320f, at: 0f, length: 0.5f));

    public static SoundClip Transformation { get; } = Once("Transformation", 3.6f, 0.6f, s =>
    {
        // Moves start every 0.35 s and last 0.24 s, so short gaps separate them. The ninth ends at
        // 2.8 + 0.24 = 3.04 s, just before the closing thump at 3.1 s.
        for (int move = 0; move < 9; move++)
            Servo(s, s.Random.Range(120f, 300f), s.Random.Range(200f, 700f), at: move * 0.35f, length: 0.24f);
        s.Thump(80f, 0.12f, at: 3.1f).Gain(2f);
    });

    /// <summary>
    /// A motor whine that slides between two pitches and ends in a metallic stop at the moment the
    /// whine is over. The stop is 150 Hz above the final pitch, so ServoUp ends on 570 Hz at 1.1 s.
    /// The caller's clip must run on past at + length, or the stop is cut off.
    /// </summary>
    private static void Servo(Synth s, float from, float to, float at, float length)
    {
        s.Saw(from).SlideTo(to, length).BandPass(1100f, resonance: 2f).Tremolo(42f, 0.4f).Attack(0.04f).At(at).For(length);
        s.Clang(to + 150f, 0.05f, gain: 0.7f, at: at + length);
    }

    private static SoundClip Engine(string name, float firing, float growl) => Loop(name, 2f, 0.45f, s =>
    {
        s.Saw(firing).LowPass(growl, resonance: 1.6f).Tremolo(firing / 4f, 0.35f).Drive(2f);
        s.Square(firing / 2f).LowPass(growl / 3f).Gain(0.6f);
        s.Noise().BandPass(growl * 1.4f).Tremolo(firing, 0.9f).Gain(0.7f);
    });
}
