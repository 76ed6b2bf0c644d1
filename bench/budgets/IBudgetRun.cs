namespace Triptych.Bench;

/// <summary>One measurement for the table of budgets. Every class that implements this is found and run in a process of its own.</summary>
public interface IBudgetRun
{
    IEnumerable<Figure> Measure();
}
