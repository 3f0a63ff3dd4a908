/*
 * Turns contact callbacks into R3 streams. The first request on an object adds a ContactRelay,
 * which later requests share. Being an IContactListener, the relay also makes Contacts follow the
 * object's pairs; it passes each contact to the subject for its phase and completes the subjects
 * when it is destroyed.
 */
using R3;

namespace Carpool.Engine;

/// <summary>The contacts that an <see cref="IContactListener"/> would hear, as streams that end with the object.</summary>
public static class ContactStreams
{
    public static Observable<Collider> TriggerEnters(this SceneObject source) =>
        RelayOn(source).Triggers(ContactPhase.Enter);

    public static Observable<Collider> TriggerStays(this SceneObject source) =>
        RelayOn(source).Triggers(ContactPhase.Stay);

    public static Observable<Collider> TriggerExits(this SceneObject source) =>
        RelayOn(source).Triggers(ContactPhase.Exit);

    public static Observable<Collision> CollisionEnters(this SceneObject source) =>
        RelayOn(source).Collisions(ContactPhase.Enter);

    public static Observable<Collision> CollisionStays(this SceneObject source) =>
        RelayOn(source).Collisions(ContactPhase.Stay);

    public static Observable<Collision> CollisionExits(this SceneObject source) =>
        RelayOn(source).Collisions(ContactPhase.Exit);

    /// <summary>
    /// The stream belongs to the whole scene object, so it goes on after this component alone is
    /// destroyed.
    /// </summary>
    public static Observable<Collider> TriggerEnters(this Component source) => source.SceneObject.TriggerEnters();

    public static Observable<Collider> TriggerStays(this Component source) => source.SceneObject.TriggerStays();

    public static Observable<Collision> CollisionEnters(this Component source) => source.SceneObject.CollisionEnters();

    public static Observable<Collision> CollisionExits(this Component source) => source.SceneObject.CollisionExits();

    private static ContactRelay RelayOn(SceneObject source) => source.GetOrAdd<ContactRelay>();
}

internal sealed class ContactRelay : Component, IContactListener
{
    /// <summary>
    /// The numeric value of a ContactPhase is the array index, so this must cover each value in
    /// use.
    /// </summary>
    private const int Phases = 3;

    private readonly Subject<Collider>?[] triggers = new Subject<Collider>?[Phases];
    private readonly Subject<Collision>?[] collisions = new Subject<Collision>?[Phases];

    /// <summary>
    /// Made on the first request and then shared; a phase that nobody asked for stays null and is
    /// skipped in OnContact.
    /// </summary>
    public Observable<Collider> Triggers(ContactPhase phase) => triggers[(int)phase] ??= new Subject<Collider>();

    public Observable<Collision> Collisions(ContactPhase phase) => collisions[(int)phase] ??= new Subject<Collision>();

    void IContactListener.OnContact(ContactPhase phase, Collider other, Collision? collision)
    {
        // Contacts passes a collision only for solid pairs, so null means that a trigger is
        // involved.
        if (collision is { } solid)
            collisions[(int)phase]?.OnNext(solid);
        else
            triggers[(int)phase]?.OnNext(other);
    }

    protected override void OnDestroy()
    {
        for (var phase = 0; phase < Phases; phase++)
        {
            triggers[phase]?.OnCompleted();
            collisions[phase]?.OnCompleted();
        }
    }
}
