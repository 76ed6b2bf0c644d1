namespace Ostrim;

/// <summary>The health bar of the player's army, with a mark for each star that it would still earn.</summary>
public sealed class InvadeHealthItem : Component
{
    public const float TwoStarShare = 0.2f, ThreeStarShare = 0.5f;

    public Image img_Fill = null!;
    public Image imge_Star1 = null!, imge_Star2 = null!, imge_Star3 = null!;

    /// <summary>Unlit, then lit.</summary>
    public Sprite[] stars = [];

    public void Update_Data(float share)
    {
        img_Fill.FillAmount = share;
        var earned = GetStars();
        foreach (var (index, mark) in new[] { imge_Star1, imge_Star2, imge_Star3 }.Index())
            mark.Sprite = stars[index < earned ? 1 : 0];
    }

    public int GetStars() => img_Fill.FillAmount switch
    {
        >= ThreeStarShare => 3,
        >= TwoStarShare => 2,
        > 0 => 1,
        _ => 0,
    };

    public void SetActive(bool on) => Owner.Active = on;
}
