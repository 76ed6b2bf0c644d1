/*
 * Builds the two step lists that StartOnce hands to Run, which shows one hand at a time and moves
 * on when the awaited event comes. The properties are evaluated when a list is built, after
 * StartOnce has set gamePlayMediator, so reading one earlier fails on null. Both lists close with
 * GuideStep.End, whose null hand stops Run before it would dequeue from an empty queue.
 */
namespace Pellam.Battle;

// The campaign's tutorial (CG) and the sandbox's (SG), which begins and ends like it.
public sealed partial class GuideManager
{
    const int MeleeTab = 1;
    const int RangedTab = 2;

    /// <summary>
    /// Needs at least one entry in items at the moment the list is built, not when the step is
    /// shown.
    /// </summary>
    SceneObject EntryHand => gamePlayMediator.items[0].guideHand;
    SceneObject LeftHand => gamePlayMediator.view.guideHands[0];
    SceneObject StartHand => gamePlayMediator.view.guideHands[1];
    SceneObject RightHand => gamePlayMediator.view.guideHands[2];

    GuideStep CG_SelectCharacter => new(EntryHand, GameEvent.SelectCharacter);
    GuideStep CG_PutCharacter => new(LeftHand, GameEvent.PutCharacter, "放置角色", "Place your fighter");
    GuideStep CG_SelectWeaponSection => OpenTab(MeleeTab);
    GuideStep CG_SelectWeapon => new(EntryHand, GameEvent.SelectWeapon);
    /// <summary>
    /// Shares its hand with CG_PutCharacter, so both pass their texts: Run leaves a label as it was
    /// where the text is null.
    /// </summary>
    GuideStep CG_PutWeapon => new(LeftHand, GameEvent.PutWeapon, "放置武器", "Place the weapon");
    GuideStep CG_StartBattle => new(StartHand, GameEvent.OnClickStartFight);
    static GuideStep OnClickStartBattle => GuideStep.End;

    GuideStep SG_SelectCharacter => CG_SelectCharacter;
    GuideStep SG_PutCharacter => CG_PutCharacter;
    GuideStep SG_PutEnemy => new(RightHand, GameEvent.PutCharacter, "放置敌人", "Place an enemy");
    GuideStep SG_SelectMeleeWeaponSection => CG_SelectWeaponSection;
    GuideStep SG_SelectMeleeWeapon => CG_SelectWeapon;
    GuideStep SG_PutMeleeWeapon => CG_PutWeapon;
    GuideStep SG_SelectRangeWeaponSection => OpenTab(RangedTab);
    GuideStep SG_SelectRangeWeapon => CG_SelectWeapon;
    /// <summary>
    /// Keeps the event and both texts of CG_PutWeapon and moves only the hand.
    /// </summary>
    GuideStep SG_PutRangeWeapon => CG_PutWeapon with { Hand = RightHand };
    GuideStep SG_StartBattle => CG_StartBattle;
    static GuideStep SG_OnClickStartBattle => GuideStep.End;

    GuideStep[] CampaignsGuide() =>
    [
        CG_SelectCharacter, CG_PutCharacter,
        CG_SelectWeaponSection, CG_SelectWeapon, CG_PutWeapon,
        CG_StartBattle, OnClickStartBattle,
    ];

    GuideStep[] SandBoxMockGuide() =>
    [
        SG_SelectCharacter, SG_PutCharacter, SG_PutEnemy,
        SG_SelectMeleeWeaponSection, SG_SelectMeleeWeapon, SG_PutMeleeWeapon,
        SG_SelectRangeWeaponSection, SG_SelectRangeWeapon, SG_PutRangeWeapon,
        SG_StartBattle, SG_OnClickStartBattle,
    ];

    /// <summary>
    /// Setting Section makes Run compare the event's string with it. With index 2, opening the tab
    /// at index 1 leaves the hand up.
    /// </summary>
    GuideStep OpenTab(int index)
    {
        var tab = gamePlayMediator.view.sectionToggles[index];
        return new GuideStep(tab.guideHand!, GameEvent.SelectSection, Section: tab.sectionList);
    }
}
