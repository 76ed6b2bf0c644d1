namespace Ostrim;

/// <summary>The views of the invade screen, of which one shows at a time.</summary>
public enum INVADE_POPUPS { READY, SETTING, RESULT, NONE }
