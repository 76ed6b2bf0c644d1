/*
 * Shows one level as locked or open, and starts it when pressed. Init has to come first, since it
 * stores the level that Clicked hands on through DataMgr; calling it again redraws the tile from
 * the saved progress.
 */
using Pellam;

namespace Ostrim;

/// <summary>One level's tile on the hub's invade pages.</summary>
public sealed class InvadeLevelItem : Component
{
    public Button button = null!;
    public Image img_Bg = null!;
    public Label text_Level = null!;
    public SceneObject obj_Stars = null!;
    public Image[] img_Stars = [];

    /// <summary>Locked, then open.</summary>
    public Sprite[] bgs = [];

    /// <summary>Unlit, then lit.</summary>
    public Sprite[] stars = [];

    public int Index { get; private set; }

    public void Init(int level)
    {
        Index = level;
        // Levels count from 0: with 3 unlocked, 0 to 2 are open and read 1 to 3.
        var unlock = level < DataMgr.InvadeLevelUnlocks;
        img_Bg.Sprite = bgs[unlock ? 1 : 0];
        button.Interactable = text_Level.Owner.Active = obj_Stars.Active = unlock;
        text_Level.Text = $"{level + 1}";
        foreach (var (index, star) in img_Stars.Index())
            star.Sprite = stars[index < DataMgr.InvadeLevelStars(level) ? 1 : 0];
    }

    public void Clicked()
    {
        Constant.instance.changeState(ArenaScreen.Play);
        DataMgr.InvadeLevelIndex = Index;
        ArenaScene.Open(ArenaScene.Invade);
    }
}
