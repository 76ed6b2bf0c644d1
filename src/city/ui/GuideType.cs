namespace Vardel;

/// <summary>Which play scene a tutorial belongs to.</summary>
public enum GuideType
{
    CityMode,
    BurstMode,
}
