namespace Ostrim;

/// <summary>What a level gives the player, and whom it sets against them.</summary>
public sealed class InvadeLevel_Info
{
    public string name = "";
    public int budget = 100;

    /// <summary>How many units may be placed.</summary>
    public int count = 1;

    /// <summary>The side that the player places.</summary>
    public INVADE_TYPE type;

    /// <summary>Which buttons of a strip are offered. Those of an authored level always go to the humans' strip.</summary>
    public bool[] items = [];

    public INVADE_TYPE enemyType = INVADE_TYPE.ENEMY;

    /// <summary>From the front to the back.</summary>
    public RowItems[] enemyRows = [];
}
