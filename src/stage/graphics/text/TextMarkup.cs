/*
 * Turns a string into glyphs in one pass, with a stack of open colours of which the innermost
 * tints each glyph. Positions stay at their default until TextLayout places the lines.
 */
namespace Stage;

/// <summary>Reads text with <c>&lt;color=#rrggbb&gt;</c> tags. Anything else in angle brackets is ordinary text.</summary>
internal static class TextMarkup
{
    const string Open = "<color=";
    const string Close = "</color>";

    public static void Read(ReadOnlySpan<char> text, in TextStyle style, List<PlacedGlyph> glyphs)
    {
        using var outerColors = Scratch<Color>.Rent();
        var colors = outerColors.Items;
        while (!text.IsEmpty)
        {
            var length = 1;
            // A tag whose colour does not parse falls through, so its "<" becomes a glyph and
            // reading resumes one character later.
            if (text.StartsWith(Open) && text.IndexOf('>') is > 0 and var end && Color.TryParse(text[Open.Length..end], out var color))
            {
                colors.Add(color);
                length = end + 1;
            }
            else if (colors.Count > 0 && text.StartsWith(Close))
            {
                colors.RemoveAt(colors.Count - 1);
                length = Close.Length;
            }
            else if (text[0] != '\r')
            {
                // Each half of a surrogate pair gives its own "?", so an emoji of two chars shows
                // two.
                var character = char.IsSurrogate(text[0]) ? '?' : text[0];
                var advance = character == '\n' ? 0 : Font.Advance(character, style.Bold) * style.Size;
                glyphs.Add(new PlacedGlyph(character, colors.Count > 0 ? colors[^1] : null, advance));
            }
            text = text[length..];
        }
    }
}
