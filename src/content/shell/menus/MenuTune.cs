/*
 * Writes the menu music as note patterns, has Music.Loop turn them into one clip, and hands that
 * to BackgroundTune. The clip is made at the first Build and kept for later ones.
 */
namespace Triptych.Content;

/// <summary>The jaunty march that plays behind the main game's menus.</summary>
static class MenuTune
{
    /// <summary>
    /// Each bar has eight steps. The lead runs for eight bars, pluck and bass for four, snare for
    /// two and kick for one; keep to lengths that divide the lead's, so that the parts still end
    /// together.
    /// </summary>
    static SoundClip March => field ??= Music.Loop(nameof(March), 116,
        new Track(Music.Lead, """
            D5 . A4 D5 F5 - E5 D5 | C5 . G4 C5 E5 - - . | Bb4 . F4 Bb4 D5 - C5 Bb4 | A4 - C#5 - E5 - - . |
            D5 . A4 D5 F5 - G5 A5 | G5 - E5 C5 G5 - - . | F5 E5 D5 Bb4 E5 - C#5 A4 | D5 - - - . . A4 C5
            """, 0.7f),
        new Track(Music.Pluck, """
            . D4+F4 . D4+F4 . D4+F4 . A3 | . C4+E4 . C4+E4 . C4+E4 . G3 | . Bb3+D4 . Bb3+D4 . Bb3+D4 . F3 | . A3+C#4 . A3+C#4 . A3+E4 . A3
            """, 0.35f),
        new Track(Music.Bass, "D2 . A2 . D2 . A2 . | C2 . G2 . C2 . G2 . | Bb1 . F2 . Bb1 . F2 . | A1 . E2 . A1 . C#2 ."),
        new Track(Music.Kick, "x . . . x . . .", 0.7f),
        new Track(Music.Snare, ". . x . . . x . | . . x . . x x x", 0.4f));

    public static SceneObject Build() => BackgroundTune.Build(March);
}
