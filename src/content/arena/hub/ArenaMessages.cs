/*
 * Builds one popup canvas with a hidden toast and an offer dialog, and hands their parts to a
 * MessageMgr as it goes. Many parts are assigned within the argument lists, so the object in the
 * tree and the one in the manager's field are the same.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The toast and the video offer that every arena scene carries.</summary>
static class ArenaMessages
{
    /// <param name="pictures">What the dialog can offer, by the index that its callers pass.</param>
    public static SceneObject Build(params Sprite[] pictures)
    {
        // The icons must be filled before the tree is built, since the dialog spreads them into
        // its picture group. Their order is the index that callers pass; with no pictures given,
        // the list is empty.
        var messages = new MessageMgr { icons = [.. pictures.Select(picture => Kit.Icon(picture, 340).Owner)] };
        return Kit.Canvas(nameof(MessageMgr), CanvasOrder.Popups, messages,
            messages.dialog = Kit.Dialog("获得装备", "FREE OFFER", Tone.Offer, 840, 680,
                Kit.Group("Pictures", [Kit.Rays(400), .. messages.icons]).Size(340).At(0, 90),
                Kit.Icon(Skins.RoundButton(Tone.Amber), 96).At(Anchor.TopRight, -50, -90).With(messages.timeText = Kit.Text("", TypeSize.Heading).At(0, 4)),
                messages.dialogTitle = Kit.Text("", TypeSize.Button).At(0, -120),
                Kit.Row(40,
                    Kit.Button("不用了", Tone.Neutral, Icons.Close, "NO THANKS", Key.Escape).Named(nameof(MessageMgr.Dialog_No)).OnClick(messages.Dialog_No),
                    Kit.Button("领取", Tone.Confirm, Icons.Video, "GET IT", Key.Enter).Named(nameof(MessageMgr.Dialog_Yes)).OnClick(messages.Dialog_Yes))
                    .At(Anchor.Bottom, 0, 44)),
            messages.content = Kit.Plate(Kit.Icon(Icons.Info, 44), messages.message = Kit.Text("")).At(0, 250).Hidden());
    }
}
