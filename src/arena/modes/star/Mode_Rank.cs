namespace Ostrim;

/// <summary>What only a ranking run shows.</summary>
public sealed class Mode_Rank
{
    public SceneObject obj_Timer = null!;
    public Label text_Timer = null!;
    public Animator com_Animation = null!;

    /// <summary>The player's own row, beneath the list.</summary>
    public RankUIItem item = null!;

    public RankUIItem[] items = [];
}
