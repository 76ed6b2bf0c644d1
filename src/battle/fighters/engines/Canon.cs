namespace Pellam.Battle;

/// <summary>A light gun on one wheel, with a flat shot.</summary>
public sealed class Canon() : LobbingEngine(BulletName.Cannonball)
{
    protected override float WheelScatter => 60;
    protected override Between WreckLift => (600, 1200);

    public void ActionAnim()
    {
        if (Lob(BattleSound.Cannon, elevation: (10, 30), impulseAtFullRange: 65))
            ParticlePoolMgr.PlayAt(EffectName.RocketBig, stoneBirthPos.Position);
    }

    protected override void Fire(EntityCharacter enemy) => ActionAnim();
}
