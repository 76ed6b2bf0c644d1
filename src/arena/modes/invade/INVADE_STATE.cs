namespace Ostrim;

/// <summary>Where a level stands: placing, deleting, fighting, paused or decided.</summary>
public enum INVADE_STATE { READY, DELETE, START, PAUSE, OVER, NONE }
