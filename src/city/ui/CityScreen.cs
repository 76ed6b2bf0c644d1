namespace Vardel;

/// <summary>The numbers by which the publisher service knows the city's screens.</summary>
public static class CityScreen
{
    public const int Main = 1;
    public const int ModeStarted = 2;
    public const int Dead = 3;
    public const int Settings = 4;
    public const int Box = 5;
    public const int Modes = 6;
}
