namespace Pellam;

/// <summary>How many hands a weapon takes.</summary>
public enum HandType
{
    OneHand,
    BothHand,
}
