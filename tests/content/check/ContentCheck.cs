namespace Triptych.Tests;

/// <summary>
/// Proves without playing that what code and content name exists. Each rule lists its faults; all of them look at one
/// <see cref="Inventory"/>, which is built in a process of its own.
/// </summary>
public sealed partial class ContentCheck
{
    static readonly Dictionary<string, Func<Inventory, GameCode, IEnumerable<string>>> Rules = new()
    {
        ["scenes"] = MissingScenes,
        ["resource paths"] = MissingResources,
        ["pools"] = MissingPools,
        ["record indices"] = MissingRecords,
        ["events"] = UnmatchedEvents,
        ["child paths"] = MissingChildren,
        ["triggers and states"] = MissingStates,
        ["motions"] = UnboundMotions,
        ["references"] = EmptyReferences,
        ["sounds"] = SilentClips,
        ["font"] = MissingCharacters,
    };

    static readonly Lazy<Dictionary<string, string[]>> Faults = new(() => FreshProcess.Run(() =>
    {
        using var world = new World(new WorldSetup());
        var (content, code) = (new Inventory(), new GameCode());
        return Rules.ToDictionary(rule => rule.Key, rule => rule.Value(content, code).Distinct().ToArray());
    }));

    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void ContentIsWhole(string rule) => Assert.True(Faults.Value[rule] is [], string.Join('\n', Faults.Value[rule]));

    // A rule that finds nothing to look at has lost its grip on the code, and must not pass.
    static T[] Some<T>(IEnumerable<T> subjects) => subjects.ToArray() is [_, ..] some ? some : throw new InvalidOperationException("Nothing to check.");

    static IEnumerable<string> SilentClips(Inventory content, GameCode code)
    {
        const float Faintest = 0.05f;
        return Some(content.All<SoundClip>()).AsParallel()
            .Where(clip => !clip.Samples.All(float.IsFinite) || !clip.Samples.Any(sample => MathF.Abs(sample) >= Faintest))
            .Select(clip => $"The clip {clip} is silent or not a number");
    }

    static IEnumerable<string> MissingCharacters(Inventory content, GameCode code)
    {
        using var bold = Font.ForSkia(1, bold: true);
        return [..
            from use in Some(code.Texts.Concat(content.All<string>())).SelectMany(text => text.Select(character => (character, text)))
                .DistinctBy(use => use.character)
            where !char.IsWhiteSpace(use.character) && !(Font.Has(use.character) && bold.ContainsGlyph(use.character))
            select $"The font lacks U+{(int)use.character:X4} of \"{use.text}\""];
    }
}
