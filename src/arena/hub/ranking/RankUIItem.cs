namespace Ostrim;

/// <summary>Shows one row of a leaderboard.</summary>
public sealed class RankUIItem : Component
{
    public Image img_Mask = null!;
    public Label text_Rank = null!;
    public Label text_Name = null!;
    public Label text_Score = null!;

    public void SetInfo(Color color, string rank, string name, string score) =>
        (img_Mask.Color, text_Rank.Text, text_Name.Text, text_Score.Text) = (color, rank, name, score);
}
