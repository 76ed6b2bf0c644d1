namespace Pellam;

/// <summary>How an attack is delivered.</summary>
public enum ATKType
{
    Swing,
    Laser,
}
