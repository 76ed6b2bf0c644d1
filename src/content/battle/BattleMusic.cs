/*
 * Composes four looping battle themes from note patterns written as text and registers each as a
 * sound resource under its constant's name. Register must have run before Build is asked for a
 * theme, because Build loads the clip by the same path, the sounds folder plus the name, and does
 * not check for a missing one. What Build returns is a scene object made by BackgroundTune around
 * that clip.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The themes of the battlefields.</summary>
static class BattleMusic
{
    /// <summary>
    /// Each name serves both as the end of the resource path and as the name given to Music.Loop,
    /// so callers should pass these constants to Build rather than spell the text out.
    /// </summary>
    public const string March = "BattleMarch";
    public const string Caravan = "BattleCaravan";
    public const string NightRide = "BattleNightRide";
    public const string Siege = "BattleSiege";

    public static void Register()
    {
        // A bar is eight steps between upright strokes. Lead and bass both run for sixteen bars,
        // 128 steps, while the kick has one bar and the snare two, so both drum lengths divide the
        // whole evenly. Keep that when editing a line.
        Register(March, 132,
            new(Music.Lead, """
                G4 - D5 - B4 G4 B4 D5 | E5 - - D5 C5 - E5 - | D5 - B4 G4 A4 B4 C5 B4 | A4 - - - D4 E4 F#4 A4
                G4 - D5 - B4 G4 B4 D5 | E5 - G5 - F#5 E5 D5 C5 | B4 D5 B4 G4 A4 - F#4 - | G4 - - - . . . .
                E5 - - B4 E5 F#5 G5 - | E5 - C5 - G4 - C5 E5 | D5 - - B4 G4 - B4 D5 | F#5 - E5 - D5 - A4 -
                E5 - - B4 E5 F#5 G5 - | A5 - G5 - E5 - C5 - | D5 - G5 - F#5 - A5 - | G5 - - - . . . .
                """, 0.6f),
            new(Music.Bass, """
                G2 . D3 . G2 . D3 . | C3 . G2 . C3 . G2 . | G2 . D3 . G2 . B2 . | D3 . A2 . D3 . F#2 .
                G2 . D3 . G2 . D3 . | C3 . G2 . C3 . G2 . | G2 . B2 . D3 . D2 . | G2 . D3 . G2 . F#2 .
                E2 . B2 . E2 . B2 . | C3 . G2 . C3 . G2 . | G2 . D3 . G2 . B2 . | D3 . A2 . D3 . F#2 .
                E2 . B2 . E2 . B2 . | C3 . G2 . C3 . A2 . | G2 . B2 . D3 . D2 . | G2 . D3 . G2 . D2 .
                """),
            new(Music.Kick, "x . . . x . . ."), new(Music.Snare, ". . x . . . x x | . . x . . x x x", 0.45f));
        // The plucked tune is eight bars long, over four bars of pad and bass and one bar of
        // drums.
        Register(Caravan, 116,
            new(Music.Pluck, """
                A4 - C5 D5 E5 - D5 C5 | D5 - C5 A4 G4 - A4 - | E5 - G5 A5 G5 E5 D5 C5 | D5 E5 D5 C5 A4 - - -
                A5 - G5 E5 G5 - E5 D5 | E5 - D5 C5 D5 - G4 - | A4 C5 D5 E5 G5 E5 D5 C5 | A4 - G4 - A4 - - -
                """, 0.8f),
            new(Music.Pad, "A3+E4 - - - - - - - | G3+D4 - - - - - - - | C4+G4 - - - - - - - | A3+E4 - - - - - - -", 0.7f),
            new(Music.Bass, "A2 . . A2 . . E2 . | G2 . . G2 . . D2 . | C3 . . C3 . . G2 . | A2 . . A2 . . G2 ."),
            new(Music.Kick, "x . . x . . x ."), new(Music.Hat, ". x x . x x . x", 0.8f));
        Register(NightRide, 124,
            new(Music.Bell, """
                F#5 - - D5 B4 - D5 - | G5 - - F#5 D5 - B4 - | A5 - - F#5 D5 - F#5 - | E5 - - - C#5 - A4 -
                B5 - - A5 F#5 - D5 - | G5 - F#5 - D5 - E5 - | F#5 - A5 - F#5 - D5 - | C#5 - E5 - C#5 - - -
                """, 0.5f),
            new(Music.Pluck, "B3 F#4 D4 F#4 B3 F#4 D4 F#4 | G3 D4 B3 D4 G3 D4 B3 D4 | A3 F#4 D4 F#4 A3 F#4 D4 F#4 | A3 E4 C#4 E4 A3 E4 C#4 E4", 0.35f),
            new(Music.Bass, "B1 . B2 B1 . B1 B2 . | G1 . G2 G1 . G1 G2 . | D2 . D3 D2 . D2 D3 . | A1 . A2 A1 . A1 A2 ."),
            new(Music.Kick, "x . . . x . . ."), new(Music.Hat, ". x . x . x x x"), new(Music.Snare, ". . x . . . x .", 0.35f));
        // The tune's eight bars hold the four-bar pad and bass twice and the two-bar snare four
        // times.
        Register(Siege, 144,
            new(Music.Lead, """
                D4 - - F4 A4 - G4 F4 | Bb4 - - A4 F4 - D4 - | G4 - - Bb4 D5 - C5 Bb4 | A4 - - - C#5 - E5 -
                F5 - - E5 D5 - A4 - | Bb4 - D5 - F5 - D5 - | G5 - F5 E5 D5 - Bb4 - | A4 - C#5 - A4 - - -
                """, 0.6f),
            new(Music.Pad, "D3+A3 - - - - - - - | Bb2+F3 - - - - - - - | G3+D4 - - - - - - - | A2+E3 - - - - - - -"),
            new(Music.Bass, "D2 D2 . D2 D2 . F2 D2 | Bb1 Bb1 . Bb1 Bb1 . D2 Bb1 | G1 G1 . G1 G1 . Bb1 G1 | A1 A1 . A1 A1 . C#2 E2"),
            new(Music.Kick, "x . . x x . . ."), new(Music.Snare, ". . x . . . x . | . . x . . x x x", 0.5f));
    }

    /// <summary>Plays a theme for as long as its scene lasts.</summary>
    public static SceneObject Build(string theme) => BackgroundTune.Build(Resources.Load<SoundClip>(Folders.Sounds + theme)!);

    /// <summary>
    /// Hands over a function instead of a finished clip, so registering a theme does not compose
    /// it; the tracks stay captured until the resource is asked for.
    /// </summary>
    static void Register(string name, float beatsPerMinute, params Track[] tracks) =>
        Resources.Register(Folders.Sounds + name, () => Music.Loop(name, beatsPerMinute, tracks));
}
