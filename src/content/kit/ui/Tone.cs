namespace Triptych.Content;

/// <summary>The colour of a control, by what it means. The first three are the games' accents.</summary>
public enum Tone
{
    /// <summary>The ragdoll game.</summary>
    Amber,

    /// <summary>The city game.</summary>
    Teal,

    /// <summary>The arena game.</summary>
    Violet,

    Neutral,
    Confirm,
    Danger,

    /// <summary>Rewards and offers.</summary>
    Offer,
}

/// <summary>The colours behind the tones.</summary>
public static class Tones
{
    extension(Tone tone)
    {
        public Color Color => tone switch
        {
            Tone.Amber => Palette.Amber,
            Tone.Teal => Palette.Teal,
            Tone.Violet => Palette.Violet,
            Tone.Confirm => Palette.Green,
            Tone.Danger => Palette.Red,
            Tone.Offer => Palette.Azure,
            _ => Palette.Slate.Lighter(0.12f),
        };
    }
}
