/*
 * Writes out the music of the courses as patterns of steps parted by spaces, one for each
 * instrument. In each tune the longest pattern has 64 steps and the others have 32, 8 or 2. Keep
 * to lengths that divide 64, so that repeats of the parts end together.
 */
namespace Triptych.Content;

/// <summary>The music of the three courses.</summary>
static class RunTunes
{
    /// <summary>
    /// Static fields are set from the top down, so these three must stay above the clips that take
    /// them, which would otherwise get unset tracks.
    /// </summary>
    static readonly Track Kick = new(Music.Kick, "x . . . x . . .", 0.7f);
    static readonly Track Snare = new(Music.Snare, ". . x . . . x .", 0.35f);
    static readonly Track Hat = new(Music.Hat, ". x", 0.4f);

    /// <summary>
    /// Counted from 0, bass notes fall on even steps and plucked ones on odd steps, so the two fill
    /// each other's rests.
    /// </summary>
    public static readonly SoundClip Garden = Music.Loop("GardenTheme", 126,
        new Track(Music.Bell,
            "G5 . E5 G5 C6 - . B5 A5 . F5 A5 G5 - . . E5 . G5 A5 C6 . A5 G5 D5 . E5 F5 G5 - . . " +
            "G5 . E5 G5 C6 - . D6 C6 . A5 C6 F5 - . . E5 G5 A5 . E5 . C5 E5 D5 . B4 D5 C5 - . .", 0.5f),
        new Track(Music.Pluck, ". E4 . G4 . E4 . G4 . F4 . A4 . F4 . A4 . E4 . A4 . E4 . A4 . D4 . G4 . D4 . G4", 0.4f),
        new Track(Music.Bass, "C2 . G2 . C2 . G2 . F2 . C3 . F2 . C3 . A1 . E2 . A1 . E2 . G1 . D2 . G1 . B1 .", 0.8f), Kick, Hat);

    /// <summary>
    /// Bass and pad change their root together every eight steps: E, C, G, D.
    /// </summary>
    public static readonly SoundClip Rooftops = Music.Loop("RooftopsTheme", 142,
        new Track(Music.Lead,
            "E5 - . B4 . D5 E5 . G5 - . E5 . D5 C5 . B4 - . G4 . B4 D5 . F#5 - E5 - D5 - . . " +
            "E5 - . B4 . D5 E5 . G5 - . A5 . G5 E5 . D5 . B4 . D5 . G5 . F#5 - - - A4 . D5 .", 0.4f),
        new Track(Music.Pad, "E3+B3 - - - - - - - C3+G3 - - - - - - - G3+D4 - - - - - - - D3+A3 - - - - - - -", 0.5f),
        new Track(Music.Bass, "E2 E2 E3 E2 . E2 E3 E2 C2 C2 C3 C2 . C2 C3 C2 G1 G1 G2 G1 . G1 G2 G1 D2 D2 D3 D2 . D2 D3 D2", 0.8f), Kick, Snare, Hat);

    /// <summary>
    /// Has its own drums: this kick falls on steps 0, 3 and 6 of eight, just where the bass
    /// strikes.
    /// </summary>
    public static readonly SoundClip Lava = Music.Loop("LavaTheme", 150,
        new Track(Music.Lead,
            "C4 - - G4 - - Ab4 G4 Eb4 - - - C4 - . . F4 - - Ab4 - - C5 Ab4 G4 - - - B3 - . . " +
            "C5 - - G4 - - Eb5 D5 C5 - - - Ab4 - . . F4 - Ab4 - Db5 - C5 - B4 - - - G4 - . .", 0.4f),
        new Track(Music.Pluck, "C3 C3 G3 C3 C3 G3 C3 Eb3 Ab2 Ab2 Eb3 Ab2 Ab2 Eb3 Ab2 C3 F2 F2 C3 F2 F2 C3 F2 Ab2 G2 G2 D3 G2 G2 D3 G2 B2", 0.5f),
        new Track(Music.Bass, "C2 - - C2 - - C2 . Ab1 - - Ab1 - - Ab1 . F1 - - F1 - - F1 . G1 - - G1 - - G1 .", 0.9f),
        new Track(Music.Kick, "x . . x . . x .", 0.8f), new Track(Music.Snare, ". . . . x . . .", 0.4f));
}
