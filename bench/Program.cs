using BenchmarkDotNet.Running;
using Triptych.Bench;

// No arguments: every budget. Names: the runs whose names contain one of them. "micro ...": BenchmarkDotNet, with its own options.
// "soak HOURS FIRST-SEED PROCESSES [SCENE...]": random play. "sitting SEED [SCENE...]": one seed of that again.
switch (args)
{
    case ["micro", .. var options]:
        BenchmarkSwitcher.FromAssembly(typeof(BudgetTable).Assembly).Run(options);
        return 0;
    case [BudgetTable.ChildCommand, var run]:
        BudgetTable.PrintRows(run);
        return 0;
    case [Soak.Command, var hours, var seed, var processes, .. var scenes]:
        return new Soak(double.Parse(hours), int.Parse(seed), scenes).Run(int.Parse(processes)) ? 0 : 1;
    case [SoakSitting.Command, var seed, .. var scenes]:
        return SoakSitting.Run(int.Parse(seed), scenes) ? 0 : 1;
    case [KillRun.VictimCommand, var folder]:
        KillRun.SaveUntilKilled(folder);
        return 0;
    case [SceneBuildRun.SceneCommand, var scene]:
        SceneBuildRun.PrintTime(scene);
        return 0;
    default:
        return BudgetTable.Print(args) ? 0 : 1;
}
