namespace Ostrim;

/// <summary>What a pickup gives.</summary>
public enum HOLDER_TYPE { WEAPON, JETPACK, ALLIES, MEDKIT, ENERGY }
