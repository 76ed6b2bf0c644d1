namespace Vardel;

/// <summary>How the mode view presents a mode.</summary>
public sealed record ModeDesc(string name, Sprite icon, string desc);
