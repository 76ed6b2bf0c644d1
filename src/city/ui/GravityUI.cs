namespace Vardel;

/// <summary>The controls of the on-foot view that its code wires up or changes.</summary>
public sealed class GravityUI
{
    public Button boxBtn = null!;
    public Button eraseBtn = null!;

    /// <summary>The erase button's video mark.</summary>
    public SceneObject eraseVideo = null!;

    public Label destroyScore = null!;
    public Button gravityBtn = null!;
    public Button weaponBtn = null!;
    public Image weaponImg = null!;
    public Label weaponAmmo = null!;
    public Button propBtn = null!;
    public Image propImg = null!;

    /// <summary>The picture on the carry button.</summary>
    public Image moveImg = null!;

    public SceneObject moveBtn = null!;

    /// <summary>The detonator.</summary>
    public SceneObject explosionBtn = null!;

    /// <summary>Gets into the car.</summary>
    public Button inCardBtn = null!;
}
