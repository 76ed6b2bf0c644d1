namespace Ostrim;

/// <summary>The hub's panels, in the order in which the hub holds them.</summary>
public enum MAIN_VIEW { MAIN, MAP, RUN, STAR, WEAPON, BATTLE, INVADE, SETTING, DAILY, NONE }
