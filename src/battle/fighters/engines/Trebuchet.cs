namespace Pellam.Battle;

/// <summary>Swings its arm and hurls a burning rock in a high arc.</summary>
public sealed class Trebuchet() : LobbingEngine(BulletName.Rocket)
{
    /// <summary>The animator's state that swings the arm and calls <see cref="ActionAnim"/>.</summary>
    public const string ThrowState = "Trebu";

    public Animator ani = null!;

    public void ActionAnim()
    {
        // The swing plays on if the engine is wrecked in the middle of it.
        if (health > 0)
            StartRoutine(Shoot());
    }

    protected override void Fire(EntityCharacter enemy) => ani.CrossFade(ThrowState, 0);

    IEnumerator<Wait> Shoot()
    {
        if (!Lob(BattleSound.Trebuchet, elevation: (20, 50), impulseAtFullRange: 40))
            yield break;
        yield return Wait.Seconds(ReloadSeconds);
        stoneBirthPos.Active = true;
    }
}
