namespace Triptych.Drive;

/// <summary>Something that a player can see or not, with the words for it in a failure message.</summary>
public sealed record Sight(string Description, Func<bool> Shows)
{
    public static Sight Scene(string name) => new($"scene {name}", () => Scenes.Current == name);

    public static Sight Control(string name) => new($"control {name}", () => Display.Named(name) is not null);

    /// <summary>Any part of a visible label.</summary>
    public static Sight Text(string text) => new($"text \"{text}\"", () => Display.Labelled(text) is not null);

    /// <summary>A control that a tap would reach, because nothing covers it.</summary>
    public static Sight Reachable(string name) => new($"uncovered control {name}", () => Display.IsReachable(name));
}
