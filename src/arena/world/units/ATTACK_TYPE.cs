namespace Ostrim;

/// <summary>How a unit attacks.</summary>
public enum ATTACK_TYPE { NONE, MELEE, RANGE }
