namespace Pellam;

/// <summary>How many an attack reaches.</summary>
public enum ATKRange
{
    Single,
}
