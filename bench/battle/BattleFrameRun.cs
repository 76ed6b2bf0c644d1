using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>The cost of a frame while twenty fight twenty, from the start until a side has lost half of its fighters.</summary>
public abstract class BattleFrameRun(string name, bool armed) : IBudgetRun
{
    const int Battles = 3;
    const int FramesBetweenPictures = 120;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(Field.Sandbox, game =>
        {
            game.UntilBattle();

            // The first battle also warms the code up; drawing it would disturb the timings, so it is not timed.
            var drawCalls = 0;
            Battle(game, () =>
            {
                game.Step(FramesBetweenPictures);
                game.Renderer.Draw();
                drawCalls = Math.Max(drawCalls, game.Renderer.DrawCalls);
            });

            List<double> frames = [], solver = [];
            for (var i = 0; i < Battles; i++)
            {
                Battle(game, () =>
                {
                    var before = Space2D.SolverTime;
                    frames.Add(Timings.Of(1, () => game.Step()).Median);
                    solver.Add((Space2D.SolverTime - before).TotalMilliseconds);
                });
            }
            figures.AddRange(new Timings(frames).AsFrames(name));
            figures.Add(new($"{name}: whole frames against the solver's steps", frames.Sum() / solver.Sum(), "times", AtMost: 2));
            figures.Add(new($"{name}: draw calls", drawCalls, "calls", AtMost: 30));
        });
        return figures;
    }

    void Battle(Driver game, Action play)
    {
        var field = new Field(game);
        var strength = field.Armies(armed).Count / Field.Camps.Length;
        field.Fight();
        while (Field.Camps.All(camp => Field.Manager.MembersOf(camp).Count > strength / 2))
            play();
        field.Reset();
    }
}

/// <summary>With bare hands.</summary>
public sealed class BareBattleFrameRun() : BattleFrameRun("Battle, 20 against 20, bare", armed: false);

/// <summary>With every kind of weapon.</summary>
public sealed class ArmedBattleFrameRun() : BattleFrameRun("Battle, 20 against 20, armed", armed: true);
