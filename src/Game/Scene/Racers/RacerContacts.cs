using R3;

namespace Carpool.Game;

public static class RacerContacts
{
    /// <summary>Keeps the colliders that belong to a racer of a kind.</summary>
    public static Observable<Collider> OfRacer<TView>(this Observable<Collider> contacts)
        where TView : PlayerView => contacts.Where(static other => other.GetInParent<TView>() != null);
}
