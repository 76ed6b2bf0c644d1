using Pellam;

namespace Vardel;

/// <summary>One entry of the item box, which may ask for a video or a price before it is chosen.</summary>
public sealed class SandboxSelect : Component
{
    /// <summary>Choosing it takes a rewarded video.</summary>
    public bool reward;

    /// <summary>The video or the price buys one choice only, and not the rest of the scene.</summary>
    public bool once;

    public bool purchase;
    public int price;
    public bool showName = true;
    public Sprite? icon;
    public string name = "City";
    public Template? prefab;
    public Weapons weapon;
    public SandboxType type;

    public SceneObject highlight = null!;
    public SceneObject video = null!;
    public SceneObject? priceObj;
    public Label? priceText;
    public Label nameText = null!;
    public Image img = null!;

    public void Update_SelectState(SandboxSelect? selected)
    {
        img.Sprite = icon;
        (nameText.Text, nameText.Owner.Active) = (name, showName);
        video.Active = reward;
        highlight.Active = selected == this;
        priceObj?.Active = purchase;
        priceText?.Text = price.ToString();
    }

    public void Selected()
    {
        SoundMgr.PlayOneShot(Sounds.Click);
        if (reward)
            Constant.instance.openVideo(Rewarded);
        else if (purchase)
            Buy();
        else
            Choose();
        NewGuideMgr.NextStep();
    }

    void Rewarded()
    {
        reward = once;
        Choose();
    }

    void Buy()
    {
        if (GameMgr.DestroyScore < price)
        {
            GameMsg.Send(Msg.GAME_MESSAGE, "当前钻石不足");
            return;
        }
        purchase = once;
        GameMgr.Game_DestroyScore(-price);
        Choose();
    }

    void Choose() => NewSandboxMgr.Instance.Update_Selected(this);
}
