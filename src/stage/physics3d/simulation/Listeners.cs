/*
 * Finds listeners of a given type on a collider's object and on its body's object, and passes news
 * to those that run, each call under its own guard.
 */
namespace Stage;

/// <summary>Reaches the components beside a collider and beside its body.</summary>
static class Listeners
{
    public static bool Exist<TListener>(Collider3D collider) where TListener : class =>
        collider.Owner.Get<TListener>() is not null || collider.Carrier?.Owner.Get<TListener>() is not null;

    public static void Tell<TListener, TNews>(Collider3D collider, Body3D? body, TNews news, Action<TListener, TNews> tell) where TListener : class
    {
        // Handlers may add and remove components, so the audience is listed first.
        using var audience = Scratch<Component>.Rent();
        Collect<TListener>(collider.Owner, audience.Items);
        // A body on the collider's own object is skipped, or its listeners would hear the news
        // twice.
        if (body is not null && body.Owner != collider.Owner)
            Collect<TListener>(body.Owner, audience.Items);
        foreach (var component in audience.Items)
        {
            // An earlier handler may have destroyed this component since it was listed; one merely
            // disabled is still told. The tuple carries the values so that the lambda captures
            // nothing.
            if (!component.IsDestroyed)
                Log.Guard(component, (tell, listener: (TListener)(object)component, news), static call => call.tell(call.listener, call.news));
        }
    }

    static void Collect<TListener>(SceneObject owner, List<Component> audience)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is TListener && owner.Components[i].IsRunning)
                audience.Add(owner.Components[i]);
        }
    }
}
