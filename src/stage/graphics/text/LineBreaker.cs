namespace Stage;

/// <summary>Decides where lines end: between Chinese characters or words, but never parting punctuation from its word.</summary>
internal static class LineBreaker
{
    const string NeverFirst = "，。、；：！？）】》」』”’…%,.;:!?)]";
    const string NeverLast = "（【《「『“‘([";
    const char FirstWideCharacter = '\u2E80';

    // Text that is given exactly its measured width must not wrap because of rounding.
    const float Slack = 1.0001f;

    /// <summary>How many glyphs go on the first line, with the spaces or line break that end it. Always at least one.</summary>
    public static int FirstLine(ReadOnlySpan<PlacedGlyph> glyphs, float maxWidth)
    {
        var width = 0f;
        var lastChance = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > 0 && MayPart(glyphs[i - 1].Character, character))
                lastChance = i;
            width += glyphs[i].Advance;
            if (width > maxWidth * Slack && i > 0 && character != ' ')
                return lastChance > 0 ? lastChance : i;
        }
        return glyphs.Length;
    }

    static bool MayPart(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '-' or >= FirstWideCharacter || after >= FirstWideCharacter);
}
