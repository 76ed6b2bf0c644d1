namespace Ostrim;

/// <summary>The kinds of syringe that do something, by their saved number.</summary>
public enum Syringe { Shrink = 0, Grow = 1, Invincible = 4, Kill = 5 }
