namespace Stage;

/// <summary>The points of a frame at which systems run, in order.</summary>
public enum Phase
{
    /// <summary>Devices are read and UI events delivered.</summary>
    Input,

    /// <summary>Once a frame, before its physics steps.</summary>
    BeforePhysics,

    /// <summary>Once for each step of 0.02 s, after the components' physics hooks.</summary>
    PhysicsStep,

    /// <summary>Once a frame, even if it had no physics step, before the frame hooks.</summary>
    AfterPhysics,

    Tweens,
    Navigation,
    Animation,

    /// <summary>Last, when the games have had their say: layout, particles, sound and saving.</summary>
    Presentation,
}
