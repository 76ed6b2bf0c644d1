namespace Ostrim;

/// <summary>The popups of the run courses; <see cref="NONE"/> closes them all.</summary>
public enum RUN_POPUPS { SETTING, WIN, FAIL, TIPS, NONE }
