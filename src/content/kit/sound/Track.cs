namespace Triptych.Content;

/// <summary>One voice of a tune. Each word of its pattern is a step: a note ("F#4"), a chord ("C4+E4"), "x" for a drum, "-" to hold, "." to rest.</summary>
/// <param name="Instrument">Makes a note from its pitch and its length in seconds.</param>
public sealed record Track(Func<float, float, Signal> Instrument, string Pattern, float Volume = 1);
