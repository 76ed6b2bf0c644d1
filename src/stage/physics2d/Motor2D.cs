namespace Stage;

/// <summary>What drives a wheel: degrees a second, positive rolling to the right, and the torque that it may use for that.</summary>
public readonly record struct Motor2D(float Speed, float MaxTorque);
