using Ostrim;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>Where the arena's journeys begin.</summary>
static class HubPlay
{
    public static readonly DriveOptions InHub = new() { Scene = ArenaScene.Hub };
}
