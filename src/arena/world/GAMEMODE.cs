namespace Ostrim;

/// <summary>The arena scene that a character, pickup or kill zone serves.</summary>
public enum GAMEMODE { Sandbox, Run, Star, Battle, Invade }
