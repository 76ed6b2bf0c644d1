using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>What opening the arena's sandbox world costs, and a fight of thirty units in it.</summary>
sealed class SandboxWorldRun : IBudgetRun
{
    const int UnitsASide = 15;
    const int KindsASide = 6;
    const int Frames = 900;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Scene = ArenaScene.Hub }, game =>
        {
            DataMgr.Guide = false;
            game.Wait(3);
            var loads = Timings.Of(3, () => game.Step(3), between: map =>
            {
                DataMgr.GameMapIndex = map;
                Scenes.Load(ArenaScene.Game);
            });
            figures.Add(new("Arena sandbox: slowest map to open", loads.Longest, "ms", AtMost: 1000));

            game.Wait(3);
            for (var i = 0; i < UnitsASide; i++)
            {
                Place(ITEM_TYPE.ENEMIES, i % KindsASide, new(2 * i - UnitsASide, 0, 20));
                Place(ITEM_TYPE.ALLIES, 1 + i % KindsASide, new(2 * i - UnitsASide, 0, -2));
            }
            // Nobody may die, or the later frames would be cheaper than the fight that is meant.
            foreach (var unit in Scenes.All<SandboxItem>())
                unit.invincible = true;
            SandboxMgr.Instance.Fight();
            figures.AddRange(Timings.Of(Frames, () => game.Step()).AsFrames("Arena sandbox, 30 fighters"));
        });
        return figures;
    }

    static void Place(ITEM_TYPE kind, int index, Vector3 position)
    {
        (DataMgr.ItemType, DataMgr.ItemIndex) = (kind, index);
        SandboxMgr.Instance.Create(position);
    }
}
