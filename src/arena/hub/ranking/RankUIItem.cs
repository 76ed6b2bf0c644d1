namespace Ostrim;

/// <summary>Shows one row of a leaderboard.</summary>
public sealed class RankUIItem : Component
{
    public Image img_Mask = null!;
    public Label text_Rank = null!;
    public Label text_Name = null!;
    public Label text_Score = null!;

    /// <summary>A trophy or the like, shown only on a row of the podium; a row need not have one.</summary>
    public SceneObject? obj_Podium;

    const int PodiumPlaces = 3;

    public void SetInfo(Color color, int rank, string name, string score)
    {
        (img_Mask.Color, text_Rank.Text, text_Name.Text, text_Score.Text) = (color, $"{rank}", name, score);
        obj_Podium?.Active = rank is >= 1 and <= PodiumPlaces;
    }
}
