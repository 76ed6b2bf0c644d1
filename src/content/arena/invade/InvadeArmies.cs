/*
 * Holds the fixed stats of the units of both sides as two tables, one for the humans and one for
 * the monsters. A unit is known elsewhere by its place in its table: InvadeScene makes one
 * template for each entry, InvadeHud one card for each entry, and InvadeLevels writes its rows of
 * enemies as such places. All three must therefore see the same order, and a unit put in anywhere
 * but at the end moves those behind it.
 */
namespace Triptych.Content;

/// <summary>
/// The units of both sides, in the order of their buttons: a front line, then shooters and specialists, then champions.
/// Health times damage a second grows a little slower than the square of the price, and shooters pay for their range.
/// </summary>
static class InvadeArmies
{
    /// <summary>
    /// Light colours for the guns below. InvadeGun builds the name of a bullet template from this
    /// colour, so the crossbow and the water gun, both Toxic, ask for the same name. With a rocket
    /// launcher the colour has no say in the choice of bullet.
    /// </summary>
    static readonly Color Toxic = Color.Hex(0xB8F05A), Arcane = Color.Hex(0xF070FF), Ember = Color.Hex(0xFF5A3C);

    /// <summary>
    /// InvadeLevels names the first five places, and its defending levels offer the leading cards,
    /// so cheap and simple units must stay in front. As a check on prices, health times damage a
    /// second is 100 * 10 / 0.8 = 1250 for the first unit at 15 and 240 * 13 / 1 = 3120 for the
    /// second at 25: 2.5 times as much, where the squared price grows 2.8 times.
    /// </summary>
    public static readonly InvadeUnit[] Humans =
    [
        new("新兵", Outfits.Recruit, Price: 15, Health: 100, Damage: 10, Interval: 0.8f, Speed: 5) { Blade = Arsenal.Club },
        new("骑士", Outfits.Knight, Price: 25, Health: 240, Damage: 13, Interval: 1, Speed: 4.2f) { Blade = Arsenal.Sword },
        new("警长", Outfits.Officer, Price: 20, Health: 75, Damage: 12, Interval: 0.7f, Speed: 4)
            { Gun = new(Arsenal.Revolver, Range: 12, Sfx.Shot, Effects.Gunfire) },
        new("步枪兵", Outfits.Soldier, Price: 35, Health: 125, Damage: 9, Interval: 0.35f, Speed: 3.8f)
            { Gun = new(Arsenal.Carbine, Range: 15, Sfx.Shot, Effects.Gunfire) },
        new("突击手", Outfits.Commando, Price: 40, Health: 210, Damage: 30, Interval: 1.1f, Speed: 4.8f)
            { Gun = new(Arsenal.Shotgun, Range: 7, Sfx.HeavyShot, Effects.Gunfire) },
        new("神射手", Outfits.Scout, Price: 45, Health: 90, Damage: 65, Interval: 1.7f, Speed: 3.6f)
            { Gun = new(Arsenal.Crossbow, Range: 24, Sfx.Twang, Toxic) },
        new("大力士", Outfits.Worker with { Size = 1.4f, Bulk = 1.4f }, Price: 100, Health: 950, Damage: 52, Interval: 1.4f, Speed: 3.8f)
            { Blade = Arsenal.Hammer, Shocks = true },
        new("重装兵", Outfits.Heavy with { Size = 1.3f }, Price: 120, Health: 620, Damage: 8, Interval: 0.14f, Speed: 3)
            { Gun = new(Arsenal.Minigun, Range: 14, Sfx.Shot, Effects.Plasma) },
        new("机甲", Outfits.Titan with { Size = 1.85f, Skin = 0xD4DAE6, Top = 0x3F7FD0, Accent = 0x4AD8FF },
            Price: 160, Health: 1500, Damage: 85, Interval: 1.5f, Speed: 3.6f) { Shocks = true, Hums = true },
    ];

    /// <summary>
    /// The places that InvadeLevels names here have gaps: 7 and 9 are not used there, while 8 and
    /// 10 are. The first seven units are the ones whose cards InvadeHud leaves visible. A unit
    /// without a Gun counts as a melee unit on its card, whether or not it has a Blade.
    /// </summary>
    public static readonly InvadeUnit[] Enemies =
    [
        new("僵尸", Outfits.Zombie, Price: 15, Health: 130, Damage: 10, Interval: 1, Speed: 3.4f),
        new("哥布林", Outfits.Goblin, Price: 12, Health: 65, Damage: 9, Interval: 0.7f, Speed: 6.5f) { Blade = Arsenal.Club },
        new("骷髅", Outfits.Skeleton, Price: 20, Health: 100, Damage: 16, Interval: 0.8f, Speed: 5) { Blade = Arsenal.Sword },
        new("小恶魔", Outfits.Imp, Price: 22, Health: 105, Damage: 15, Interval: 0.7f, Speed: 7.5f),
        new("木乃伊", Outfits.Mummy, Price: 25, Health: 270, Damage: 14, Interval: 1.2f, Speed: 3.4f),
        new("毒蘑菇", Outfits.Sporeling, Price: 30, Health: 115, Damage: 17, Interval: 0.8f, Speed: 3.2f)
            { Gun = new(Arsenal.WaterGun, Range: 12, Sfx.Pop, Toxic) },
        new("南瓜怪", Outfits.Scarecrow, Price: 40, Health: 250, Damage: 30, Interval: 1.1f, Speed: 4.6f) { Blade = Arsenal.Axe },
        new("外星人", Outfits.Alien, Price: 40, Health: 120, Damage: 28, Interval: 0.9f, Speed: 3.8f)
            { Gun = new(Arsenal.Railgun, Range: 18, Sfx.Laser, Arcane) },

        // A rocket does a quarter of its damage to everybody in the blast.
        new("火箭机器人", Outfits.Robot, Price: 50, Health: 170, Damage: 90, Interval: 2.4f, Speed: 3.2f)
            { Gun = new(Arsenal.RocketLauncher, Range: 17, Sfx.Launch, Ember), Hums = true },
        new("掠夺者", Outfits.Raider, Price: 45, Health: 170, Damage: 7, Interval: 0.24f, Speed: 3.8f)
            { Gun = new(Arsenal.DrumGun, Range: 13, Sfx.Shot, Ember) },
        new("食人魔", Outfits.Ogre, Price: 100, Health: 900, Damage: 52, Interval: 1.4f, Speed: 3.8f) { Blade = Arsenal.Club, Shocks = true },
        new("雪怪", Outfits.Yeti, Price: 110, Health: 950, Damage: 42, Interval: 0.9f, Speed: 4.8f),
        new("独眼炮手", Outfits.Cyclops, Price: 125, Health: 800, Damage: 170, Interval: 2.2f, Speed: 3)
            { Gun = new(Arsenal.RocketLauncher, Range: 16, Sfx.Launch, Ember) },
        new("石巨人", Outfits.Golem with { Size = 1.7f }, Price: 140, Health: 1700, Damage: 70, Interval: 1.8f, Speed: 3) { Shocks = true },
        new("魔王", Outfits.Warlord with { Size = 1.85f }, Price: 160, Health: 1350, Damage: 88, Interval: 1.4f, Speed: 4)
            { Blade = Arsenal.Axe, Shocks = true },
    ];
}
