namespace Ostrim;

/// <summary>A unit's side and kind, which is also its page of the sandbox palette.</summary>
public enum ITEM_TYPE { PAPER, ENEMIES, ALLIES, SHIPS, CONSTRUCTION, SYRINGES, OTHERS }
