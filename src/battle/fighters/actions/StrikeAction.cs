namespace Pellam.Battle;

/// <summary>An attack: it strengthens four limbs, snaps them out, brings them back, and gives them their strengths again.</summary>
public abstract class StrikeAction(RagAction actionName) : RD_BaseAction(actionName)
{
    protected const float SnapSeconds = 0.05f;
    protected const float HoldSeconds = 1;

    const float ReturnSeconds = 0.1f;
    const float WeakenDelay = 0.5f;
    const float WeakenedShare = 1 / 3f;
    const float RestoreDelay = 1;
    const float ItemPushFactor = 5;

    float ori_UHL_Force;
    float ori_LHL_Force;
    float ori_UHR_Force;
    float ori_LHR_Force;

    // Strikes overlap, so the strengths are saved before the first of them and given back after the last.
    bool strengthsSaved;
    Tween? restoring;

    public override void SetPower(RagDollController character, float power)
    {
        restoring?.Kill();
        if (!strengthsSaved)
            SaveStrengths(character);
        strengthsSaved = true;
        foreach (var limb in LimbsOf(character))
            limb.force = power;
    }

    public override void ResetPower(RagDollController character)
    {
        restoring?.Kill();
        restoring = Tween.After(RestoreDelay, () =>
        {
            RestoreStrengths(character);
            strengthsSaved = false;
        });
    }

    /// <summary>Severed and dead limbs are not worth hitting.</summary>
    protected static bool IsLiveEnemyPart(EntityCharacter attacker, EntityCharacter struck, Collider2D part) =>
        struck.campIdx != attacker.campIdx && (struck as RagDollController)?.GetDamgeMuscle(part)?.campIdx != Camp.None;

    protected static void StrikeItem(RagDollController attacker, EntityProp item, Collider2D tool) =>
        item.GetHit(attacker.GetAtkPower(), (tool.Body?.Velocity ?? default).WithZ(0) * ItemPushFactor);

    /// <summary>The limbs that strike: the upper and lower left one, then the upper and lower right one.</summary>
    protected virtual RagDollMuscle[] LimbsOf(RagDollController character) => character.Arms;

    protected virtual void SaveStrengths(RagDollController doll)
    {
        (ori_UHL_Force, ori_LHL_Force) = (doll.UpHandLeft.force, doll.LowHandLeft.force);
        (ori_UHR_Force, ori_LHR_Force) = (doll.UpHandRight.force, doll.LowHandRight.force);
    }

    protected virtual void RestoreStrengths(RagDollController doll)
    {
        (doll.UpHandLeft.force, doll.LowHandLeft.force) = (ori_UHL_Force, ori_LHL_Force);
        (doll.UpHandRight.force, doll.LowHandRight.force) = (ori_UHR_Force, ori_LHR_Force);
    }

    /// <summary>Throws the arms to angles, given in the order of <see cref="RagDollController.Arms"/>, and returns their way back.</summary>
    protected Tween Swing(RagDollController character, params ReadOnlySpan<float> angles)
    {
        SetPower(character, actPower);
        for (var i = 0; i < angles.Length; i++)
            character.Arms[i].TweenTo(angles[i] * character.Facing, SnapSeconds);
        Tween back = null!;
        foreach (var arm in character.Arms)
            back = arm.TweenTo(0, ReturnSeconds).Delayed(HoldSeconds);
        return back.Then(() => ResetPower(character));
    }

    /// <summary>The swing of a punch or a throw.</summary>
    protected Tween Thrust(RagDollController character)
    {
        WeakenSoon(character);
        return Swing(character, 110, 110, 70, 150);
    }

    protected void WeakenSoon(RagDollController character) =>
        EventManager.DGInvoke(WeakenDelay, () => SetPower(character, actPower * WeakenedShare));
}
