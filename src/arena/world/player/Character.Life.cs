/*
 * Takes the player from a hit to death and back. Hurt passes unarmoured hits to HurtThroughArmor,
 * which calls Death when no health is left; Death then starts what the mode shows for it. Revive
 * undoes this: it moves the character, restores its health and removes the body. Dead is set first
 * and cleared last, and hits in between are ignored.
 */
namespace Ostrim;

// Damage, death and revival, mode by mode.
public sealed partial class Character
{
    const int BattleRewardWeapon = 5;
    const float PaperFadeSeconds = 0.5f;
    const float TipOverStep = 0.02f;
    const float TipOverShare = 0.2f;
    const float TipOverTolerance = 1;
    const float TipOverLimit = 1.5f;

    /// <summary>What lies where the character died, until it is revived.</summary>
    public SceneObject? deadBody;

    public void Hurt(float damage, SceneObject? attacker)
    {
        if (!Armored)
            HurtThroughArmor(damage, attacker);
    }

    /// <summary>For what no armour helps against, such as falling off the map.</summary>
    public void HurtThroughArmor(float damage, SceneObject? attacker = null)
    {
        if (Dead)
            return;
        // Fractions of a hit are dropped: 12.7 takes 12, and 0.9 takes nothing.
        health -= MathF.Truncate(damage);
        ShowHealth();
        if (health > 0)
            return;
        // The point goes to the attacker before Death starts the end of the round; a hit without a
        // living attacker object scores for nobody.
        if (mode == GAMEMODE.Battle && attacker.Exists())
            BattleMgr.Instance.Add_Score(attacker);
        Death();
    }

    /// <summary>Adds health, up to the maximum.</summary>
    public void Heal(float amount)
    {
        health = Math.Min(health + amount, healthMax);
        ShowHealth();
    }

    public void Death()
    {
        Dead = true;
        ShootState(false);
        // Invade has no case here, so that mode only marks the character dead and stops its fire.
        switch (mode)
        {
            case GAMEMODE.Sandbox:
                GameCanvas.Instance.Switch_Control(GAME_CONTROLS.NONE);
                GameCanvas.Instance.Open_Popup(GAME_POPUPS.DEATH);
                SandboxMgr.Instance.StopFight();
                LeaveBody();
                break;
            case GAMEMODE.Run:
                RunCanvas.Instance.ShowLevelFail();
                break;
            case GAMEMODE.Star:
                StarMgr.Instance.Game_Over(false);
                LeaveBody();
                break;
            case GAMEMODE.Battle:
                audio_Dead.Enabled = DataMgr.Volume > 0;
                audio_Dead.StartAtVolume();
                BattleCanvas.Instance.obj_Damage.Active = true;
                StartRoutine(FallInBattle());
                break;
        }
    }

    public void Revive(bool reward)
    {
        // In the sandbox only a fall sends the character back to a spawn; otherwise it rises where
        // it died.
        var place = mode switch
        {
            GAMEMODE.Sandbox when HasFallen => SavedSpawn(SandboxMgr.Instance.spawns, "Map", DataMgr.GameMapIndex),
            GAMEMODE.Run => RunMgr.Instance.currentPoints[DataMgr.SavePoint],
            GAMEMODE.Star => SavedSpawn(StarMgr.Instance.spawns, "Star", 0),
            GAMEMODE.Battle => BattleMgr.Instance.RevivePosition(),
            _ => Owner.Position,
        };
        MoveTo(place);
        // Invade gets neither health nor activation from here.
        if (mode != GAMEMODE.Invade)
        {
            health = FullHealth;
            Owner.Active = true;
            ShowHealth();
        }
        if (mode == GAMEMODE.Battle)
            RiseInBattle(reward);
        deadBody.OrNull()?.Destroy();
        deadBody = null;
        Dead = false;
    }

    void ShowHealth()
    {
        // Health may end below zero, as 10 - 25 = -15 does, but the display stops at 0.
        var shown = Math.Max(health, 0);
        if (mode == GAMEMODE.Sandbox)
            GameCanvas.Instance.UpdateHealth(true, shown);
        else if (mode == GAMEMODE.Star)
            StarCanvas.Instance.Update_Health(shown);
    }

    void LeaveBody()
    {
        deadBody = deathObj.Spawn(Owner.Position, Owner.Rotation);
        Owner.Active = false;
    }

    IEnumerator<Wait> FallInBattle()
    {
        // The game is paused from here on, so the waits below count real seconds. The pause also
        // keeps AnimationEndedHolster from raising the weapon again.
        DataMgr.Paused = true;
        if (IsPaper)
        {
            ShowPaperBody(false);
            yield return Wait.RealSeconds(PaperFadeSeconds);
        }
        else
        {
            animation.SetBool(Character_Animation.Holstered, true);
            var lying = Quaternion.Euler(Owner.Euler with { X = -90 });
            // Each step covers a fifth of the angle that is left: 90 degrees go to 72, then 57.6,
            // and fall below 1 after 21 steps, about 0.42 seconds. The limit ends the loop even if
            // the angle is never reached.
            for (var waited = 0f; waited < TipOverLimit && Owner.Rotation.AngleTo(lying) > TipOverTolerance; waited += TipOverStep)
            {
                Owner.Rotation = Owner.Rotation.SlerpTo(lying, TipOverShare);
                yield return Wait.RealSeconds(TipOverStep);
            }
        }
        BattleMgr.Instance.Game_Over(false);
    }

    void RiseInBattle(bool reward)
    {
        energy_Paper = FullEnergy;
        audio_Dead.Enabled = false;
        // The paper team leaves before the reward, so it gets no weapon.
        if (IsPaper)
        {
            ShowPaperBody(true);
            return;
        }
        // If the weapon this gives is already in hand, Switch_Weapon adds its ammunition instead.
        if (reward)
            TakeWeapon(BattleRewardWeapon);
        animation.SetBool(Character_Animation.Holstered, false);
    }

    void ShowPaperBody(bool shown)
    {
        foreach (var part in obj_PaperRoot.AllInChildren<Component>())
        {
            // Only the renderers are switched, so the objects and their other components stay
            // active.
            if (part is SpriteRenderer or MeshRenderer)
                part.Enabled = shown;
        }
    }

    /// <summary>
    /// A saved index outside the list, such as 7 with three spawns, falls back to the usual one,
    /// which must exist.
    /// </summary>
    static Vector3 SavedSpawn(IReadOnlyList<SceneObject> spawns, string key, int usual) =>
        (spawns.ElementAtOrDefault(SettingsStore.GetInt(key, usual)) ?? spawns[usual]).Position;
}
