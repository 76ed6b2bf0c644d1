namespace Ostrim;

/// <summary>A kind of unit, and so one of the two sides.</summary>
public enum INVADE_TYPE { HUMAN, ENEMY }
