/*
 * Fills the gap between two endless waves. When the score reaches the wave's target, CheckScore
 * calls Game_Buff, which offers three bonuses and freezes the fight. Each BuffInfo carries the
 * action that grants it, and nothing is applied until that action runs. Game_Continue then moves
 * on to the next wave.
 */
namespace Ostrim;

// The pick of a bonus that follows each wave of an endless run.
public sealed partial class StarMgr
{
    public const int BuffKinds = 10;
    public const int AlliesBuff = 7;
    const int BuffsOffered = 3;
    /// <summary>
    /// Shares are added up, so two picks of one kind make 0.2.
    /// </summary>
    const float BuffShare = 0.1f;

    /// <summary>The shares that bonuses have added. Only the start of an endless run resets them.</summary>
    public static float Add_WeaponDamage, Add_WeaponRate, Add_PlayerSpeed, Add_AlliesHealth, Add_AlliesDamage;

    public void Game_Buff()
    {
        SetRandomBuff();
        Freeze();
    }

    public void SetRandomBuff()
    {
        List<int> kinds = [];
        while (kinds.Count < BuffsOffered)
        {
            var kind = Dice.Game.Range(0, BuffKinds);
            // Draws again on a duplicate, or on the squad when allies can't be placed. Nine other
            // kinds remain, so three can still be found.
            if (!kinds.Contains(kind) && (kind != AlliesBuff || IsPlayerOnMesh))
                kinds.Add(kind);
        }
        Hud.Set_BuffInfo(kinds.ConvertAll(GetBuffInfo));
    }

    public BuffInfo GetBuffInfo(int index)
    {
        // The allies' health share is read in StarItem.Init, so it only helps allies called
        // afterwards.
        return index switch
        {
            0 => WeaponBuff(),
            1 => Buff("角色生命上限\n提升20", "角色生命上限提升20", static () =>
            {
                // The maximum and the health rise together: 50 of 100 becomes 70 of 120.
                Player.healthMax += 20;
                AddHealth(20);
            }),
            2 => Buff("角色生命\n恢复50", "角色生命恢复50", static () => Player.Heal(50)),
            3 => Buff("武器伤害\n提升10%", "武器伤害提升10%", static () => Add_WeaponDamage += BuffShare),
            4 => Buff("武器射速\n提升10%", "武器射速提升10%", static () => Add_WeaponRate += BuffShare),
            5 => Buff("喷气背包能量\n恢复50%", "喷气背包能量恢复50%", static () => Character.Energy += Character.FullEnergy / 2),
            6 => Buff("角色移动速度\n提升10%", "移动速度提升10%", static () => Add_PlayerSpeed += BuffShare),
            AlliesBuff => new(index, 0, "召唤队友x10", CallSquad),
            8 => Buff("队友血量上限\n提升10%", "队友血量提升10%", static () => Add_AlliesHealth += BuffShare),
            9 => Buff("队友伤害\n提升10%", "队友伤害提升10%", static () => Add_AlliesDamage += BuffShare),
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };

        BuffInfo Buff(string card, string toast, Action grant) => new(index, 0, card, grant + (() => Toast(toast)));
    }

    public void Game_Continue()
    {
        // The wave must rise before SetTotalScores reads it: going from wave 1 to 2 lifts the
        // target from 500 to 1500.
        EnemyWave++;
        SetTotalScores();
        Resume();
        Hud.Update_Level();
    }

    internal static void Toast(string text) => MessageMgr.Instance.Show(text, ToastSeconds);

    static BuffInfo WeaponBuff()
    {
        // Drawn when the offer is made, so the card and the grant name the same weapon. The one in
        // hand is left out.
        var weapon = Dice.Game.Pick([.. Enumerable.Range(1, DataMgr.WeaponCount - 1).Where(static id => id != Character.CurrentWeapon.id)]);
        return new(0, weapon, "随机武器", () =>
        {
            Player.TakeWeapon(weapon);
            Hud.Set_WeaponReward();
        });
    }

    // Unlike healing, this may go beyond the maximum.
    static void AddHealth(float amount) => Hud.Update_Health(Player.health += amount);

    void CallSquad()
    {
        // Checked again here, because GetBuffInfo can be asked for this bonus without the test in
        // SetRandomBuff. Off the mesh, health is given instead.
        if (IsPlayerOnMesh)
        {
            CreateAllies(true, 10, null);
            Toast("已成功召唤友军");
        }
        else
        {
            AddHealth(Character.FullHealth);
            Toast("无法在该位置召唤友军");
        }
    }
}
