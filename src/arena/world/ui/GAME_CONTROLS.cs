namespace Ostrim;

/// <summary>The sandbox HUD's sets of controls.</summary>
public enum GAME_CONTROLS { CHARACTER, SHIP, TURRET, NONE }
