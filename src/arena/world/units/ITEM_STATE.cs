namespace Ostrim;

/// <summary>What a unit is doing.</summary>
public enum ITEM_STATE { IDLE, MOVE, ATTACK, DEATH, NONE }
