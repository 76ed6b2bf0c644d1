namespace Ostrim;

/// <summary>The setting that a control of the settings popup changes.</summary>
public enum CONTROL_TYPE { VIEW, SOUND, VIBRATION, SENSITIVITY }
