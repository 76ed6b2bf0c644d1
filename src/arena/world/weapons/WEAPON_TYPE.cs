namespace Ostrim;

/// <summary>What a weapon's shot does: place a unit, fire a bullet, inject, spray water, or throw fire.</summary>
public enum WEAPON_TYPE { GRAVY, MAIN, SERINGE, WATER, FIRE, OTHER }
