using Pellam;

namespace Triptych.Content;

/// <summary>The seven days of the sign-in, each with a picture of its reward; the last has a card twice as tall.</summary>
static class SignInPanel
{
    const float CardWidth = 250, CardHeight = 270;

    public static SceneObject Build()
    {
        var view = new SignMenuView { dayBtns = [.. SignIn.Rewards.Select((reward, day) => Day(day, reward.Idx))] };
        return Kit.View(ViewName.SignMenu, view, Kit.Dialog("每日签到", "DAILY SIGN-IN", Tone.Amber, 1220, 760,
            Kit.Row(Kit.Gap, Kit.Grid(3, CardWidth, CardHeight, view.dayBtns[..^1]), view.dayBtns[^1]).At(0, 4),
            Kit.Caption("每天领取一件新装备，无需连续签到", TypeSize.Small).At(Anchor.Bottom, 0, 32),
            view.closeBtn = Kit.Close()));
    }

    // A plain button, because the kit's would fade the rewards of every day but today's.
    static Button Day(int day, int itemIdx)
    {
        var isLast = day == SignIn.Rewards.Count - 1;
        return new Button().With(
            new Image(Skins.Card),
            isLast ? Kit.Rays(310) : null,
            Kit.Title($"第{day + 1}天", isLast ? TypeSize.Heading : TypeSize.Body).At(Anchor.Top, 0, isLast ? -40 : -10),
            MenuParts.ItemPicture(itemIdx, isLast ? 260 : 140),
            MenuParts.ItemName(itemIdx, isLast ? TypeSize.Button : TypeSize.Small).At(Anchor.Bottom, 0, isLast ? 56 : 24),
            Kit.Veil(Icons.Check, 120).Named(SignMenuView.SignedMark),
            Kit.Picture(Skins.Frame, Palette.Gold).Fill(-4).WithKey(Key.Enter).Named(SignMenuView.ClaimableMark).With(
                Kit.Picture(Skins.Button(Tone.Confirm)).Size(118, 58).At(Anchor.TopRight, -8, -52)
                    .With(Kit.Lettering("领取", size: TypeSize.Small), new Flourish { Pulse = 0.05f, Period = 0.9f })))
            .Size(isLast ? 320 : CardWidth, isLast ? 2 * CardHeight + Kit.Gap : CardHeight).Named($"day{day + 1}");
    }
}
