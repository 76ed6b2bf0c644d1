using System.Text;

namespace Triptych.Drive;

/// <summary>What a player sees on the screen just now.</summary>
public static class Display
{
    /// <summary>The topmost control of that name that a tap would reach or, failing that, the topmost covered one.</summary>
    public static UiElement? Named(string name) => Best(Ui.Visible().FindAll(element => element.IsControl && element.Object.Name == name));

    /// <summary>The same for a control or label whose text holds that text; one with exactly that text comes first.</summary>
    public static UiElement? Labelled(string text) =>
        Best([.. Ui.Visible().Where(element => element.Text.Contains(text, StringComparison.Ordinal)).OrderBy(element => element.Text != text)]);

    public static bool IsReachable(string name) => Named(name) is { } control && Ui.OpenPoint(control.Object) is not null;

    public static string Describe()
    {
        var lines = new StringBuilder().AppendLine($"scene {Scenes.Current}");
        foreach (var (place, rect, text, isControl) in Ui.Visible())
        {
            var kind = !isControl ? "label" : Ui.OpenPoint(place) is null ? "covered" : "control";
            lines.AppendLine($"{kind,-8}{place.Name,-26}{rect.X,6:0}{rect.Y,6:0}{rect.Width,6:0}{rect.Height,6:0}  {text.ReplaceLineEndings(" ")}".TrimEnd());
        }
        return lines.ToString();
    }

    static UiElement? Best(List<UiElement> matches) =>
        matches.Count == 0 ? null : matches[Math.Max(0, matches.FindIndex(element => Ui.OpenPoint(element.Object) is not null))];
}
