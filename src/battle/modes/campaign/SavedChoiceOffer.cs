namespace Pellam.Battle;

/// <summary>Offers, once a battle, to bring in the role and the weapon that the player chose in the level select.</summary>
public sealed class SavedChoiceOffer : Component
{
    public Button summonBtn = null!;

    protected override void OnCreate() => summonBtn.Clicked += () => Constant.instance.openVideo(Summon);

    protected override void OnEnable() => summonBtn.Owner.Active = GameManager.HasSavedChoice;

    void Summon()
    {
        summonBtn.Owner.Active = false;
        GameManager.Instance?.RewardCreateRoleAndWeapon();
    }
}
