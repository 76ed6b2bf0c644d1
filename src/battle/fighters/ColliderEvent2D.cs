/*
 * Turns the engine's trigger and contact callbacks into delegates, so that code elsewhere can
 * react to this object's collider. Each interface method forwards its argument unchanged to the
 * matching field.
 */
namespace Pellam.Battle;

/// <summary>Passes its object's contacts on to listeners that are not components of that object.</summary>
public sealed class ColliderEvent2D : Component, IContactListener2D, ITriggerListener2D
{
    /// <summary>
    /// Subscribe with +=, because a plain assignment drops the listeners already there. A field
    /// without listeners is null, and its event then passes without effect.
    /// </summary>
    public Action<Collider2D>? onTriggerEnter;
    public Action<Collider2D>? onTriggerStay;
    public Action<Collider2D>? onTriggerExit;
    public Action<Contact2D>? onCollisonEnter;
    public Action<Contact2D>? onCollisionStay;
    public Action<Contact2D>? onCollisonExit;

    void ITriggerListener2D.OnOverlapBegin(Collider2D other) => onTriggerEnter?.Invoke(other);

    void ITriggerListener2D.OnOverlapStay(Collider2D other) => onTriggerStay?.Invoke(other);

    void ITriggerListener2D.OnOverlapEnd(Collider2D other) => onTriggerExit?.Invoke(other);

    void IContactListener2D.OnContactBegin(Contact2D contact) => onCollisonEnter?.Invoke(contact);

    void IContactListener2D.OnContactStay(Contact2D contact) => onCollisionStay?.Invoke(contact);

    void IContactListener2D.OnContactEnd(Contact2D contact) => onCollisonExit?.Invoke(contact);
}
