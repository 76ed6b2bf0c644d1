namespace Ostrim;

/// <summary>Turns a health bar to the viewer.</summary>
public sealed class HealthTool : LookAtTool;
