namespace Vardel;

/// <summary>The zone round a parked car within which the player can get in.</summary>
public sealed class VehicleChecker : Component, ITriggerListener3D
{
    public Vehicle vehicle = null!;

    public void OnTriggerEntered(Collider3D other) => Announce(other, vehicle);

    public void OnTriggerLeft(Collider3D other) => Announce(other, null);

    // A driver who passes by must keep the car that is being driven.
    static void Announce(Collider3D other, Vehicle? inReach)
    {
        if (Player.IsOnFoot(other))
            GameMsg.Send(Msg.UPDATE_GETVEHICLE, inReach);
    }
}
