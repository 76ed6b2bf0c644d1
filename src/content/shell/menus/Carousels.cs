using Pellam;

namespace Triptych.Content;

/// <summary>The two popups in which a fighter and a weapon are chosen to take into a level.</summary>
static class Carousels
{
    public static SceneObject Roles()
    {
        var carousel = new selectRole { roles = Choices(("BigMouse", 5), ("Gorvan", 0), ("Black", 10), ("Zombie", 8), ("Tobble", 9)) };
        return Popup("选择角色", "CHOOSE A FIGHTER", carousel, carousel.roles, Kit.Button("下一步", Tone.Confirm, Icons.Next, "NEXT", Key.Enter));
    }

    public static SceneObject Weapons()
    {
        var carousel = new SelectWeapon { weapons = Choices(("Chay go", 100), ("Knife", 101), ("Kiem", 102)) };
        return Popup("选择武器", "CHOOSE A WEAPON", carousel, carousel.weapons, Kit.Button("出战", Tone.Confirm, Icons.Swords, "FIGHT", Key.Enter));
    }

    /// <summary>A page for each choice, named by its key: the item's picture over dots that show its place in the row.</summary>
    static List<SceneObject> Choices(params (string Key, int ItemIdx)[] choices) =>
    [
        .. choices.Select(choice => Kit.Group(choice.Key,
            MenuParts.ItemPicture(choice.ItemIdx, 340).At(0, 110).With(new PopIn()),
            Kit.Row(14, choices.Select(other => Kit.Picture(Skins.Disc, other == choice ? Palette.Gold : Palette.Slate).Size(18))).At(Anchor.Bottom, 0, 184))),
    ];

    static SceneObject Popup(string title, string english, Carousel carousel, List<SceneObject> pages, Button confirm)
    {
        var pre = Kit.IconButton(Icons.Left, Tone.Amber, Key.A).At(-330, 100).Named("preBtn").Does(carousel.Pre);
        var next = Kit.IconButton(Icons.Right, Tone.Amber, Key.D).At(330, 100).Named("nextBtn").Does(carousel.Next);
        return Kit.Dialog(title, english, Tone.Amber, 860, 780,
        [
            Kit.Rays(480).At(0, 100),
            .. pages,
            carousel.roleNameText = Kit.Title("", TypeSize.Heading + 4).At(Anchor.Bottom, 0, 214),
            pre, next,
            // The row stops at both ends, and an arrow that leads nowhere fades.
            new EveryFrame(() => (pre.Interactable, next.Interactable) = (carousel.currentIndex > 0, carousel.currentIndex < pages.Count - 1)),
            confirm.At(Anchor.Bottom, 0, 40).Named("chooseBtn").Does(carousel.Confirm),
            Kit.Close().Named("closeBtn").Does(() => carousel.Owner.Active = false),
        ]).With(carousel).Hidden();
    }
}
