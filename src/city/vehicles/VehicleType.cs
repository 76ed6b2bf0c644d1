namespace Vardel;

/// <summary>The kind of a vehicle; only cars exist.</summary>
public enum VehicleType
{
    Car,
    Tank,
    Fighter,
    Helicopet,
}
