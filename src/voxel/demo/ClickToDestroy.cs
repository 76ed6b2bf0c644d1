namespace Shatterline.Demo;

/// <summary>Blows holes under the cursor: all the time while the button is held, or once a click while Shift is.</summary>
public sealed class ClickToDestroy : Component
{
    public const float Reach = 999;

    public required Camera cam;

    /// <summary>In voxels.</summary>
    public float destructionRadius = 2;

    /// <summary>Goes back to the application's first screen, the chooser.</summary>
    public void SwitchToMovement() => Scenes.Load(Pellam.SceneName.MainMenu);

    protected override void OnFrame()
    {
        var fires = Input.IsHeld(Key.Shift) ? Input.WasPressed(Key.MouseLeft) : Input.IsHeld(Key.MouseLeft);
        if (fires && Physics3D.Raycast(cam.ScreenRay(Input.Pointer), Reach, out var hit))
            hit.Collider.Owner.GetInParents<DynamicVoxelObj>()?.AddDestruction_Sphere(hit.Point, destructionRadius);
    }
}
