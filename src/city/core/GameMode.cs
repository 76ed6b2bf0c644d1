namespace Vardel;

/// <summary>The play scenes, each under its scene's name.</summary>
public enum GameMode
{
    City,
    Burst,
}
