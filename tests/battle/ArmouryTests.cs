/*
 * Tries every item record on the real field: that it is taken up, protects or does damage, that
 * shooters hit from their own range, that engines and the boss can be hurt, and that named sounds
 * and effects can be loaded. The tests put entities on the field, start the battle with Fight and
 * poll until health drops. Reset must follow each case, because all cases of one test run in the
 * same game and leftovers would join the next fight.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>Every entry of the six lists, on both sides.</summary>
public sealed class ArmouryTests : FieldTest
{
    [Theory]
    [InlineData(ListName.CharacterList)]
    [InlineData(ListName.MeleeWeaponList)]
    [InlineData(ListName.RangeWeaponList)]
    [InlineData(ListName.ArmorList)]
    [InlineData(ListName.PropList)]
    [InlineData(ListName.SiegeEngineList)]
    public void EveryEntryIsTakenUpWhereItCanBeAndDoesItsJob(string list) => OnField((game, field) =>
    {
        foreach (var record in ItemKind.Named(list)!.Records)
        {
            Assert.NotNull(Resources.Load<Sprite>(Folders.ItemIcons + record.headIcon));
            foreach (var camp in Field.Camps)
            {
                // Positions are multiplied by forward, so one layout serves both camps, mirrored.
                var (what, forward) = (record.Name + Camp.Suffix(camp), Field.Forward(camp));
                var placed = field.Put<Component>(record.idx, camp, 0);
                // Weapons and armour need someone to fetch them, so a recruit of the same camp
                // starts 3 units behind; other entities act by themselves.
                var taker = placed is EntityWeapon or EntityArm ? field.Fighter(Field.Recruit, camp, -3 * forward) : null;
                if (taker is not null)
                    game.UntilTrue($"{what} to be fetched", () => ((EntityProp)placed).owner == taker, within: 8);

                if (placed is BodyArm or HandArm)
                {
                    // The wearer and a bare recruit each take the same hit; the armour counts as
                    // working only if the wearer loses less.
                    Assert.True(Loss(taker!) < Loss(field.Fighter(Field.Recruit, camp, 0)), what);
                }
                else
                {
                    // A trap needs an enemy that walks into it, and somebody for that enemy to walk to.
                    var enemy = placed is Trap ? field.Fighter(Field.Recruit, 1 - camp, 4 * forward) : field.Dummy(1 - camp, 9 * forward);
                    field.Dummy(camp, -40 * forward);
                    var health = enemy.health;
                    field.Fight();
                    game.UntilTrue($"{what} to do damage", () => enemy.health < health);
                }
                field.Reset();
            }
        }

        static int Loss(RagDollController doll)
        {
            var before = doll.health;
            // The hit goes to the head, for wearer and bare recruit alike, so that the two losses
            // compare.
            doll.GetHit(30, doll.Head.coll);
            return before - doll.health;
        }
    });

    [Theory]
    [InlineData(ListName.RangeWeaponList)]
    [InlineData(ListName.SiegeEngineList)]
    public void EveryShooterHitsFromItsOwnRangeInAFairShareOfTries(string list) => OnField((game, field) =>
    {
        const int Tries = 12;
        foreach (var record in ItemKind.Named(list)!.Records)
        {
            foreach (var camp in Field.Camps)
            {
                var hits = Enumerable.Range(0, Tries).Count(_ => Hits(record, camp));
                // A quarter of the tries is enough: 12 / 4 = 3 hits.
                Assert.True(hits >= Tries / 4, $"{record.Name}{Camp.Suffix(camp)} hit {hits} times of {Tries}.");
            }
        }

        bool Hits(ItemInfo record, int camp)
        {
            // An engine is its own shooter and carries its attack distance in its character
            // record; a weapon needs a recruit to hold it, and the distance comes from the
            // weapon's record.
            var (shooter, range) = record is CharacterInfo engine
                ? (field.Put<EntityCharacter>(record.idx, camp, 0), engine.atkDis)
                : (field.Fighter(Field.Recruit, camp, 0, record.idx), ((PropInfo)record).atkDis);
            var enemy = field.Dummy(1 - camp, range * Field.Forward(camp));
            var health = enemy.health;
            game.Wait(0.5f);
            // Clears the cooldown so that the shot comes at once; its rise above zero then tells
            // that the shot was made.
            shooter.atkCoolTimer = 0;
            field.Fight();
            game.UntilTrue("the shot", () => shooter.atkCoolTimer > 0);
            // Blocks a second shot, so that the try judges exactly one.
            shooter.atkCoolTimer = float.MaxValue;
            // The shot has four seconds to arrive, and a hit ends the wait early.
            for (var frame = 0; frame < 4 * Time.FramesPerSecond && enemy.health == health; frame++)
                game.Step();
            field.Reset();
            return enemy.health < health;
        }
    });

    [Fact]
    public void FistsBladesAndArrowsHurtEveryEngineAndTheBoss() => OnField((game, field) =>
    {
        foreach (var idx in (int[])[Field.Ballista, Field.Cannon, Field.Trebuchet, Field.Boss])
        {
            // The empty set means bare fists.
            foreach (var gear in (int[][])[[], [Field.Mace], [Field.Bow]])
            {
                var machine = field.Put<EntityCharacter>(idx, Camp.Right, 7);
                field.Fighter(Field.Recruit, Camp.Left, 0, gear);
                // The machine never gets to attack, so the recruit lives long enough to reach it.
                machine.atkCoolTimer = float.MaxValue;
                var health = machine.health;
                field.Fight();
                // A club stops where its swing only just reaches a long hull, and often hits it only from a lunge.
                game.UntilTrue($"{machine} to be hurt with [{string.Join(' ', gear)}]", () => machine.health < health, within: 24);
                field.Reset();
            }
        }
    });

    [Fact]
    public void EverySoundAndEffectThatIsAskedForExists() => OnField((game, field) =>
    {
        var fighters = ItemKind.Fighter.Records.Cast<CharacterInfo>().ToList();
        // An empty name means that the record asks for no sound, so it is left out.
        Assert.All(Names(typeof(BattleSound)).Concat(fighters.SelectMany(record => new[] { record.putSound, record.hitSound })).Where(name => name != ""),
            name => Assert.NotNull(Resources.Load<SoundClip>(Folders.Sounds + name)));
        Assert.All(Names(typeof(EffectName)).Concat(fighters.Select(record => record.damageEffect)).Where(name => name != ""),
            name => Assert.NotNull(ParticlePoolMgr.Instance!.Get(name)));

        // Reads the constants by reflection, so a newly added name is checked without a change
        // here. Fields must be static strings, or the read or the cast throws.
        static IEnumerable<string> Names(Type table) => table.GetFields().Select(constant => (string)constant.GetValue(null)!);
    });
}
