/*
 * Builds weapon clips in three ways: Gunshot for firearms, Zap for energy weapons, and separate
 * recipes for everything else. Gunshot and Zap work out the clip's length from the decay, so a
 * slower decay gets room to fade without a length being passed in. Both are methods, so
 * SoundLibrary lists a clip made by them only if a public static property holds it. Times inside a
 * recipe count from the start of its clip.
 */
using static Breakwater.Content.Foley;

namespace Breakwater.Content;

/// <summary>Guns, blades and blasts.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Decay drives length and level as well as fading: 0.045 gives 0.25 + 0.315 = 0.565 s at a
    /// level of about 0.84, while the cannon's 0.26 gives 2.07 s at 0.95. A decay above 0.36 would
    /// take the level past 1.
    /// </summary>
    public static SoundClip Pistol { get; } = Gunshot("Pistol", body: 230f, crack: 6500f, decay: 0.045f);
    public static SoundClip HeavyPistol { get; } = Gunshot("Heavy pistol", body: 170f, crack: 5200f, decay: 0.08f);
    public static SoundClip Revolver { get; } = Gunshot("Revolver", body: 150f, crack: 7500f, decay: 0.1f);
    public static SoundClip MachinePistol { get; } = Gunshot("Machine pistol", body: 280f, crack: 5600f, decay: 0.028f);
    public static SoundClip Rifle { get; } = Gunshot("Rifle", body: 165f, crack: 4600f, decay: 0.055f);
    public static SoundClip Carbine { get; } = Gunshot("Carbine", body: 205f, crack: 8200f, decay: 0.042f);
    public static SoundClip MachineGun { get; } = Gunshot("Machine gun", body: 125f, crack: 3800f, decay: 0.06f);
    public static SoundClip Minigun { get; } = Gunshot("Minigun", body: 190f, crack: 3200f, decay: 0.024f);
    public static SoundClip Shotgun { get; } = Gunshot("Shotgun", body: 110f, crack: 4200f, decay: 0.13f);
    public static SoundClip Cannon { get; } = Gunshot("Cannon", body: 75f, crack: 2600f, decay: 0.26f);

    /// <summary>
    /// Here decay changes only the timing, not the level: 0.06 makes a clip of 0.2 + 0.36 = 0.56 s.
    /// </summary>
    public static SoundClip Laser { get; } = Zap("Laser", from: 2600f, to: 380f, decay: 0.06f);
    public static SoundClip Blaster { get; } = Zap("Blaster", from: 1300f, to: 130f, decay: 0.09f);
    public static SoundClip Railgun { get; } = Zap("Railgun", from: 4200f, to: 60f, decay: 0.22f);

    public static SoundClip Rocket { get; } = Once("Rocket", 1.3f, 0.8f, s =>
    {
        s.Thump(130f, 0.08f).Drive(2f);
        s.Noise().BandPass(700f, 2600f, 0.7f).Attack(0.03f).Decay(0.3f).Drive(2f);
    });

    public static SoundClip GrenadeLauncher { get; } = Once("Grenade launcher", 0.5f, 0.75f, s =>
    {
        s.Thump(260f, 0.06f);
        s.Noise().BandPass(330f, resonance: 8f).Decay(0.06f);
    });

    public static SoundClip Flame { get; } = Loop("Flame", 2f, 0.55f, s =>
    {
        s.Noise().LowPass(520f).Tremolo(13f, 0.35f).Drive(2f);
        s.Noise().BandPass(2800f).Gain(0.15f);
        // The bits are scattered up to 2 s, the length of the loop, so that the crackle does not
        // stop partway through. Keep the two numbers equal.
        s.Debris(30, 2500f, 2f);
    });

    public static SoundClip Beam { get; } = Loop("Beam", 1f, 0.4f, s =>
    {
        s.Saw(110f).LowPass(1400f, resonance: 4f).Tremolo(30f, 0.4f);
        s.Sine(880f).Vibrato(12f, 0.02f).Gain(0.4f);
    });

    /// <summary>
    /// The steps of one reload, placed by hand. The last starts at 0.82 s, so a later or longer
    /// step needs a longer clip.
    /// </summary>
    public static SoundClip Reload { get; } = Once("Reload", 1f, 0.4f, s =>
    {
        s.Clang(1500f, 0.012f, at: 0.05f);
        s.Whoosh(1800f, 2600f, 0.12f, at: 0.3f).Gain(0.3f);
        s.Clang(900f, 0.02f, at: 0.45f);
        s.Tick(2400f, 0.015f, at: 0.7f).Gain(1.5f);
        s.Clang(1250f, 0.02f, at: 0.82f);
    });

    /// <summary>A weapon drawn, or ammunition picked up.</summary>
    public static SoundClip Cock { get; } = Once("Cock", 0.3f, 0.4f, s =>
    {
        s.Tick(2200f, 0.015f).Gain(1.5f);
        s.Clang(1150f, 0.02f, at: 0.11f);
    });

    public static SoundClip Empty { get; } = Once("Empty", 0.08f, 0.3f, s => s.Clang(2100f, 0.008f));

    public static SoundClip[] Slashes { get; } = Takes("Slash", 3, 0.45f, 0.5f, (s, size) =>
    {
        // Only the starting pitch follows the size. Every take ends at 1500 Hz, so a larger size
        // means a steeper fall, not just a higher slash.
        s.Whoosh(4200f * size, 1500f, 0.12f);
        s.Clang(2300f * size, 0.1f, gain: 0.15f, at: 0.05f);
    });

    public static SoundClip[] Ricochets { get; } = Takes("Ricochet", 3, 0.35f, 0.3f, (s, size) =>
    {
        s.Tick(3000f, 0.008f).Gain(2f);
        s.Sine(3400f * size).SlideTo(1300f, 0.25f).Vibrato(70f, 0.03f).Decay(0.06f).Gain(0.3f);
    });

    public static SoundClip[] Explosions { get; } = Takes("Explosion", 3, 2.6f, 0.95f, (s, size) =>
    {
        s.Reverb = 0.5f;
        s.Thump(85f * size, 0.3f).Drive(3f);
        s.Noise().LowPass(5000f * size, 140f, 0.9f).Decay(0.4f).Drive(4f);
        // So little noise is left below 110 Hz that it needs a large gain to be heard. The slow
        // attack lets this rumble swell up behind the blast.
        s.Noise().LowPass(110f).Attack(0.1f).Decay(0.7f).Gain(5f);
        s.Debris(26, 1300f, 1.7f);
    });

    /// <summary>A bang: the body's pitch gives the calibre, and the decay the barrel.</summary>
    public static SoundClip Gunshot(string name, float body, float crack, float decay) => Once(name, 0.25f + decay * 7f, 0.82f + decay / 2f, s =>
    {
        s.Reverb = 0.35f;
        // A burst of a few milliseconds for the snap; its length is fixed, so a slow decay does
        // not blur the start of the shot.
        s.Noise().HighPass(crack / 2f).Attack(0.0003f).Decay(0.006f);
        // The main blast dulls as it fades: for the pistol the filter closes from 6500 to 460 Hz
        // in 0.135 s.
        s.Noise().LowPass(crack, body * 2f, decay * 3f).Attack(0.0005f).Decay(decay).Drive(3f);
        s.Thump(body, decay).Drive(2f).Gain(0.8f);
    });

    /// <summary>An energy bolt, falling in pitch.</summary>
    public static SoundClip Zap(string name, float from, float to, float decay) => Once(name, 0.2f + decay * 6f, 0.55f, s =>
    {
        s.Reverb = 0.4f;
        // The slide and the filter are timed in decays, so each weapon keeps the same shape at its
        // own speed. The laser drops from 2600 to 380 Hz in 0.15 s.
        s.Saw(from).SlideTo(to, decay * 2.5f).LowPass(6000f, 900f, decay * 3f, resonance: 3f).Decay(decay);
        // An octave below the saw at first, but it reaches its end sooner, in 2 decays against
        // 2.5.
        s.Sine(from / 2f).SlideTo(to / 2f, decay * 2f).Ring(1.41f, 0.5f).Decay(decay);
    });
}
