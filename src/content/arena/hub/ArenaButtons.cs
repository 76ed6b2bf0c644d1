namespace Triptych.Content;

/// <summary>Every arena screen has one click handler, which is told the name of the button.</summary>
static class ArenaButtons
{
    public static T Sends<T>(this T button, string name, Action<string> click) where T : Button
    {
        button.ClickedWith += click;
        return button.Named(name);
    }
}
