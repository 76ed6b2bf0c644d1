/*
 * Gives the skins, text styles, tones and drawings one set of named colours, so that a value
 * changed here carries through to what is painted or tinted with it. No field is worked out from
 * another; callers derive lighter, darker or see-through variants where they use them.
 */
namespace Triptych.Content;

/// <summary>The colours that all three games share.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x1A1730);
    public static readonly Color Night = Color.Hex(0x1B1F3F);
    /// <summary>
    /// Skins.Card shades from Slate to this and Skins.Panel from this to Night, so the three work
    /// as one ramp.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x2C3562);
    public static readonly Color Slate = Color.Hex(0x48548F);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xB4C0EA);
    public static readonly Color Paper = Color.Hex(0xF1F4FF);

    public static readonly Color Amber = Color.Hex(0xFFB930);
    public static readonly Color Teal = Color.Hex(0x27CDBD);
    public static readonly Color Violet = Color.Hex(0xA57BFF);

    public static readonly Color Gold = Color.Hex(0xFFCB32);
    public static readonly Color Orange = Color.Hex(0xFF8A33);
    public static readonly Color Red = Color.Hex(0xF5505A);
    public static readonly Color Green = Color.Hex(0x5ACB4E);
    public static readonly Color Azure = Color.Hex(0x45B4FF);
    public static readonly Color Steel = Color.Hex(0xB7C3D9);
    public static readonly Color Wood = Color.Hex(0xB9763C);
    public static readonly Color Skin = Color.Hex(0xFFD2A8);

    /// <summary>What lies between a popup and the screen beneath it.</summary>
    public static readonly Color Dim = Color.Hex(0x0B0C1E, 0.68f);
}
