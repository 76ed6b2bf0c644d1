namespace Pellam.Battle;

/// <summary>Keeps the wheels of a scenery vehicle turning.</summary>
public sealed class MoveTrain : Component
{
    const float SecondsPerTurn = 1;

    public SceneObject[] wheels = [];

    protected override void OnCreate()
    {
        foreach (var wheel in wheels)
            wheel.TweenTurn(new Vector3(0, 0, -360), SecondsPerTurn).Eased(Ease.Linear).Looping(LoopMode.Incremental);
    }
}
