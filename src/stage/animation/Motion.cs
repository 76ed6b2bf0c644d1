namespace Stage;

/// <summary>
/// An animation clip, shared by all who play it. It moves descendants by path ("" is the object itself), relative to the
/// pose they were built in. Keys are (seconds, value):
/// <c>new Motion("Nod", 1).Pitch("Body/Head", (0, 0), (0.3f, 25), (1, 0)).Event&lt;Unit&gt;(0.3f, unit => unit.Strike())</c>.
/// </summary>
public sealed class Motion(string name, float seconds, bool loops = false)
{
    public string Name => name;
    public float Length => seconds;
    public bool Loops => loops;

    internal List<(string Path, MotionProperty Property, Curve Curve)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>Shifts an object from its built position, in its parent's space.</summary>
    public Motion Move(string path, Curve offset) => Track(path, MotionProperty.Offset, offset);

    public Motion Move(string path, params (float Time, Vector3 Offset)[] keys) => Move(path, Keyed(keys));

    /// <summary>Turns an object about its own axes, in degrees. Several tracks of one object add up.</summary>
    public Motion Turn(string path, Curve degrees) => Track(path, MotionProperty.Turn, degrees);

    public Motion Turn(string path, params (float Time, Vector3 Degrees)[] keys) => Turn(path, Keyed(keys));

    public Motion Pitch(string path, params (float Time, float Degrees)[] keys) => Turn(path, Keyed(keys, Vector3.UnitX));

    public Motion Yaw(string path, params (float Time, float Degrees)[] keys) => Turn(path, Keyed(keys, Vector3.UnitY));

    /// <summary>The turn of 2D objects and UI.</summary>
    public Motion Roll(string path, params (float Time, float Degrees)[] keys) => Turn(path, Keyed(keys, Vector3.UnitZ));

    /// <summary>Multiplies an object's built scale.</summary>
    public Motion Scale(string path, Curve factor) => Track(path, MotionProperty.Scale, factor);

    public Motion Scale(string path, params (float Time, float Factor)[] keys) => Scale(path, Keyed(keys, Vector3.One));

    /// <summary>Switches an object on and off; the first key also holds before its time.</summary>
    public Motion Show(string path, params (float Time, bool Active)[] keys) => Track(path, MotionProperty.Active, phase =>
    {
        var active = keys[0].Active;
        foreach (var key in keys)
            active = key.Time <= phase * seconds ? key.Active : active;
        return new Vector3(active ? 1 : 0);
    });

    public Motion Drive(string path, MotionProperty property, params (float Time, float Value)[] keys) =>
        Track(path, property, Keyed(keys, Vector3.One));

    /// <summary>Calls the nearest such component on or above the playing object, each time that moment is passed.</summary>
    public Motion Event<T>(float time, Action<T> call) where T : class
    {
        Events.Add((time, player => call(player.GetInParents<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} hears \"{name}\"."))));
        return this;
    }

    public override string ToString() => name;

    Motion Track(string path, MotionProperty property, Curve curve)
    {
        var index = Tracks.FindIndex(track => track.Path == path && track.Property == property);
        if (index < 0)
        {
            Tracks.Add((path, property, curve));
            return this;
        }
        var earlier = Tracks[index].Curve;
        Tracks[index] = (path, property, phase => property == MotionProperty.Scale ? earlier(phase) * curve(phase) : earlier(phase) + curve(phase));
        return this;
    }

    Curve Keyed((float Time, Vector3 Value)[] keys) => Curves.Through([.. keys.Select(key => (key.Time / seconds, key.Value))]);

    Curve Keyed((float Time, float Value)[] keys, Vector3 axis) => Keyed([.. keys.Select(key => (key.Time, axis * key.Value))]);
}
