namespace Ostrim;

/// <summary>The kind of vehicle that a boarding zone serves.</summary>
public enum TRIGGER_TYPE { SHIP, TURRET }
