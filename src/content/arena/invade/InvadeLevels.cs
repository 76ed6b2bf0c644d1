/*
 * Lists the authored levels with their budgets, unit limits and enemy rows. Defend builds a level
 * in which the player leads humans, and Attack reuses it and swaps the sides. Rows hold places in
 * one of the tables of InvadeArmies, and which table is meant depends on the level's enemy type.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The ten levels that open the campaign, each of which brings one new thing.</summary>
static class InvadeLevels
{
    /// <summary>How many of the monsters' buttons an authored level offers.</summary>
    public const int FirstMonsters = 7;

    /// <summary>
    /// Places in InvadeArmies.Humans, to be changed along with that table.
    /// </summary>
    const int Recruit = 0, Knight = 1, Sheriff = 2, Rifleman = 3, Commando = 4;
    /// <summary>
    /// Places in InvadeArmies.Enemies. They must match its order, or a level would silently field
    /// other monsters.
    /// </summary>
    const int Zombie = 0, Goblin = 1, Skeleton = 2, Imp = 3, Mummy = 4, Sporeling = 5, Scarecrow = 6, Robot = 8, Ogre = 10;

    /// <summary>
    /// Builds new objects on each read, so changes to one result do not reach the next; InvadeScene
    /// reads it once and gives the array to the rules.
    /// </summary>
    public static InvadeLevel_Info[] Authored =>
    [
        Defend("初次交锋", budget: 60, count: 4, kinds: 1, [Zombie, Zombie]),
        Defend("骑士驾到", budget: 100, count: 5, kinds: 2, [Goblin, Goblin, Goblin], [Zombie, Zombie]),
        Defend("远程火力", budget: 120, count: 6, kinds: 3, [Mummy, Mummy], [Zombie, Zombie]),
        Defend("白骨军团", budget: 150, count: 7, kinds: 4, [Skeleton, Skeleton, Skeleton], [Goblin, Goblin, Goblin, Goblin]),
        Attack("怪物反击", budget: 160, count: 8, [Recruit, Knight, Recruit], [Sheriff, Sheriff, Sheriff]),
        Defend("蘑菇森林", budget: 180, count: 8, kinds: 4, [Mummy, Zombie, Mummy], [Sporeling, Sporeling]),
        Defend("恶魔突袭", budget: 200, count: 9, kinds: 4, [Imp, Imp, Imp, Imp], [Scarecrow, Scarecrow]),
        Defend("小心火箭", budget: 210, count: 9, kinds: 4, [Zombie, Zombie, Zombie], [Robot, Robot]),
        Attack("攻破防线", budget: 240, count: 10, [Knight, Knight], [Rifleman, Commando, Rifleman], [Recruit, Recruit]),
        Defend("食人魔王", budget: 250, count: 10, kinds: 4, [Goblin, Goblin, Goblin, Goblin], [Ogre], [Sporeling, Sporeling]),
    ];

    /// <param name="kinds">How many of the humans' buttons are offered.</param>
    static InvadeLevel_Info Defend(string name, int budget, int count, int kinds, params int[][] rows) => new()
    {
        name = name, budget = budget, count = count,
        items = [.. InvadeArmies.Humans.Select((_, button) => button < kinds)],
        enemyRows = [.. rows.Select(row => new RowItems { indexes = row })],
    };

    /// <summary>
    /// The rows are places among the humans here, as those are the enemy.
    /// </summary>
    static InvadeLevel_Info Attack(string name, int budget, int count, params int[][] rows)
    {
        // With kinds at 0 the comparison button < 0 fails for every human, so none of their cards
        // is offered. The types are then overwritten to put the player on the monsters' side.
        var level = Defend(name, budget, count, kinds: 0, rows);
        (level.type, level.enemyType) = (INVADE_TYPE.ENEMY, INVADE_TYPE.HUMAN);
        return level;
    }
}
