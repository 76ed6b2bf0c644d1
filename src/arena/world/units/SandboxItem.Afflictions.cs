/*
 * Keeps what fire and syringes do to a unit. Flaming lights it, and Burn, called from the frame
 * loop, then takes its health bit by bit. SyringeBuff applies the selected dose, with Resize for
 * the two that change its size. Init calls ClearAfflictions, so a unit reused from the pool starts
 * unburnt and at its own size.
 */
namespace Ostrim;

// Fire and syringes.
public sealed partial class SandboxItem
{
    const float BurnInterval = 0.1f;
    const float SmallestScale = 0.2f;
    const float LargestScale = 2.5f;
    const float ShrinkStep = -0.1f;
    const float GrowStep = 0.2f;
    const float LethalDose = 9999;

    bool flaming;
    float flamInterval = BurnInterval;
    float scaleRate = 1;

    /// <summary>Seconds for which it has been burning.</summary>
    public float flamTime { get; private set; }

    public void Flaming()
    {
        fireEffect?.Active = true;
        flaming = true;
    }

    /// <summary>Takes a dose of the syringe that is selected in the palette.</summary>
    public void SyringeBuff()
    {
        // Order matters for Kill: it works on a vulnerable unit, reports invincibility for a
        // fighter, and has no effect on the rest. A number without a name, such as 2, matches
        // nothing and passes silently.
        switch ((Syringe)DataMgr.SyringeType)
        {
            case Syringe.Shrink when scalable:
                Resize(ShrinkStep);
                break;
            case Syringe.Grow when scalable:
                Resize(GrowStep);
                break;
            case Syringe.Invincible when movable:
                invincible = true;
                break;
            case Syringe.Kill when !invincible:
                Hurt(null, LethalDose);
                break;
            case Syringe.Kill when movable:
                MessageMgr.Instance.Show("该单位处于无敌状态", 2);
                break;
            case Syringe.Shrink or Syringe.Grow or Syringe.Invincible or Syringe.Kill:
                MessageMgr.Instance.Show("药水效果对该单位无效", 2);
                break;
        }
    }

    void ClearAfflictions()
    {
        flaming = false;
        flamTime = 0;
        flamInterval = BurnInterval;
        fireEffect?.Active = false;
        scaleRate = 1;
        Owner.LocalScale = scaleBase;
    }

    void Resize(float step)
    {
        // Rounding keeps repeated steps on exact tenths. Growing from 2.4 gives 2.6, clamped to
        // 2.5. The result multiplies the original scale, so doses do not compound.
        scaleRate = MathF.Round(Math.Clamp(scaleRate + step, SmallestScale, LargestScale), 1);
        Owner.LocalScale = scaleBase * scaleRate;
    }

    void Burn()
    {
        if (!flaming)
            return;
        flamTime += Time.Delta;
        if (flamInterval > 0)
        {
            flamInterval -= Time.Delta;
            return;
        }
        flamInterval = BurnInterval;
        // Taken directly and not through Hurt, so invincible is not consulted and the last
        // attacker stays on record.
        currHealth--;
    }
}
