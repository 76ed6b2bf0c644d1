/*
 * Sorts live units into three lists by type, tracks whether a fight is on and picks targets. A
 * fight starts through FightState and ends when RemoveItem finds no hostile left; both go through
 * SetFight, which stores the flag and sends it out as SANDBOX_FIGHTSTATE. Fighters come back here
 * through FindTarget, which searches the same lists.
 */
namespace Vardel;

// The live fighters, and who fights whom.
public sealed partial class NewSandboxMgr
{
    const float FurthestTarget = 1000;

    public readonly List<NewSandboxItem> paperItems = [];
    public readonly List<NewSandboxItem> EnemyItems = [];
    public readonly List<NewSandboxItem> AllieItems = [];

    bool fighting;

    /// <summary>
    /// Setting this changes the flag only; SetFight also sends the message.
    /// </summary>
    public static bool Fighting
    {
        get => Instance.fighting;
        set => Instance.fighting = value;
    }

    bool HasHostiles => paperItems.Count + EnemyItems.Count > 0;

    public void AddItem(NewSandboxItem item)
    {
        if (ListOf(item) is { } list && !list.Contains(item))
            list.Add(item);
    }

    /// <summary>
    /// The hostile check follows the removal, so that taking out the last paper man or enemy ends
    /// the fight.
    /// </summary>
    public void RemoveItem(NewSandboxItem item)
    {
        ListOf(item)?.Remove(item);
        if (!HasHostiles)
            SetFight(false);
    }

    /// <summary>The player has attacked: that starts the fight, if there is anyone to fight.</summary>
    public void FightState()
    {
        if (!fighting && HasHostiles)
            SetFight(true);
    }

    /// <summary>The nearest opponent that stands on walkable ground. Hostile units fall back on the player.</summary>
    public HealthItem? FindTarget(NewSandboxItem item)
    {
        // An opponent must be nearer than 1000, and nearer than the best so far. With allies at 30
        // and 12, the one at 12 wins; of two at 12, the first in the list stays.
        var least = FurthestTarget;
        HealthItem? target = null;
        if (item.type is SandboxType.Paper or SandboxType.Enemy)
        {
            // The player's own distance is not measured: an ally on the mesh at 900 is chosen even
            // if the player stands at 10.
            target = Player.Instance.healthItem;
            Consider(AllieItems);
        }
        else if (item.type == SandboxType.Allies)
        {
            Consider(paperItems);
            Consider(EnemyItems);
        }
        return target;

        void Consider(List<NewSandboxItem> candidates)
        {
            foreach (var candidate in candidates)
            {
                var distance = Vector3.Distance(candidate.Owner.Position, item.Owner.Position);
                if (distance < least && candidate.OnNavMesh())
                    (least, target) = (distance, candidate.healthItem);
            }
        }
    }

    void SetFight(bool on)
    {
        fighting = on;
        GameMsg.Send(Msg.SANDBOX_FIGHTSTATE, on);
    }

    /// <summary>
    /// Vehicles and buildings belong to no list, so adding or removing them changes none.
    /// </summary>
    List<NewSandboxItem>? ListOf(NewSandboxItem item) => item.type switch
    {
        SandboxType.Paper => paperItems,
        SandboxType.Enemy => EnemyItems,
        SandboxType.Allies => AllieItems,
        _ => null,
    };
}
