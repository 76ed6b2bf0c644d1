/*
 * Holds the panel names that requests to GameFacade carry. A name serves twice: with "Mediator"
 * appended it finds or makes the mediator, and alone it locates the template in the panels folder.
 */
namespace Pellam;

/// <summary>The names of the main game's panels.</summary>
public static class ViewName
{
    public const string LoadingPanel = "LoadingPanel";
    public const string MainMenu = "MainMenu";
    public const string SettingsPanel = "SettingsPanel";
    /// <summary>
    /// The value must equal the mediator's class name without its suffix, here
    /// SandBoxMockMapPanelMediator, or the factory finds no maker.
    /// </summary>
    public const string SandMockMapPanel = "SandBoxMockMapPanel";
    public const string GamePlayPanel = "GamePlayPanel";
    public const string GetUpGamePlayPanel = "GetUpGamePlayPanel";
    public const string LvSelectPanel = "LvSelectPanel";
    public const string GetUpLvSelectPanel = "GetUpLvSelectPanel";
    public const string SignMenu = "SignMenu";
}
