using System.Diagnostics;

namespace Triptych.Bench;

/// <summary>Runs the budget measurements one after another and prints them as one Markdown table.</summary>
static class BudgetTable
{
    public const string ChildCommand = "--rows-of";

    static IEnumerable<Type> Runs => typeof(IBudgetRun).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBudgetRun)))
        .OrderBy(type => type.Name);

    /// <summary>Says whether every run came to its end; a missed budget is only reported, since machines are noisy.</summary>
    public static bool Print(string[] names)
    {
        Console.WriteLine("| What | Measured | Budget | |\n|---|---|---|---|");
        var chosen = Runs.Where(run => names.Length == 0 || names.Any(name => run.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        return chosen.Count(run => !RunInChild(run)) == 0;
    }

    public static void PrintRows(string name)
    {
        var run = (IBudgetRun)Activator.CreateInstance(Runs.Single(type => type.Name == name))!;
        foreach (var figure in run.Measure())
            Console.WriteLine($"| {figure.What} | {figure.Value:0.###} {figure.Unit} | {figure.Budget} | {figure.Verdict} |");
    }

    // The games keep state in statics, so no two runs can share a process.
    static bool RunInChild(Type run)
    {
        using var child = Process.Start("dotnet", [run.Assembly.Location, ChildCommand, run.Name]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
