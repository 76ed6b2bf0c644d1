namespace Vardel;

/// <summary>The jetpack button. It burns one unit of energy a second while held, and only jumps once the tank is empty.</summary>
public sealed class EnergyItem : Component
{
    const float FullTank = 10;
    const float Tick = 0.1f;

    public Image energyRing = null!;

    public void OnPointerDown()
    {
        if (Player.Energy <= 0)
        {
            Player.Instance.Jump();
            return;
        }
        Player.Instance.Jetted(true);
        StartRoutine(Drain());
    }

    public void OnPointerUp()
    {
        Player.Instance.Jetted(false);
        StopRoutines();
    }

    IEnumerator<Wait> Drain()
    {
        while (Player.Energy > 0)
        {
            Player.Energy -= Tick;
            energyRing.FillAmount = Player.Energy / FullTank;
            yield return Wait.Seconds(Tick);
        }
        Player.Instance.Jetted(false);
    }
}
