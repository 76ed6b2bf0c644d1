namespace Stage;

/// <summary>Finds the components that handle a kind of pointer event, and calls them.</summary>
static class Handlers
{
    public static T? On<T>(SceneObject target) where T : class
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true } && (handler is not PointerRelay relay || relay.Wants<T>()))
                return handler;
        }
        return null;
    }

    public static SceneObject? Nearest<T>(SceneObject? target) where T : class =>
        target is null || On<T>(target) is not null ? target : Nearest<T>(target.Parent);

    public static bool TakesPresses(SceneObject target) => (On<IPressHandler>(target) ?? (object?)On<IClickHandler>(target)) is not null;

    public static SceneObject? NearestPressed(SceneObject? target) =>
        target is null || TakesPresses(target) ? target : NearestPressed(target.Parent);

    /// <summary>Calls every such handler on the object. Events that end something also reach handlers that were hidden meanwhile.</summary>
    public static void Send<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call, bool ending = false) where T : class
    {
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is T handler && (ending || component.IsRunning))
                Log.Guard(component, (call, handler, pointer), static state => state.call(state.handler, state.pointer));
        }
    }
}
