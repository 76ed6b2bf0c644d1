/*
 * Turns clicks into spawned copies while inItemMode is set. SelectItem sets it and stores the
 * index, then OnFrame polls the input and passes the item with the cursor's ray to Use, which
 * places it or calls Throw. CameraOrbit reads the same flag and does not turn while it is set.
 */
namespace Shatterline.Demo;

/// <summary>Once an item has been chosen, each click throws or places a copy of it, until Escape is pressed.</summary>
public sealed class SphereHit : Component
{
    const float Tumble = 5;

    public required Camera cam;
    public Item[] items = [];

    public bool inItemMode { get; private set; }
    public int selectedItem { get; private set; }

    public void SelectItem(int index) => (inItemMode, selectedItem) = (true, index);

    protected override void OnFrame()
    {
        // Over the interface nothing is read, Escape included, so a click on a control does not
        // also throw.
        if (!inItemMode || Ui.IsUnderPointer)
            return;
        if (Input.WasPressed(Key.Escape))
            inItemMode = false;
        else if (Input.WasPressed(Key.MouseLeft))
            Use(items[selectedItem], cam.ScreenRay(Input.Pointer));
    }

    void Use(Item chosen, Ray ray)
    {
        if (!chosen.placeToHit)
            Throw(chosen, ray.Direction);
        else if (Physics3D.Raycast(ray, ClickToDestroy.Reach, out var hit))
            chosen.item.Spawn(hit.Point, Quaternion.Looking(hit.Normal)).SetParent(hit.Collider.Owner);
    }

    void Throw(Item chosen, Vector3 direction)
    {
        var copy = chosen.item.Spawn(Owner.Position, chosen.randomTorque ? Dice.Game.Rotation() : Quaternion.Looking(direction));
        // A copy without a body stays where it was spawned.
        if (copy.Get<Body3D>() is not { } body)
            return;
        body.Velocity += direction * chosen.throwSpeed;
        if (chosen.randomTorque)
            body.AngularVelocity += Dice.Game.OnSphere() * Tumble;
    }
}
