namespace Ostrim;

/// <summary>The sandbox HUD's popups; SANDBOX is the palette.</summary>
public enum GAME_POPUPS { SETTING, SANDBOX, DEATH, NONE }
