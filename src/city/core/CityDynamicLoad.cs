namespace Vardel;

/// <summary>Switches the city's buildings on a few at a time, so that they do not all start meshing in one frame.</summary>
public sealed class CityDynamicLoad : Component
{
    public CityArea[] areas = [];

    protected override void OnStart() => StartRoutine(Activate());

    IEnumerator<Wait> Activate()
    {
        foreach (var area in areas)
        {
            var waitSecond = Wait.Seconds(area.delay);
            foreach (var building in area.buildings)
            {
                building.Active = true;
                yield return waitSecond;
            }
            yield return waitSecond;
        }
    }
}
