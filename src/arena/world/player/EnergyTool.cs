namespace Ostrim;

/// <summary>The jump button: it flies the jetpack while there is energy, and hops without.</summary>
public sealed class EnergyTool : UiComponent, IPressHandler
{
    const float HopSeconds = 0.5f;
    const float BattleHopSeconds = 0.1f;

    public Image fill = null!;
    public SoundSource? audioSource;

    /// <summary>Hears every press, for a tutorial that waits for one.</summary>
    public Action? Pressed;

    bool used;

    public void HandlePress(Pointer pointer)
    {
        var player = Character.Instance;
        if (Character.Energy > 0)
        {
            used = true;
            audioSource?.FollowVolume();
            player.movement.Jump();
        }
        else if (player.movement.IsGrounded)
        {
            // An earlier hop's timer would cut this one short.
            StopRoutine(nameof(Hop));
            StartRoutine(Hop(player));
        }
        Pressed?.Invoke();
    }

    public void HandleRelease(Pointer pointer) => CutThrust();

    protected override void OnFrame()
    {
        if (used && Character.Energy <= 0)
            CutThrust();
        else if (used && !CheatTool.MaxJetpack)
            Character.Energy -= Time.Delta;
        fill.FillAmount = Character.Energy / Character.FullEnergy;
    }

    protected override void OnDisable() => CutThrust();

    IEnumerator<Wait> Hop(Character player)
    {
        used = false;
        player.movement.Jump();
        yield return Wait.RealSeconds(player.mode == GAMEMODE.Battle ? BattleHopSeconds : HopSeconds);
        Character_Movement.Fall();
    }

    void CutThrust()
    {
        used = false;
        audioSource?.Enabled = false;
        Character_Movement.Fall();
    }
}
