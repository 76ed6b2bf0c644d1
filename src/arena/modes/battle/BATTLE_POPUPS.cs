namespace Ostrim;

/// <summary>The popups of the team battle. The result is also the death screen.</summary>
public enum BATTLE_POPUPS { SETTING, RESULT, NONE }
