namespace Stage;

/// <summary>Counts frames and deals their time out into physics steps.</summary>
sealed class Clock
{
    /// <summary>Times closer than this are the same moment; waits are given as floats, which miss 0.1 by a little.</summary>
    public const double Tolerance = 1e-4;

    const double PhysicsStep = 0.02;

    long physicsSteps;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double Real => (double)Frame / Time.FramesPerSecond;
    public float Scale { get; set; } = 1;
    public bool InPhysicsStep { get; private set; }
    public float PhysicsBlend => Maths.Clamp01((float)(Now / PhysicsStep - physicsSteps));

    public void BeginFrame()
    {
        Frame++;
        Now += (double)Scale / Time.FramesPerSecond;
    }

    /// <summary>Starts the next physics step if one is due.</summary>
    public bool BeginPhysicsStep()
    {
        InPhysicsStep = (physicsSteps + 1) * PhysicsStep <= Now + Tolerance;
        if (InPhysicsStep)
            physicsSteps++;
        return InPhysicsStep;
    }
}
