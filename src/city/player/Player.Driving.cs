using Pellam;

namespace Vardel;

// Getting into and out of a car. The player rides along hidden, as the car's child.
public sealed partial class Player
{
    const float WaistHeight = 1;
    const float RoofHeight = 2.5f;

    static readonly int Scenery = Layers.AllBut(Layers.Player, Layers.Unit, Layers.VehicleObj);

    /// <summary>The vehicle within reach, or the one that is being driven.</summary>
    public Vehicle? currVehicle;

    public void GetVehicle(Vehicle? vehicle) => currVehicle = vehicle;

    public void InVehicle()
    {
        if (currVehicle is not { } vehicle)
        {
            Refusal.Post(Refusal.CannotEnter);
            return;
        }
        vehicle.Enter();
        GameUI.HideView(View.PlayerView);
        GameUI.ShowView(View.VehicleView);
        Owner.Active = false;
        Owner.SetParent(vehicle.Owner);
    }

    public void OutVehicle()
    {
        if (currVehicle is not { } vehicle)
        {
            Refusal.Post(Refusal.CannotLeave);
            return;
        }
        vehicle.Leave();
        GameUI.HideView(View.VehicleView);
        GameUI.ShowView(View.PlayerView);
        Owner.SetParent(null);
        StepClearOf(vehicle);
        controller.FaceAsPlaced();
        Owner.Active = true;
    }

    // The place where the player got in may by now lie behind a wall or, if the car has rolled, under the street.
    void StepClearOf(Vehicle vehicle)
    {
        var seat = vehicle.Owner.ToWorld(Vector3.Up * WaistHeight);
        var way = Owner.Position + Vector3.Up * WaistHeight - seat;
        if (Physics3D.Raycast(new Ray(seat, way), way.Length(), out _, Scenery))
            Owner.Position = seat + Vector3.Up * RoofHeight;
    }
}
