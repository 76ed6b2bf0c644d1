namespace Pellam.Battle;

/// <summary>Holds a stickman up by its muscles and walks it with A and D, by kicking its legs forward in turn.</summary>
public sealed class StickmanController : Component
{
    const float SecondStepDelay = 0.085f;
    const float PushBack = -0.5f;

    public _Muscle[] muscles = [];
    public bool Right;
    public bool Left;
    public Body2D rbRIGHT = null!;
    public Body2D rbLEFT = null!;
    public Vector2 WalkRightVector;
    public Vector2 WalkLeftVector;

    /// <summary>The time before which no new pair of steps starts.</summary>
    public float MoveDelayPointer;

    /// <summary>Seconds between pairs of steps.</summary>
    public float MoveDelay;

    protected override void OnFrame()
    {
        foreach (var muscle in muscles)
            muscle.ActivateMuscle();
        (Right, Left) = (Input.IsHeld(Key.D), Input.IsHeld(Key.A));
        if (Right == Left || Time.Now <= MoveDelayPointer)
            return;
        CallAfter(0, Right ? Step1Right : Step1Left);
        CallAfter(SecondStepDelay, Right ? Step2Right : Step2Left);
        MoveDelayPointer = Time.Now + MoveDelay;
    }

    static void Step(Body2D leading, Body2D trailing, Vector2 impulse)
    {
        leading.AddImpulse(impulse);
        trailing.AddImpulse(impulse * PushBack);
    }

    void Step1Right() => Step(rbRIGHT, rbLEFT, WalkRightVector);

    void Step2Right() => Step(rbLEFT, rbRIGHT, WalkRightVector);

    void Step1Left() => Step(rbRIGHT, rbLEFT, WalkLeftVector);

    void Step2Left() => Step(rbLEFT, rbRIGHT, WalkLeftVector);
}
