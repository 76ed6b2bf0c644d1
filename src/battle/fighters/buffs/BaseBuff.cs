namespace Pellam.Battle;

/// <summary>A timed condition on a fighter that does something at fixed intervals.</summary>
public abstract class BaseBuff
{
    /// <summary>Effects of the same name lengthen each other instead of adding up.</summary>
    public string buffName = "";

    /// <summary>Seconds until the next tick.</summary>
    public float buffTimer;

    /// <summary>Seconds still to run; each tick uses up one interval.</summary>
    public float totalTime;

    public float IntervalTime;

    public virtual void StartEffect(EntityCharacter fighter) { }

    public virtual void UpdateEffect(EntityCharacter fighter) { }

    public virtual void EndEffect(EntityCharacter fighter) { }
}
