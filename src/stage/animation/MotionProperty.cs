namespace Stage;

/// <summary>Something of an object that motions can move. Motions blend only if they share the same instance.</summary>
public sealed class MotionProperty
{
    internal static readonly MotionProperty Offset = new(target =>
    {
        var rest = target.LocalPosition;
        return new Binding(Vector3.Zero, value => target.LocalPosition = rest + value);
    });

    internal static readonly MotionProperty Turn = new(target =>
    {
        var rest = target.LocalRotation;
        return new Binding(Vector3.Zero, value => target.LocalRotation = rest * Quaternion.Euler(value));
    });

    internal static readonly MotionProperty Scale = new(target =>
    {
        var rest = target.LocalScale;
        return new Binding(Vector3.One, value => target.LocalScale = rest * value);
    });

    internal static readonly MotionProperty Active =
        new(target => new Binding(new Vector3(target.Active ? 1 : 0), value => target.Active = value.X >= 0.5f));

    MotionProperty(Func<SceneObject, Binding> bind) => Bind = bind;

    internal Func<SceneObject, Binding> Bind { get; }

    /// <summary>A number of a component: <c>MotionProperty.Of&lt;Camera&gt;(c => c.FieldOfView, (c, v) => c.FieldOfView = v)</c>.</summary>
    public static MotionProperty Of<T>(Func<T, float> read, Action<T, float> write) where T : class => new(target =>
    {
        var component = target.Require<T>();
        return new Binding(new Vector3(read(component)), value => write(component, value.X));
    });
}
