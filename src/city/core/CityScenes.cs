namespace Vardel;

/// <summary>The names of the scenes that the city game opens or runs in.</summary>
public static class CityScenes
{
    public const string Hub = "ChooseScene";
    public const string City = nameof(GameMode.City);
    public const string Burst = nameof(GameMode.Burst);
    public const string Home = "MainMenu";
}
