namespace Ostrim;

/// <summary>One tile of the daily reward's strip.</summary>
public sealed class DailyItem : Component
{
    public const int Coins = 0, Weapon = 1, Both = 2;

    public Image img_Com = null!;
    public Sprite img_Normal = null!;
    public Sprite img_Disabled = null!;
    public SceneObject obj_Coin = null!;
    public SceneObject obj_Weapon = null!;
    public Label text_Desc = null!;

    /// <param name="type"><see cref="Coins"/>, <see cref="Weapon"/> or <see cref="Both"/>.</param>
    /// <param name="desc">What the tile says.</param>
    /// <param name="icon">The weapon's picture, if there is a weapon.</param>
    public void SetReward(int type, string desc, Sprite? icon = null)
    {
        (obj_Coin.Active, obj_Weapon.Active, text_Desc.Text) = (type != Weapon, type != Coins, desc);
        if (icon is not null)
            obj_Weapon.Require<Image>().Sprite = icon;
    }

    public void UpdateState(bool disabled) => img_Com.Sprite = disabled ? img_Disabled : img_Normal;
}
