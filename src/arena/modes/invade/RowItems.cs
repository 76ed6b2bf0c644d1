namespace Ostrim;

/// <summary>One row of an opposing army, as the number of each unit's template.</summary>
public sealed class RowItems
{
    public string name = "";
    public int[] indexes = [];
}
