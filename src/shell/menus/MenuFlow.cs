namespace Pellam;

/// <summary>The step that most menu buttons take.</summary>
static class MenuFlow
{
    /// <summary>Plays the click, hides one panel and shows another.</summary>
    public static void Switch(string from, string to, Action? shown = null)
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        GameFacade.HideView(from);
        GameFacade.ShowView(to, shown);
    }
}
