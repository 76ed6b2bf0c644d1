/*
 * Holds ready-made clips, each a Signal recipe handed to Synth.Clip or, for sounds that go on,
 * Synth.Loop. Setting up the fields only builds recipes; the samples are computed in the clip's
 * callback. The number after the name is the length in seconds, and a last number, where given, is
 * the loudness. Because Synth.Level scales the finished samples, gains inside a recipe set the
 * balance between layers, or how hard Drive distorts, and not the final volume.
 */
using static Triptych.Content.Synth;

namespace Triptych.Content;

/// <summary>The sounds that all three games share.</summary>
public static class Sfx
{
    // Menus and rewards.
    public static readonly SoundClip Click = Clip(nameof(Click), 0.09f,
        Tone(Wave.Sine, (1250, 720, 0.03f)).Decay(0.08f) + Noise().BandPass(3800).Decay(0.015f) * 0.6f, 0.6f);

    /// <summary>
    /// The tone would last 0.182 s (0.002 + 1.2 * 0.15), longer than the clip, so it relies on the
    /// short fade that Clip puts at the end.
    /// </summary>
    public static readonly SoundClip Pop = Clip(nameof(Pop), 0.16f,
        Tone(Wave.Sine, (260, 820, 0.07f)).Decay(0.15f) + Noise().BandPass(1800).Decay(0.02f) * 0.3f, 0.7f);

    /// <summary>
    /// A note lasts 0.135 s and the next starts after 0.12, so the two overlap slightly and leave
    /// no gap.
    /// </summary>
    public static readonly SoundClip Refuse = Clip(nameof(Refuse), 0.32f,
        Run("E3 C3", 0.12f, pitch => Tone(Wave.Square, pitch).LowPass(900).Swell(0.005f, 0.07f, 0.06f)), 0.6f);

    public static readonly SoundClip Tick = Clip(nameof(Tick), 0.25f, Chime(880, 0.22f) + Noise().BandPass(3000).Decay(0.015f), 0.7f);

    public static readonly SoundClip Coin = Clip(nameof(Coin), 0.6f, Run("G6 D7", 0.06f, pitch => Chime(pitch, 0.5f) + Metal(pitch, 0.1f)), 0.6f);

    /// <summary>
    /// The sixth note starts at 0.275 s and dies away by about 1.0, which leaves the rest of the
    /// clip to the echo.
    /// </summary>
    public static readonly SoundClip Reward = Clip(nameof(Reward), 1.2f,
        Run("D5 F#5 A5 D6 F#6 A6", 0.055f, pitch => Chime(pitch, 0.6f)).Echo(0.13f, 0.3f), 0.8f);

    /// <summary>
    /// An interval of 0 turns Run into a chord. It enters at 0.48 s, while the last note of the
    /// opening run, begun at 0.33, is still fading. The echo is applied to the sum, so it covers
    /// all three layers.
    /// </summary>
    public static readonly SoundClip Win = Clip(nameof(Win), 2,
        (Run("G4 C5 E5 G5", 0.11f, pitch => Brass(pitch, 0.06f)) + Run("C4 E5 G5 C6", 0, pitch => Brass(pitch, 0.55f)).At(0.48f) * 0.6f
            + Run("C6 E6 G6 C7", 0.07f, pitch => Chime(pitch, 0.8f)).At(0.5f) * 0.3f).Echo(0.14f, 0.22f));

    public static readonly SoundClip Lose = Clip(nameof(Lose), 2,
        (Run("E4 C4 A3", 0.26f, pitch => Brass(pitch, 0.14f)) + Run("F3 D3 D2", 0, pitch => Brass(pitch, 0.5f)).At(0.8f) * 0.6f).Echo(0.17f, 0.2f));

    /// <summary>
    /// The thumps repeat at 0.22 s to land on the start of both blasts; move one and the other must
    /// follow.
    /// </summary>
    public static readonly SoundClip Horn = Clip(nameof(Horn), 1.5f,
        (Run("D3 A3", 0, pitch => Brass(pitch, 0.1f)) + Run("D3 A3 D4", 0, pitch => Brass(pitch, 0.5f)).At(0.22f)
            + Thump(60, 0.4f).Repeated(2, 0.22f) * 2).Echo(0.16f, 0.25f));

    // Blows and movement.
    public static readonly SoundClip Whoosh = Clip(nameof(Whoosh), 0.32f, Noise().BandPass((450, 2400, 0.2f), 2.2f).Swell(0.1f, 0, 0.2f), 0.6f);

    public static readonly SoundClip Punch = Clip(nameof(Punch), 0.22f,
        (Thump(95, 0.2f) + Noise().LowPass((4200, 500, 0.06f)).Decay(0.09f)).Drive(2.2f));

    public static readonly SoundClip Thud = Clip(nameof(Thud), 0.4f, (Thump(58, 0.36f) + Noise().LowPass(420).Decay(0.2f) * 2.5f).Drive(1.6f));

    /// <summary>
    /// BandPass divides by its resonance, so a narrow band of 9 comes out quiet and needs the gain
    /// of 7. Noise(3) has another seed than the first layer, which keeps the two from being the
    /// same samples.
    /// </summary>
    public static readonly SoundClip Knock = Clip(nameof(Knock), 0.2f,
        Noise().BandPass(520, 9).Decay(0.15f) * 7 + Tone(Wave.Triangle, (420, 290, 0.03f)).Decay(0.11f) + Noise(3).Decay(0.012f) * 0.5f, 0.8f);

    public static readonly SoundClip Clang = Clip(nameof(Clang), 0.7f, Metal(870, 0.7f) + Noise().HighPass(2500).Decay(0.04f) * 0.7f, 0.8f);

    public static readonly SoundClip Slash = Clip(nameof(Slash), 0.4f,
        Noise().BandPass((6500, 1800, 0.15f), 2).Decay(0.25f, 0.025f) * 2 + Metal(2300, 0.35f).At(0.02f) * 0.3f, 0.7f);

    /// <summary>
    /// The string wavers by 3% of its pitch, 32 times a second, on top of the downward glide.
    /// </summary>
    public static readonly SoundClip Twang = Clip(nameof(Twang), 0.4f,
        Tone(Wave.Saw, (260, 170, 0.04f), 0.03f, 32).LowPass((3200, 300, 0.2f)).Decay(0.35f)
        + Noise().BandPass((3200, 1300, 0.2f), 3).Swell(0.04f, 0, 0.2f) * 0.7f, 0.8f);

    public static readonly SoundClip Crumble = Clip(nameof(Crumble), 0.9f,
        Crackle(420).BandPass((1700, 600, 0.7f), 2).Decay(1.1f) * 4 + Noise().LowPass(300).Decay(0.6f) * 3 + Thump(70, 0.25f) * 0.6f);

    public static readonly SoundClip Step = Clip(nameof(Step), 0.14f, Footfall(1), 0.35f);

    public static readonly SoundClip Jump = Clip(nameof(Jump), 0.25f,
        Tone(Wave.Triangle, (170, 430, 0.14f)).Decay(0.28f) + Noise().BandPass((600, 1600, 0.15f)).Swell(0.04f, 0, 0.15f) * 0.6f, 0.5f);

    public static readonly SoundClip Hurt = Clip(nameof(Hurt), 0.3f,
        Tone(Wave.Saw, (210, 115, 0.22f), 0.04f, 28).BandPass((750, 480, 0.2f), 3).Swell(0.015f, 0.06f, 0.18f) * 2 + Thump(85, 0.15f) * 0.6f);

    // Guns and blasts.
    public static readonly SoundClip Shot = Clip(nameof(Shot), 0.45f,
        (Noise().LowPass((9000, 700, 0.11f)).Decay(0.22f) * 1.5f + Thump(90, 0.14f)).Drive(3).Echo(0.085f, 0.18f));

    /// <summary>
    /// Loudness 1.3 asks for a level of 0.26, but Level gives less if the peaks would pass 0.9.
    /// </summary>
    public static readonly SoundClip HeavyShot = Clip(nameof(HeavyShot), 1,
        (Noise().LowPass((6000, 220, 0.25f)).Decay(0.7f) * 2 + Thump(52, 0.5f)).Drive(3.5f).Echo(0.13f, 0.22f), 1.3f);

    public static readonly SoundClip Launch = Clip(nameof(Launch), 0.9f,
        Thump(75, 0.2f) + (Noise().BandPass((500, 2600, 0.6f), 1.2f) * 2 + Crackle(500).BandPass(2000)).Swell(0.03f, 0.15f, 0.65f));

    /// <summary>
    /// Three latches at 0, 0.3 and 0.42 s, each with its own pitch, make one action.
    /// </summary>
    public static readonly SoundClip Reload = Clip(nameof(Reload), 0.65f, Latch(900) + Latch(620).At(0.3f) + Latch(1250).At(0.42f), 0.55f);

    public static readonly SoundClip Laser = Clip(nameof(Laser), 0.4f,
        (Tone(Wave.Saw, (2300, 240, 0.2f)) + Tone(Wave.Square, (1170, 130, 0.22f)) * 0.6f).LowPass(4500, 2).Decay(0.32f).Echo(0.06f, 0.25f), 0.7f);

    /// <summary>
    /// The swell is over after 0.6 s, and the echo fills the rest of the clip.
    /// </summary>
    public static readonly SoundClip Warp = Clip(nameof(Warp), 1,
        (Tone(Wave.Sine, (160, 1500, 0.5f), 0.12f, 21) + Noise().BandPass((400, 5000, 0.5f), 5) * 2).Swell(0.15f, 0.1f, 0.35f).Echo(0.11f, 0.35f), 0.7f);

    /// <summary>
    /// The crackle is added after Drive, so the debris is not distorted along with the blast.
    /// </summary>
    public static readonly SoundClip Explosion = Clip(nameof(Explosion), 1.8f,
        (Noise().LowPass((4200, 110, 0.6f)).Decay(2) * 3 + Thump(42, 0.9f)).Drive(2.5f)
        + Crackle(130).BandPass(1400).Swell(0.2f, 0.1f, 1.2f) * 0.6f, 1.6f);

    // Loops.
    public static readonly SoundClip Footsteps = Loop(nameof(Footsteps), 0.72f, Footfall(1).Repeated(2, 0.72f) + Footfall(5).At(0.36f) * 0.85f, 0.35f);

    /// <summary>
    /// The throb makes a whole number of cycles in the loop, 6.5 * 2 = 13, so it is in phase where
    /// Loop blends the end into the beginning. Keep rate times length whole when changing either.
    /// </summary>
    public static readonly SoundClip Fire = Loop(nameof(Fire), 2,
        Noise().LowPass(520).Tremolo(6.5f, 0.3f) * 3 + Noise(4).BandPass(2200, 0.6f) * 0.2f + Crackle(45).BandPass(2600));

    public static readonly SoundClip Water = Loop(nameof(Water), 2, Noise().BandPass(3400, 0.7f).Tremolo(11, 0.2f) + Crackle(260).BandPass(900, 9) * 5);

    /// <summary>
    /// Saw, square and tremolo all run at multiples of 28 Hz, so they stay locked together and fit
    /// the one-second loop exactly.
    /// </summary>
    public static readonly SoundClip Engine = Loop(nameof(Engine), 1,
        (Tone(Wave.Saw, 56) + Tone(Wave.Square, 28) * 0.7f + Noise().Tremolo(28, 0.9f)).LowPass(480, 1.4f).Drive(1.8f));

    public static readonly SoundClip Jet = Loop(nameof(Jet), 2,
        Noise().LowPass(900) * 2.5f + Noise(7).BandPass(3100, 6) + Tone(Wave.Saw, 82).LowPass(300) * 0.25f);

    /// <summary>
    /// 110 and 112 Hz beat twice a second, and the tremolo and vibrato rates are whole too, so
    /// everything closes after one second.
    /// </summary>
    public static readonly SoundClip Hum = Loop(nameof(Hum), 1,
        (Tone(Wave.Saw, 110) + Tone(Wave.Saw, 112)).LowPass(700, 2).Tremolo(8, 0.3f) + Tone(Wave.Sine, 660, 0.02f, 7) * 0.2f, 0.45f);

    /// <summary>
    /// The filter opens from 1.5 to 5 times the pitch, which gives the attack its blare. The
    /// release grows with the hold: a hold of 0.5 lasts 0.02 + 0.5 + 0.33 = 0.85 s.
    /// </summary>
    static Signal Brass(float pitch, float hold) =>
        (Tone(Wave.Saw, pitch, 0.004f) + Tone(Wave.Saw, pitch * 1.005f) * 0.5f).LowPass((pitch * 1.5f, pitch * 5, 0.07f)).Swell(0.02f, hold, 0.08f + hold / 2);

    /// <summary>
    /// The seed changes both the noise and the pitch of the thump: 1 gives 82 Hz and 5 gives 90,
    /// which tells the two feet in Footsteps apart.
    /// </summary>
    static Signal Footfall(int seed) => Thump(80 + seed * 2, 0.08f) * 0.6f + Noise(seed).BandPass(900, 0.8f).Decay(0.11f, 0.006f);

    static Signal Latch(float pitch) => Metal(pitch, 0.08f) + Noise().BandPass(pitch * 3).Decay(0.05f) * 1.5f;
}
