namespace Ostrim;

// Setting a level up: the buttons that it offers, and its army.
public sealed partial class InvadeMgr
{
    /// <summary>The middle of the opponents' front row.</summary>
    public static readonly Vector3 FrontCenter = new(-5, 18.5f, -5);

    const float Spacing = 5;

    // The places of a front row of one to four.
    static readonly Vector3[] list_Count1 = Slots(1), list_Count2 = Slots(2), list_Count3 = Slots(3), list_Count4 = Slots(4);

    /// <summary>The first levels; the rest come from <see cref="InvadeCampaign"/>.</summary>
    public InvadeLevel_Info[] levels = [];

    InvadeLevel_Info level = null!;

    /// <summary>Where a unit of a row stands. A row that is too long has only the middle place.</summary>
    public static Vector3 GetLayoutPos(int row, int count, int index) =>
        Vector3.Back * Spacing * row + count switch { 2 => list_Count2[index], 3 => list_Count3[index], 4 => list_Count4[index], _ => list_Count1[0] };

    static Vector3[] Slots(int count) => [.. Enumerable.Range(0, count).Select(index => FrontCenter + Vector3.Right * Spacing * (index - (count - 1) / 2f))];

    void InitUIItems()
    {
        var index = DataMgr.InvadeLevelIndex;
        var authored = index < levels.Length;
        var strip = Display.StripOf(authored ? INVADE_TYPE.HUMAN : InvadeCampaign.SideOf(index + 1));
        level = authored ? levels[index] : InvadeCampaign.Generate(index + 1, strip.Length);
        sandbox_Type = level.type;
        foreach (var (place, button) in strip.Index())
            button.Owner.Active = level.items[place];
    }

    void InitEnemies()
    {
        (Budget, Number, Budget_Max, Number_Max) = (0, 0, level.budget, level.count);
        layoutEnemies.Clear();
        foreach (var (row, line) in level.enemyRows.Index())
        {
            foreach (var (place, template) in line.indexes.Index())
                layoutEnemies.Add(Muster(level.enemyType, template, GetLayoutPos(row, line.indexes.Length, place), yaw: 0));
        }
    }
}
