/*
 * Connects contact callbacks on a scene object to typed signals. An Add method attaches a listener
 * component and returns its signal; the component then receives contacts through
 * IContactListener.OnContact, drops those of another phase or kind, and dispatches the rest as a
 * Contact. The sealed listeners differ only in the phase and the trigger flag they pass to
 * ContactListenerBase.
 */
namespace Carpool.Signals;

/// <summary>Turns a scene object's physics contacts into signals. Each call adds a listener with a signal of its own.</summary>
public static class ContactSignals
{
    public static ContactSignal AddCollisionEnterSignal(SceneObject target) => target.Add<CollisionEnter>().signal;

    public static ContactSignal AddCollisionStaySignal(SceneObject target) => target.Add<CollisionStay>().signal;

    public static ContactSignal AddCollisionExitSignal(SceneObject target) => target.Add<CollisionExit>().signal;

    public static ContactSignal AddTriggerEnterSignal(SceneObject target) => target.Add<TriggerEnter>().signal;

    public static ContactSignal AddTriggerStaySignal(SceneObject target) => target.Add<TriggerStay>().signal;

    public static ContactSignal AddTriggerExitSignal(SceneObject target) => target.Add<TriggerExit>().signal;

    /// <param name="self">The collider on the listener's object.</param>
    /// <param name="collision">None for a trigger contact.</param>
    public record struct Contact(Collider? self, Collider? other, Collision? collision);

    public class ContactSignal : ASignal<Contact>;

    public abstract class ContactListenerBase(ContactPhase heardPhase, bool hearsTriggers) : Component, IContactListener
    {
        private Contact _contact;

        public ContactSignal signal { get; } = new();

        /// <summary>Removes the listener and its subscriptions; the object stays.</summary>
        public void Destroy()
        {
            // This also marks the subscriptions as off, so an ISignalCallback that a caller still
            // holds reports that it is no longer added.
            signal.OffAll();
            Remove();
        }

        void IContactListener.OnContact(ContactPhase phase, Collider other, Collision? collision)
        {
            // A missing collision marks a trigger contact, and the two sides must agree: with a
            // null collision TriggerEnter passes an Enter contact on, while CollisionEnter ignores
            // it.
            if (phase == heardPhase && hearsTriggers == (collision == null))
                Dispatch(other, collision);
        }

        /// <summary>
        /// The object's own collider is looked up here and carried over from contact to contact, so
        /// one added afterwards does not appear as self.
        /// </summary>
        protected override void OnCreate() => _contact = new Contact(Get<Collider>(), null, null);

        protected void Dispatch(Collider other, Collision? collision)
        {
            // Contact is a struct, so a handler that stores the one it was given keeps its values
            // when the next contact replaces this field.
            _contact = _contact with { other = other, collision = collision };
            signal.Dispatch(_contact);
        }
    }

    public sealed class CollisionEnter() : ContactListenerBase(ContactPhase.Enter, hearsTriggers: false);

    public sealed class CollisionStay() : ContactListenerBase(ContactPhase.Stay, hearsTriggers: false);

    public sealed class CollisionExit() : ContactListenerBase(ContactPhase.Exit, hearsTriggers: false);

    public sealed class TriggerEnter() : ContactListenerBase(ContactPhase.Enter, hearsTriggers: true);

    public sealed class TriggerStay() : ContactListenerBase(ContactPhase.Stay, hearsTriggers: true);

    public sealed class TriggerExit() : ContactListenerBase(ContactPhase.Exit, hearsTriggers: true);
}
