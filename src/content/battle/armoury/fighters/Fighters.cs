/*
 * Pairs each fighter's record with its costume and with the means to build it. The entries in All
 * state what differs between fighters; Fighter fills in what they share and falls back on common
 * sounds and effects. Each entry keeps a builder that calls Ragdoll.Build for the camp it is
 * given, and PoseForIcon as its Pose.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The eleven ragdoll fighters and their numbers. Speeds are in tenths of a unit a second.</summary>
static class Fighters
{
    /// <summary>Icons show a fighter with a big head and raised fists.</summary>
    const float IconHeadScale = 1.9f;

    /// <summary>
    /// Here idx runs from 0 to 10 in the order of the list, and the boss has 11, so a new fighter
    /// needs a number that none of them uses.
    /// </summary>
    public static readonly Entry<CharacterInfo>[] All =
    [
        Fighter(Costumes.Hero, new()
        {
            idx = 0, Name = "Gerwen", CNName = "格尔文", price = 400, health = 300, atk = 38, speed = 25, defense = 4, onLock = true,
        }),
        Fighter(Costumes.Recruit, new() { idx = 1, Name = "Recruit", CNName = "新兵", price = 100, health = 110, atk = 16, speed = 23 }),
        Fighter(Costumes.Boxer, new() { idx = 2, Name = "Boxer", CNName = "拳击手", price = 150, health = 130, atk = 26, speed = 26 }),
        Fighter(Costumes.Monk, new() { idx = 3, Name = "Monk", CNName = "武僧", price = 200, health = 170, atk = 24, speed = 24, defense = 2 },
            coolDown: 0.5f),
        Fighter(Costumes.Raider, new() { idx = 4, Name = "Raider", CNName = "蛮族勇士", price = 260, health = 230, atk = 34, speed = 21, defense = 1 },
            1.3f, 25),
        Fighter(Costumes.Monkey, new() { idx = 5, Name = "Monkey", CNName = "猴儿", price = 160, health = 140, atk = 20, speed = 29 }, coolDown: 0.4f),
        Fighter(Costumes.Shadow, new()
        {
            idx = 6, Name = "SmallBlack", CNName = "小黑", price = 320, health = 200, atk = 36, speed = 28, defense = 2, onLock = true,
        }, 0.4f),
        Fighter(Costumes.Robot, new()
        {
            idx = 7, Name = "RhythmRobot", CNName = "节奏机器人", price = 360, health = 260, atk = 30, speed = 22, defense = 7, onLock = true,
            hitSound = BattleSounds.HitMetal, damageEffect = BattleEffects.Sparks,
        }),
        Fighter(Costumes.Banana, new()
        {
            idx = 8, Name = "Banana", CNName = "香蕉人", price = 240, health = 240, atk = 24, speed = 26, onLock = true,
            hitSound = BattleSounds.HitSoft, damageEffect = BattleEffects.Pulp,
        }),
        Fighter(Costumes.Diver, new()
        {
            idx = 9, Name = "Diver", CNName = "潜水员", price = 280, health = 250, atk = 24, speed = 20, defense = 6, hitSound = BattleSounds.HitMetal,
        }, 1.1f, 30),
        Fighter(Costumes.Wraith, new()
        {
            idx = 10, Name = "MistMan", CNName = "雾中人", price = 340, health = 220, atk = 40, speed = 27, defense = 2,
            hitSound = BattleSounds.HitSoft, damageEffect = BattleEffects.Wisps,
        }),
    ];

    /// <summary>
    /// Changes the record it is given and puts that same record in the entry. The optional
    /// arguments become atkCoolTime and atkChance: the Raider passes 1.3 and 25 in place of 0.8 and
    /// 40.
    /// </summary>
    static Entry<CharacterInfo> Fighter(Costume costume, CharacterInfo record, float coolDown = 0.8f, float eagerness = 40)
    {
        (record.atkDis, record.atkCoolTime, record.atkRandomTime, record.atkChance) = (1.4f, coolDown, 0.25f, eagerness);
        record.putSound = BattleSounds.PutFighter;
        // A hit sound set in the record wins, as with the Robot's HitMetal, and the damage effect
        // below follows the same rule. The putSound above does not: it is overwritten.
        record.hitSound = record.hitSound is "" ? BattleSounds.HitBody : record.hitSound;
        record.damageEffect = record.damageEffect is "" ? BattleEffects.Blood : record.damageEffect;
        return new(record, camp => Ragdoll.Build(costume, record.speed, camp)) { Pose = PoseForIcon };
    }

    static void PoseForIcon(SceneObject figure)
    {
        // Takes the first child to be the head, so it depends on the order in which Ragdoll.Build
        // adds the limbs.
        figure.Children[0].LocalScale = new(IconHeadScale);
        Ragdoll.Pose(figure, 0, -6, -6, -4, 55, 95, -30, 70, 45, -8, -22, -42);
    }
}
