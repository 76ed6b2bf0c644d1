namespace Pellam;

/// <summary>The screens that the main game reports through <see cref="Constant.changeState"/>.</summary>
public static class ScreenCode
{
    public const int MainMenu = 1;
    public const int Battle = 2;
    public const int Result = 3;
    public const int LevelSelect = 5;
    public const int MapList = 6;
    public const int Settings = 7;
}
