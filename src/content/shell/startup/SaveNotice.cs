namespace Triptych.Content;

/// <summary>
/// Tells the player, once each, that their progress could not be read or cannot be saved: the log alone reaches nobody
/// who plays. The dialog stands over everything, loading screens included, in every scene, until it is closed.
/// </summary>
sealed class SaveNotice(Dictionary<SaveTroubleKind, SaveNotice.Window> windows) : Component
{
    const float Width = 1100, Height = 600, TextWidth = 960;

    public static SceneObject Build()
    {
        Dictionary<SaveTroubleKind, Window> windows = new()
        {
            [SaveTroubleKind.StartedAfresh] = Dialog("存档无法读取", "PROGRESS COULD NOT BE READ"),
            [SaveTroubleKind.CannotSave] = Dialog("无法保存进度", "PROGRESS CANNOT BE SAVED"),
        };
        return Kit.Canvas(nameof(SaveNotice), CanvasOrder.Notice, [.. windows.Values.Select(window => window.Shade), new SaveNotice(windows)]);
    }

    protected override void OnCreate() => Owner.Persistent = true;

    protected override void OnFrame()
    {
        if (IsShowing() || SettingsStore.TakeTrouble() is not { } trouble)
            return;
        var window = windows[trouble.Kind];
        (window.Text.Text, window.Translation.Text) = Words(trouble);
        window.Shade.Active = true;
    }

    // Asked every frame in every scene, so it walks the values without a query, which would allocate each time.
    bool IsShowing()
    {
        foreach (var window in windows.Values)
        {
            if (window.Shade.Active)
                return true;
        }
        return false;
    }

    static Window Dialog(string title, string english)
    {
        var (text, translation) = (Kit.Paragraph("", TextWidth, TypeSize.Small), Kit.Paragraph("", TextWidth, TypeSize.Caption));
        translation.Style = translation.Style with { Color = Palette.Muted };
        var close = Kit.Button("知道了", Tone.Danger, Icons.Close, "OK", Key.Enter).Width(300).At(Anchor.Bottom, 0, 40).Named("noticeBtn");
        var shade = Kit.Dialog(title, english, Tone.Danger, Width, Height, Kit.Column(24, text, translation).At(0, 20), close).Hidden();
        close.OnClick(() => shade.Active = false);
        return new Window(shade, text, translation);
    }

    // The system's reason for a damaged file is about its insides, which the log keeps; for a folder it says what to mend.
    static (string Text, string Translation) Words(SaveTrouble trouble) => trouble.Kind switch
    {
        SaveTroubleKind.StartedAfresh => (
            $"存档已损坏，游戏已从头开始。损坏的文件保存在：\n{trouble.Place}",
            $"The saved progress was damaged, so the game started afresh. The damaged file is kept at {trouble.Place}."),
        _ => (
            $"进度无法保存到这个文件夹，游戏会继续尝试：\n{trouble.Place}\n原因：{trouble.Reason}",
            $"Progress cannot be saved in {trouble.Place}: {trouble.Reason.TrimEnd('.')}. The game goes on and keeps trying."),
    };

    internal sealed record Window(SceneObject Shade, Label Text, Label Translation);
}
