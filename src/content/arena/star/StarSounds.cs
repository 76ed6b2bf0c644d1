/*
 * Synthesises the star arena's sounds: two boss effects, made when the class is initialised, and a
 * looping theme, made at the first read of Theme and then kept.
 */
using static Triptych.Content.Synth;

namespace Triptych.Content;

/// <summary>The music of the star arena, and the voice and tread of its bosses.</summary>
static class StarSounds
{
    public static readonly SoundClip Roar = Clip(nameof(Roar), 2.6f,
        ((Tone(Wave.Saw, (110, 52, 2), vibrato: 0.05f, vibratoHertz: 24) + Noise().BandPass((900, 260, 2), 2) * 1.6f)
            .Drive(3).LowPass((1900, 500, 2)).Swell(0.25f, 0.9f, 1) + Thump(45, 0.8f)).Echo(0.22f, 0.3f));

    /// <summary>
    /// Two thuds half a stride apart, 0.75 of 1.5 seconds, keep time with the boss's walk, which
    /// takes its length from the same constant.
    /// </summary>
    public static readonly SoundClip Tread = Loop(nameof(Tread), StarUnit.BossStride,
        (Thump(42, 0.5f) + Noise().LowPass(260).Decay(0.3f) * 3).Drive(1.5f).Repeated(2, StarUnit.BossStride / 2), 0.9f);

    /// <summary>
    /// Patterns are counted in steps, and the upright bars are not steps. Lead, pad and bass fill
    /// 64 each (8 * 8, 4 * 16 and 4 * 2 * 8), and the others have 16, 8 or 2, which divide 64
    /// evenly.
    /// </summary>
    public static SoundClip Theme => field ??= Music.Loop("StarTheme", 138,
        new Track(Music.Lead,
            "E4 - - B4 - - A4 G4 | F#4 - G4 - E4 - . . | E4 - - C5 - - B4 A4 | B4 - - - . . G4 A4 | " +
            "B4 - - D5 - - B4 G4 | A4 - B4 - G4 - . . | F#4 - - A4 - - D5 - | B4 - - - - - . .", 0.4f),
        new Track(Music.Bell, "E6 . . B5 . . G5 . . . . . . . . .", 0.16f),
        new Track(Music.Pad, string.Join(' ', ((string[])["E3+G3+B3", "E3+G3+C4", "D3+G3+B3", "D3+F#3+A3"]).Select(chord => chord + Held(15))), 0.5f),
        new Track(Music.Bass, string.Join(' ', "ECGD".Select(root => Gallop(root) + Gallop(root))), 0.75f),
        new Track(Music.Kick, "x . x . x . x .", 0.7f),
        new Track(Music.Snare, ". . x . . . x . . . x . . . x x", 0.3f),
        new Track(Music.Hat, ". x", 0.4f));

    static string Held(int steps) => string.Concat(Enumerable.Repeat(" -", steps));

    /// <summary>
    /// The space at the end parts one gallop from the next when two are joined.
    /// </summary>
    static string Gallop(char root) => $"{root}2 {root}2 {root}3 {root}2 {root}2 {root}3 {root}2 {root}3 ";
}
