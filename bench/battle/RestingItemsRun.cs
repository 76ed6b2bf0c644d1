using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// Weapons and shields dropped on the sandbox's ground at random angles, heights and spins, with nobody about to take
/// them: how long the worst of them stands still on an end, and how far from lying flat it is in the end.
/// </summary>
public sealed class RestingItemsRun : IBudgetRun
{
    /// <summary>
    /// A thing on flat ground may lie on a bevel of its outline, not stand on an end. The halberd, whose outline is turned
    /// with its blade, lies on its side about ten degrees from its flattest.
    /// </summary>
    const float SteepestRest = 15;

    const int Drops = 100;

    // Far enough apart that two long things that slide do not come to lean on each other, and clear of the field's walls.
    const int SideBySide = 5;
    const float Apart = 11;

    const float Longest = 6;

    /// <summary>Slower than this, in units and degrees a second, a thing is still.</summary>
    const float Still = 0.05f, StillSpin = 2;

    /// <summary>Further than this from lying, in degrees, a thing stands on an end.</summary>
    const float OnEnd = 45;

    /// <summary>A thing that lands on an end may stop there for a moment, before it falls over.</summary>
    const float LongestOnEnd = 0.5f;

    /// <summary>The long things. A round shield is drawn round, and lies on any side of its outline.</summary>
    static readonly int[] Kinds = [Field.Mace, Field.Mace + 1, Field.Mace + 2, Field.Mace + 3, Field.Mace + 4, Field.DualSword, Field.Bow, Field.Bow + 1, Field.TowerShield];

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(Field.Sandbox, game =>
        {
            game.UntilBattle();
            var field = new Field(game);
            var dice = new Random(1);
            foreach (var kind in Kinds)
            {
                var (longest, steepest) = (0, 0f);
                for (var batch = 0; batch < Drops / SideBySide; batch++)
                {
                    var items = Enumerable.Range(0, SideBySide).Select(i => Drop(field, kind, (i - SideBySide / 2) * Apart - Apart / 2, dice)).ToList();
                    var lying = items.Select(LyingAngles).ToList();
                    var standing = new int[SideBySide];
                    for (var frame = 0; frame < Longest * Time.FramesPerSecond; frame++)
                    {
                        game.Step();
                        foreach (var (i, item) in items.Index())
                        {
                            var body = item.Require<Body2D>();
                            var still = body.Velocity.Length() < Still && MathF.Abs(body.Spin) < StillSpin;
                            standing[i] = still && FromLying(item, lying[i]) > OnEnd ? standing[i] + 1 : 0;
                            longest = Math.Max(longest, standing[i]);
                        }
                    }
                    steepest = MathF.Max(steepest, items.Select((item, i) => FromLying(item, lying[i])).Max());
                    items.ForEach(item => item.Destroy());
                    game.Step();
                }
                figures.Add(new($"Item {kind} dropped {Drops} times: longest still on an end", (float)longest / Time.FramesPerSecond, "s", AtMost: LongestOnEnd));
                figures.Add(new($"Item {kind} dropped {Drops} times: steepest after {Longest} s", steepest, "°", AtMost: SteepestRest));
            }
        });
        return figures;
    }

    /// <summary>From up to a few heights, at any angle, spinning and sliding a little as out of a hand.</summary>
    static SceneObject Drop(Field field, int kind, float x, Random dice)
    {
        var item = field.Put<EntityProp>(kind, Camp.Left, x, y: 2 + (float)dice.NextDouble() * 5).Owner;
        item.Angle = (float)dice.NextDouble() * 360;
        var body = item.Require<Body2D>();
        body.Spin = ((float)dice.NextDouble() * 2 - 1) * 360;
        body.Velocity = new(((float)dice.NextDouble() * 2 - 1) * 2, 0);
        return item;
    }

    /// <summary>The angles at which the thing lies as flat as it can, its outline at its lowest.</summary>
    static float[] LyingAngles(SceneObject thing)
    {
        const float Flat = 1.02f;
        var (outline, angle) = (thing.Require<Collider2D>(), thing.Angle);
        var heights = Enumerable.Range(0, 360).Select(degrees => HeightAt(degrees)).ToArray();
        var lowest = heights.Min();
        thing.Angle = angle;
        return [.. Enumerable.Range(0, 360).Where(degrees => heights[degrees] <= lowest * Flat).Select(degrees => (float)degrees)];

        float HeightAt(float degrees)
        {
            thing.Angle = degrees;
            return outline.Bounds.Height;
        }
    }

    /// <summary>How many degrees the thing would have to turn to lie flat.</summary>
    static float FromLying(SceneObject thing, float[] lying) => lying.Min(degrees => MathF.Abs(Maths.DeltaAngle(thing.Angle, degrees)));
}
