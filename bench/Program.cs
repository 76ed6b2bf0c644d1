using BenchmarkDotNet.Running;
using Triptych.Bench;

// No arguments: every budget. Names: the runs whose names contain one of them. "micro ...": BenchmarkDotNet, with its own options.
switch (args)
{
    case ["micro", .. var options]:
        BenchmarkSwitcher.FromAssembly(typeof(BudgetTable).Assembly).Run(options);
        return 0;
    case [BudgetTable.ChildCommand, var run]:
        BudgetTable.PrintRows(run);
        return 0;
    default:
        return BudgetTable.Print(args) ? 0 : 1;
}
