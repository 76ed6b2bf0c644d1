namespace Ostrim;

/// <summary>What only a challenge shows, and the button that it hides.</summary>
public sealed class Mode_Challenge
{
    public SceneObject btn_Challenge = null!;
    public SceneObject obj_ResultDesc = null!;

    /// <summary>The player's health at the end.</summary>
    public Label text_ResultScore = null!;

    /// <summary>The badge of a weapon that has just been won.</summary>
    public SceneObject weapon_New = null!;

    /// <summary>The panel with the progress towards the next weapon.</summary>
    public SceneObject weapon_Reward = null!;

    public Image weapon_Lock = null!;

    /// <summary>Its parent is the whole bar.</summary>
    public Image weapon_Fill = null!;

    public Image weapon_Icon = null!;
}
