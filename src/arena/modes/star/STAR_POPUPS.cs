namespace Ostrim;

/// <summary>The star arena's popups, in the order of <see cref="StarCanvas.popups"/>.</summary>
public enum STAR_POPUPS { SETTING, TIPS, RESULT, REVIVE, BUFF, NONE }
