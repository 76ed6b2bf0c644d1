using Pellam;

namespace Triptych.Drive;

// Runs of moves that fill a field and start a fight, which single moves would hardly ever add up to.
public sealed partial class Monkey
{
    const int MostPlaced = 6;
    const int OpeningMoves = 5;
    const float LongestWatch = 12;
    const float MenuSeconds = 0.4f;

    /// <summary>The part of the screen that lists and read-outs leave free, in shares of its size.</summary>
    static readonly Rect Middle = new(new Vector2(0.1f, 0.3f), new Vector2(0.8f, 0.35f));

    SceneObject? startButton;
    int openingMoves;

    // A new field is filled first, before a drag can turn the camera away from it.
    bool IsOpening()
    {
        if (!startButton.Exists() && !InputFeed.WantsCapture && OpenControls().Find(Controls.StartsFight) is { } button)
            (startButton, openingMoves) = (button, OpeningMoves);
        return openingMoves-- > 0;
    }

    void Deploy()
    {
        if (dice.Chance(0.5f))
            TapOne(control => control.Name == ListName.CharacterList);
        if (!TapOne(Controls.IsEntry))
            return;
        for (var count = dice.Range(1, MostPlaced); count > 0; count--)
        {
            // The toy's entries are dragged out of their bar; gear has to land on a fighter.
            if (Scenes.Current == SceneName.GetUpMock && OpenControls().FindAll(Controls.IsEntry) is { Count: > 0 } entries)
                game.Drag(Ui.OpenPoint(dice.Pick(entries))!.Value, OnTheField());
            else
                game.Tap(dice.Chance(0.3f) ? OnABody() : OnTheField());
        }
        if (dice.Chance(0.25f) && TapOne(Controls.StartsFight))
            game.Wait(dice.Range(0, LongestWatch));
    }

    void DeployFromBox()
    {
        LetGo();
        game.Stroke(Key.B);
        for (var choices = 0; choices < Nudges && !InputFeed.WantsCapture; choices++)
        {
            game.Wait(MenuSeconds);
            TapControl();
        }
        if (!InputFeed.WantsCapture)
            game.Stroke(Key.B);
        game.Wait(MenuSeconds);
        game.Stroke(Key.Digit1);
        for (var count = dice.Range(1, MostPlaced); count > 0 && InputFeed.WantsCapture; count--)
            GoFor(Key.MouseLeft, LongestGesture);
    }

    Vector2 OnTheField() => IfAppealing((Middle.Min + new Vector2(dice.Next(), dice.Next()) * Middle.Size) * Screen.Size);

    bool TapOne(Predicate<SceneObject> wanted)
    {
        var open = OpenControls().FindAll(wanted);
        if (open.Count > 0)
            game.Tap(dice.Pick(open));
        return open.Count > 0;
    }
}
