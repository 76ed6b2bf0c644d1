using System.Diagnostics;
using Triptych.Drive;
using Vardel;

namespace Triptych.Bench;

/// <summary>The whole city under steady rocket fire, first empty and then with forty units fighting in its streets.</summary>
sealed class CityRun : IBudgetRun
{
    const int Frames = 30 * Time.FramesPerSecond;
    const int WarmUpFrames = 10 * Time.FramesPerSecond;
    const int UnitsPerSide = 20;

    readonly Dice dice = new(1);

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions(), game =>
        {
            NewDataMgr.CityGuided = false;
            Scenes.Load(CityScenes.City);
            figures.Add(new("City: building the scene", Timings.Of(1, () => game.Step()).Longest, "ms", AtMost: 1000));
            EnterFromTheHub(game);
            Player.Instance.SetWeapon(Weapons.Stinger);
            Player.Instance.currWeapon!.cheat = true;
            game.Press(Key.MouseLeft);

            figures.AddRange(Costs("City under rocket fire", game, Sweep));
            figures.Add(new("City: voxel fragments scored meanwhile", GameMgr.DestroyScore, "points"));
            figures.AddRange(Costs("City under rocket fire, 40 units fighting", game, frame =>
            {
                Sweep(frame);
                Reinforce();
            }));
            figures.Add(new("City: resident memory", Process.GetCurrentProcess().WorkingSet64 / 1e6, "MB", AtMost: 700));
            Player.Instance.controller.SetViewAngle(0, 0);
            game.Wait(1);
            game.Renderer.Draw();
            game.Renderer.Draw();
            figures.Add(new("City with 40 units: draw calls", game.Renderer.DrawCalls, "calls", AtMost: 500));
        });
        return figures;
    }

    // As a player does: what the loading screen prepares is part of how the game then runs.
    public static void EnterFromTheHub(Driver game)
    {
        GameMgr.Game_Home();
        game.TapWhenOpen("GotoOstrim");
        game.UntilTrue("the hub", () => Scenes.Current == CityScenes.Hub);
        game.Step();
        NewMainMgr.Instance.Main_Load(NewMainMgr.CityMode);
        game.Until(Sight.Reachable("fireBtn"));
    }

    static IEnumerable<Figure> Costs(string scene, Driver game, Action<int> between)
    {
        Timings.Of(WarmUpFrames, () => game.Step(), between);
        var frames = Timings.Of(Frames, () => game.Step(), between);
        return [.. frames.AsFrames(scene), new($"{scene}: longest frame", frames.Longest, "ms", AtMost: 16)];
    }

    // To and fro over the house fronts, so that every rocket finds fresh wall.
    static void Sweep(int frame)
    {
        Player.Instance.controller.SetViewAngle(60 * MathF.Sin(frame / 170f), -12 - 9 * MathF.Sin(frame / 61f));
        Player.Instance.healthItem.Hurt(-Player.Instance.health);
    }

    // The fallen are replaced on different streets, so that there are always some who have to find their way round a block.
    void Reinforce()
    {
        var sandbox = NewSandboxMgr.Instance;
        while (sandbox.EnemyItems.Count < UnitsPerSide)
            Place(SandboxType.Enemy, new(dice.Range(-2f, 2), 0, dice.Range(-45f, -5)));
        while (sandbox.AllieItems.Count < UnitsPerSide)
            Place(SandboxType.Allies, new(dice.Range(20f, 60), 0, dice.Range(-66f, -62)));
        sandbox.FightState();
    }

    void Place(SandboxType type, Vector3 position) =>
        Place(dice.Pick([.. NewSandboxMgr.Instance.selectItems.Where(item => item.type == type)]), position);

    /// <summary>Places the item box's entry of that kind whose template has that name.</summary>
    public static NewSandboxItem Place(SandboxType type, string template, Vector3 position) =>
        Place(NewSandboxMgr.Instance.selectItems.First(item => item.type == type && item.prefab?.Name == template), position);

    static NewSandboxItem Place(SandboxSelect item, Vector3 position)
    {
        var sandbox = NewSandboxMgr.Instance;
        sandbox.Update_Selected(item);
        sandbox.PlaceItem(position);
        return Scenes.All<NewSandboxItem>().MinBy(unit => Vector3.Distance(unit.Owner.Position, position))!;
    }
}
