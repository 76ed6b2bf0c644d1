/*
 * Synthesises the city's sounds in code and registers them under the paths that Sounds gives for
 * their names. Register hands over functions, not finished clips; the attack sounds are kept after
 * their first use.
 */
using Vardel;
using static Triptych.Content.Synth;

namespace Triptych.Content;

/// <summary>The city's music, and the sounds of its menus and units.</summary>
static class CitySounds
{
    public static SoundClip UnitAttack => field ??= Clip(Sounds.ItemAttack, 0.45f,
        Noise().BandPass((500, 2600, 0.16f), 2).Swell(0.1f, 0, 0.1f) + (Thump(95, 0.2f) + Noise().LowPass(1400).Decay(0.07f)).At(0.18f), 0.7f);

    /// <summary>
    /// Not registered under a path, so it is reached through this property alone.
    /// </summary>
    public static SoundClip PaperAttack => field ??= Clip(nameof(PaperAttack), 0.3f,
        Crackle(900).BandPass((2200, 5200, 0.2f)).Swell(0.03f, 0.08f, 0.15f) * 3 + Noise().HighPass(4000).Decay(0.1f) * 0.4f, 0.6f);

    public static void Register()
    {
        Resources.Register(Sounds.Paths[Sounds.Bgm], Theme);
        Resources.Register(Sounds.Paths[Sounds.Click], () => Sfx.Click);
        Resources.Register(Sounds.Paths[Sounds.ItemAttack], () => UnitAttack);
        Resources.Register(Sounds.Paths[Sounds.PlaceItem], () => Clip(Sounds.PlaceItem, 0.5f,
            Tone(Wave.Sine, (220, 880, 0.12f)).Decay(0.16f) + Thump(80, 0.2f).At(0.08f) + Chime(1320, 0.35f).At(0.1f) * 0.4f, 0.7f));
    }

    /// <summary>
    /// The melody has 64 steps, pad and bass 32 and the drums 8, so the shorter patterns fit whole
    /// into the melody; keep that when editing. The space that ends the melody's first line
    /// separates its last step from the next line's first note.
    /// </summary>
    static SoundClip Theme() => Music.Loop(Sounds.Bgm, 108,
        new Track(Music.Pluck,
            "E5 . G5 A5 - G5 E5 . D5 . C5 D5 E5 - - . F5 . A5 C6 - A5 F5 . G5 . E5 D5 B4 - - . " +
            "E5 . G5 A5 - C6 B5 . A5 . G5 E5 G5 - - . F5 E5 D5 . F5 A5 - G5 - . D5 E5 G5 - - .", 0.6f),
        new Track(Music.Pad, "A3+C4+E4 - - - - - - - G3+C4+E4 - - - - - - - F3+A3+C4 - - - - - - - G3+B3+D4 - - - - - - -", 0.45f),
        new Track(Music.Bass, "A2 . . A2 . A2 E2 . C3 . . C3 . C3 G2 . F2 . . F2 . F2 C3 . G2 . . G2 . G2 B2 .", 0.8f),
        new Track(Music.Kick, "x . . x . x . .", 0.7f),
        new Track(Music.Snare, ". . x . . . x .", 0.4f),
        new Track(Music.Hat, "x x . x x x . x", 0.4f));
}
