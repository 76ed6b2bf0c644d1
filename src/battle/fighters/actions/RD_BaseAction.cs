namespace Pellam.Battle;

/// <summary>A short choreography: it moves a ragdoll by changing its limbs' target angles and strengths, and by pushing it.</summary>
public abstract class RD_BaseAction(RagAction actionName)
{
    public readonly RagAction actionName = actionName;

    /// <summary>The strength that an attack gives to the limbs it moves.</summary>
    public float actPower = 300;

    /// <summary>The seconds that the caller lets it run.</summary>
    public float actTime = 2;

    /// <summary>Starts it and returns; the later steps are tweens.</summary>
    public abstract void Act(RagDollController character);

    public virtual void SetPower(RagDollController character, float power) { }

    public virtual void ResetPower(RagDollController character) { }

    protected static void StraightenLegs(RagDollController character)
    {
        foreach (var leg in character.Legs)
            leg.TweenTo(0, seconds: 1);
    }
}
