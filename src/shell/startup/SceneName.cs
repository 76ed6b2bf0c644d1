namespace Pellam;

/// <summary>The scenes that the shell loads by name.</summary>
public static class SceneName
{
    public const string Main = "Main";
    public const string MainMenu = "MainMenu";
    public const string GetUpMock = "GetUpMock";

    /// <summary>Followed by a map's index.</summary>
    public const string SandboxPrefix = "SandBoxMock_";
}
