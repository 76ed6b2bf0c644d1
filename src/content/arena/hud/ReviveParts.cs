namespace Triptych.Content;

/// <summary>What the arena's death popups share.</summary>
static class ReviveParts
{
    /// <summary>The revive coins in hand, at the popup's top right.</summary>
    public static Label Coins() => Kit.Counter(Icons.Coin).At(Anchor.TopRight, -36, -90).Width(180);

    public static Button ForCoin(Action<string> click) => Kit.Button("复活 x1", Tone.Confirm, Icons.Coin, "REVIVE", Key.Enter).Sends("Revive", click);

    public static Button ForVideo(Action<string> click) => Kit.Button("免费复活", Tone.Offer, Icons.Video, "REVIVE", Key.Enter).Sends("ReviveReward", click);
}
