namespace Stage;

/// <summary>The game's clock, in seconds. It moves only when the host plays a frame.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsDelta : RealDelta * Scale;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Unscaled time since the start.</summary>
    public static float Real => (float)Clock.Real;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>How far this frame lies between the last two physics steps' results, from 0 to 1.</summary>
    public static float PhysicsBlend => Clock.PhysicsBlend;

    /// <summary>The player's local date and time of day.</summary>
    public static DateTime Date => World.Current.Setup.Date();

    static Clock Clock => World.Current.Clock;
}
