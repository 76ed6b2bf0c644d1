using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>Boots the whole application in a fresh process and plays it as a player would.</summary>
public static class Journey
{
    /// <summary>The lambda runs in the child process and may capture only plain values.</summary>
    public static void Play(Action<Driver> steps, DriveOptions? options = null) =>
        FreshProcess.Run(static (body, setup) => Driver.Run(setup, body), steps, options ?? new DriveOptions());

    public static void Play(string script, DriveOptions? options = null) => Play(game => game.Play(script), options);
}
