namespace Triptych.Content;

/// <summary>What a figure does with its arms while it stands or walks.</summary>
public enum Stance
{
    /// <summary>They hang and swing.</summary>
    Loose,

    /// <summary>Both hold a gun at the ready.</summary>
    Gun,

    /// <summary>The right one carries a blade or club.</summary>
    Blade,

    /// <summary>Both grope ahead.</summary>
    Shamble,
}
