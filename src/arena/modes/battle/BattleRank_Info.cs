namespace Ostrim;

/// <summary>One row that shows a scoreboard entry.</summary>
public sealed record BattleRank_Info(Label text_Name, Label text_Num)
{
    public void Show(string name, int score, Color color)
    {
        (text_Name.Text, text_Num.Text) = (name, $"{score}");
        text_Name.Color = text_Num.Color = color;
    }
}
