namespace Ostrim;

/// <summary>Joins the keyboard and the on-screen joystick into one movement input.</summary>
static class Steering
{
    /// <summary>On each axis the keys, or the stick where they rest.</summary>
    public static Vector2 WithKeys(this Joystick stick)
    {
        var keys = Input.Movement;
        return new Vector2(keys.X != 0 ? keys.X : stick.Horizontal, keys.Y != 0 ? keys.Y : stick.Vertical);
    }
}
