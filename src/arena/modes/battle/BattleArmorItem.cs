using Pellam;

namespace Ostrim;

/// <summary>The armour button: a video buys a spell in which nothing but a fall hurts the player.</summary>
public sealed class BattleArmorItem : Component
{
    const float Grace = 0.5f;
    const float Tick = 0.1f;

    /// <summary>Seconds that the armour lasts.</summary>
    public float cd = 30;

    public Image cd_Img = null!;
    public Label cd_Text = null!;
    public Button button = null!;
    public float timer;

    public void Clicked() => Constant.instance.openVideo(GetArmor);

    public void GetArmor()
    {
        // The end of an earlier spell would cut this one short.
        StopRoutines();
        StartRoutine(Wear());
    }

    protected override void OnStart() => ShowWorn(false);

    IEnumerator<Wait> Wear()
    {
        timer = cd;
        ShowWorn(true);
        ShowTimeLeft();
        Character.Instance.ArmorState(true);
        yield return Wait.RealSeconds(Grace);
        while (true)
        {
            yield return Wait.RealSeconds(Tick);
            if (timer <= 0)
                break;
            if (!DataMgr.Paused)
                timer -= Tick;
            ShowTimeLeft();
        }
        ShowWorn(false);
        Character.Instance.ArmorState(false);
    }

    void ShowWorn(bool worn) => (button.Interactable, cd_Img.Owner.Active) = (!worn, worn);

    void ShowTimeLeft() => (cd_Img.FillAmount, cd_Text.Text) = (timer / cd, $"{Maths.CeilToInt(timer)}");
}
