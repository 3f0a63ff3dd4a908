/*
 * Lets callers receive presses, drags and releases as hits in the scene. The OnDown, OnDrag and
 * OnUp overloads choose a signal and a layer mask and pass them to On, which subscribes a handler.
 * For each event that handler calls CastRay, where a subclass decides the shape of the cast. Both
 * injected properties must be set first: the event catcher when subscribing, the camera when an
 * event arrives.
 */
namespace Carpool.Tools;

/// <summary>Turns events of the pointer surface into physics casts from the main camera.</summary>
public abstract class CastEventCatcher
{
    /// <summary>Called for a hit; a miss calls nothing.</summary>
    public delegate void CastCallback(RayHit hit);

    [Inject]
    public Camera mainCamera { get; private set; } = null!;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    public ISignalCallback OnDown(float rayLength, CastCallback callback) =>
        OnDown(rayLength, Physics.DefaultMask, callback);

    public ISignalCallback OnDrag(float rayLength, CastCallback callback) =>
        OnDrag(rayLength, Physics.DefaultMask, callback);

    public ISignalCallback OnUp(float rayLength, CastCallback callback) =>
        OnUp(rayLength, Physics.DefaultMask, callback);

    public ISignalCallback OnDown(float rayLength, int layerMask, CastCallback callback) =>
        On(eventCatcher.onDown, rayLength, layerMask, callback);

    public ISignalCallback OnDrag(float rayLength, int layerMask, CastCallback callback) =>
        On(eventCatcher.onDrag, rayLength, layerMask, callback);

    public ISignalCallback OnUp(float rayLength, int layerMask, CastCallback callback) =>
        On(eventCatcher.onUp, rayLength, layerMask, callback);

    /// <summary>
    /// Length, mask and callback are captured here and stay fixed for this subscription; the
    /// returned object comes straight from the signal.
    /// </summary>
    public ISignalCallback On(EventCatcher.EventSignal signal, float rayLength, int layerMask, CastCallback callback) =>
        signal.On(eventData => CastRay(eventData, rayLength, layerMask, callback));

    public abstract void CastRay(PointerEventData eventData, float rayLength, int layerMask, CastCallback callback);
}

/// <summary>
/// Casts a ray without thickness, so the pointer must be right over a collider to hit it.
/// </summary>
public class RayCastEventCatcher : CastEventCatcher
{
    public override void CastRay(PointerEventData eventData, float rayLength, int layerMask, CastCallback callback)
    {
        if (Physics.Raycast(mainCamera.ScreenPointToRay(eventData.Position), out var hit, rayLength, layerMask))
            callback(hit);
    }
}

/// <summary>
/// Sweeps a sphere along the pointer's ray, so a collider that the ray itself narrowly misses can
/// still be hit.
/// </summary>
public class SphereCastEventCatcher : CastEventCatcher
{
    /// <summary>
    /// Read at each cast, so a change also applies to subscriptions already made.
    /// </summary>
    public float radius = 0.1f;

    public override void CastRay(PointerEventData eventData, float rayLength, int layerMask, CastCallback callback)
    {
        var ray = mainCamera.ScreenPointToRay(eventData.Position);
        if (Physics.SphereCast(ray, radius, out var hit, rayLength, layerMask))
            callback(hit);
    }
}
