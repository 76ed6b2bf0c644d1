/*
 * Defines the templates from which both teams are filled. Soldier and Paper each wrap a factory
 * that makes a body, a BattleItem and a TeamFlair, and Enlist joins these into one object with a
 * side, a walking agent and sounds. The bullet template and the two motion graphs are created on
 * first use and then shared by the fighters that need them.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The fighters of the team battle. Within a team they differ only in looks and pace.</summary>
static class TeamUnits
{
    /// <summary>
    /// Names the trigger in the paper men's motion graph and is also what TeamFlair sets on an
    /// attack, so both must use this constant.
    /// </summary>
    public const string Pounce = nameof(Pounce);

    const float TurnSpeed = 1080;
    const float StepsRange = 16;

    public static readonly Template[] Soldiers =
    [
        Soldier("Rifleman", Outfits.Soldier, Arsenal.Carbine, speed: 4.4f),
        Soldier("Recruit", Outfits.Recruit, Arsenal.Smg, speed: 4.6f),
        Soldier("Commando", Outfits.Commando, Arsenal.Bullpup, speed: 4.8f),
        Soldier("Medic", Outfits.Medic, Arsenal.Shotgun, speed: 4.4f),
        Soldier("Officer", Outfits.Officer, Arsenal.DrumGun, speed: 4.2f),
    ];

    /// <summary>The notebook doodle is left out: that one is the player.</summary>
    public static readonly Template[] Papers =
    [
        Paper("Carton", PaperMen.Carton, speed: 4.2f),
        Paper("Devil", PaperMen.Devil, speed: 4.8f),
        Paper("King", PaperMen.King, speed: 4.4f),
    ];

    static Template Round => field ??= ArenaBullets.HostileRound("Team", Effects.Gunfire);

    static MotionGraph SoldierGraph => field ??= FigureMotions.OnTriggers(
        FigureMotions.Idle(stance: Stance.Gun), FigureMotions.Run(stance: Stance.Gun), FigureMotions.Die(), FigureMotions.Shoot());

    static MotionGraph PaperGraph => field ??= PaperBody.OnTriggers("Move", Pounce);

    static Template Soldier(string name, Outfit outfit, WeaponModel weapon, float speed) => new($"Team{name}", () =>
    {
        var body = UnitBody.Of(outfit, weapon, SoldierGraph);
        var flash = Effects.MuzzleFlash();
        // The flash hangs on the figure's muzzle and so moves with the weapon. The same effect
        // goes to the flair below, which plays it at each attack.
        body.Root.GetInChildren<Figure>()!.Muzzle.Add(flash.Owner);
        var unit = new BattleItem { bullet = Round, muzzle = body.Muzzle };
        return Enlist(body, unit, BattleMgr.HumanTeam, speed, new TeamFlair(unit, Sfx.Shot, Effects.Poof()) { MuzzleFlash = flash });
    });

    /// <summary>
    /// Without a bullet, a muzzle or a MuzzleFlash, this fighter's attack is shown by the pounce:
    /// TeamFlair takes that branch when the flash is null.
    /// </summary>
    static Template Paper(string name, Sprite sprite, float speed) => new($"Team{name}", () =>
    {
        var unit = new BattleItem();
        return Enlist(UnitBody.OfPaper(sprite, PaperGraph), unit, BattleMgr.PaperTeam, speed, new TeamFlair(unit, Sfx.Slash, Effects.Poof(Palette.Paper)));
    });

    static SceneObject Enlist(UnitBody body, BattleItem unit, int team, float speed, TeamFlair flair)
    {
        // It aims by walking at its target, so it must turn briskly and never stop short.
        body.OnSide(ArenaTag.Enemy, BattleMgr.LayerOf(team)).Walking(speed, stoppingDistance: 0).Agent.TurnSpeed = TurnSpeed;
        var steps = new SoundSource { Clip = Sfx.Footsteps, Loops = true, Range = StepsRange, Pitch = team == BattleMgr.PaperTeam ? 1.7f : 1 };
        // The flair creates its voice and holds its puff but attaches neither, so both have to be
        // placed under the fighter here. The voice gets an object of its own, apart from the
        // footsteps.
        return body.Root.With(unit, steps, flair, flair.Puff.Placed(Vector3.Up), new SceneObject("Voice", flair.Voice));
    }
}
