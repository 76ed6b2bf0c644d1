namespace Ostrim;

/// <summary>What only an endless run shows, and the two buttons that it hides.</summary>
public sealed class Mode_Endless
{
    public SceneObject btn_Home = null!, btn_Result = null!, btn_Endless = null!;
    public Label text_LvInfo = null!, text_BuffInfo = null!;
    public Label text_Buff1 = null!, text_Buff2 = null!, text_Buff3 = null!;
    public Image img_Buff1 = null!, img_Buff2 = null!, img_Buff3 = null!;
    public Action? act_Buff1, act_Buff2, act_Buff3;

    /// <summary>By the kind of bonus.</summary>
    public Sprite[] buff_Icons = [];

    public SceneObject obj_ResultDesc = null!, obj_Reward = null!, obj_Ranking = null!;
    public Label text_ResultScore = null!, text_Reward = null!, text_Ranking = null!;
}
