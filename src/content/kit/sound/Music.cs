/*
 * Turns patterns of words into looping clips. Loop measures the patterns and leaves the rendering
 * to a callback, in which Play adds each track to one shared buffer and Synth.Level evens out the
 * sum. The instruments share the signature that Track.Instrument expects, so the drums take a
 * pitch and a length that they ignore.
 */
namespace Triptych.Content;

/// <summary>A small sequencer for seamless loops, with a few instruments.</summary>
public static class Music
{
    /// <summary>Every tune is made this loud, which leaves the effects room above it.</summary>
    const float Loudness = 0.3f;

    /// <summary>
    /// Seconds rendered beyond a note's own length. A tail that lasts longer is cut off there.
    /// </summary>
    const float RingOut = 1.2f;
    const float ConcertA = 440;

    /// <summary>A step is an eighth note. The longest pattern sets the length, and shorter ones repeat.</summary>
    public static SoundClip Loop(string name, float beatsPerMinute, params Track[] tracks)
    {
        // A beat lasts 60 / beatsPerMinute seconds and a step is half of that: 0.25 s at 120.
        var stepSeconds = 30 / beatsPerMinute;
        // At least one track is needed, since Max throws on none. A pattern of 6 steps beside one
        // of 16 plays twice and then stops after 4 steps at the seam.
        var steps = tracks.Max(track => Steps(track).Length);
        return new SoundClip(name, steps * stepSeconds, () =>
        {
            var samples = new float[Signal.CountOf(steps * stepSeconds)];
            foreach (var track in tracks)
                Play(track, steps, stepSeconds, samples);
            // Levelling comes after the mix, so a track's Volume only sets its balance against the
            // others.
            return Synth.Level(samples, Loudness);
        });
    }

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Pitch(string note)
    {
        // A letter's place in the string is its semitone above C, the blanks standing for the
        // black keys: A is at 9. The octave is the last character, a single digit.
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // For "C5" this is 440 * 2^(1 - 9/12), about 523 Hz.
        return ConcertA * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    public static Signal Pluck(float pitch, float seconds) =>
        Synth.Tone(Wave.Saw, pitch).LowPass((pitch * 7, pitch * 1.5f, 0.2f)).Decay(0.5f + seconds);

    public static Signal Bell(float pitch, float seconds) => Synth.Chime(pitch, 0.9f + seconds).Echo(0.19f, 0.25f);

    public static Signal Lead(float pitch, float seconds) =>
        Synth.Tone(Wave.Square, pitch, vibrato: 0.006f).LowPass(pitch * 4).Swell(0.015f, seconds * 0.7f, 0.12f) * 0.5f;

    /// <summary>
    /// The two saws lie 0.6% apart and beat slowly, about 2.6 times a second at 440 Hz. Below 0.25
    /// seconds the hold turns negative and the fade starts before the swell is complete.
    /// </summary>
    public static Signal Pad(float pitch, float seconds) =>
        (Synth.Tone(Wave.Saw, pitch * 0.997f) + Synth.Tone(Wave.Saw, pitch * 1.003f)).LowPass(pitch * 3).Swell(0.25f, seconds - 0.25f, 0.5f) * 0.2f;

    public static Signal Bass(float pitch, float seconds) =>
        (Synth.Tone(Wave.Sine, pitch) + Synth.Tone(Wave.Saw, pitch).LowPass((900, 250, 0.15f)) * 0.6f).Swell(0.006f, seconds * 0.7f, 0.08f) * 0.7f;

    public static Signal Kick(float pitch, float seconds) => Synth.Thump(52, 0.3f) * 1.4f;

    public static Signal Snare(float pitch, float seconds) => Synth.Noise().BandPass(2600, 0.6f).Decay(0.2f) + Synth.Thump(180, 0.1f) * 0.5f;

    public static Signal Hat(float pitch, float seconds) => Synth.Noise().HighPass(7500).Decay(0.06f) * 0.4f;

    /// <summary>
    /// Bars and line breaks only help the reader. A pattern needs at least one word, because Play
    /// takes remainders by the count.
    /// </summary>
    static string[] Steps(Track track) => track.Pattern.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static void Play(Track track, int steps, float stepSeconds, float[] samples)
    {
        var words = Steps(track);
        Dictionary<(string Note, int Steps), float[]> rendered = [];
        for (var step = 0; step < steps; step++)
        {
            if (words[step % words.Length] is "-" or ".")
                continue;
            // Counts the holds that follow: "C4 - - E4" makes C4 three steps long. The count stops
            // at the pattern's end, so a "-" that opens the pattern prolongs nothing.
            var length = 1 + words.Skip(step % words.Length + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[step % words.Length].Split('+'))
            {
                if (!rendered.TryGetValue((note, length), out var sound))
                    rendered[(note, length)] = sound = Render(track, note, length * stepSeconds);

                // What rings on past the end wraps round to the beginning, which is what hides the seam.
                var start = Signal.CountOf(step * stepSeconds);
                for (var i = 0; i < sound.Length; i++)
                    samples[(start + i) % samples.Length] += sound[i];
            }
        }
    }

    static float[] Render(Track track, string note, float seconds) =>
        (track.Instrument(note == "x" ? ConcertA : Pitch(note), seconds) * track.Volume).Render(Signal.CountOf(seconds + RingOut));
}
