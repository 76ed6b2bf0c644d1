namespace Ostrim;

/// <summary>The points of a kill, which float up from the crosshair. Their animation calls <see cref="Hide"/> when it ends.</summary>
public sealed class ScoreTool : Component
{
    public Label scoreText = null!;

    public void Show(int points)
    {
        scoreText.Text = $"+{points}";
        // A kill that follows hard on another starts the animation afresh.
        Hide();
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}
