namespace Carpool.Engine;

public enum ContactPhase
{
    Enter,

    /// <summary>Every step after the first, for as long as the contact lasts.</summary>
    Stay,
    Exit,
}

/// <summary>A contact of two solid colliders. The normal is the direction in which the listener's own is pushed.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);

/// <summary>
/// A component that hears the contacts of the colliders on its object and, if the object has a body, of all the
/// colliders of that body.
/// </summary>
public interface IContactListener
{
    /// <param name="collision">None when one of the two colliders is a trigger.</param>
    void OnContact(ContactPhase phase, Collider other, Collision? collision);
}
