namespace Ostrim;

/// <summary>Takes the player out of the world while a vehicle is manned, and puts it back.</summary>
static class Boarding
{
    public static void Embark(GAME_CONTROLS controls)
    {
        Character.Instance.Owner.Active = false;
        GameCanvas.Instance.Switch_Control(controls);
    }

    public static void Disembark(SceneObject exitPoint)
    {
        GameCanvas.Instance.Switch_Control(GAME_CONTROLS.CHARACTER);
        Character.Instance.Owner.Position = exitPoint.Position;
        Character.Instance.Owner.Active = true;
    }
}
