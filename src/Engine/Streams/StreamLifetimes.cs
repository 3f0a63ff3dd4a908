using R3;

namespace Carpool.Engine;

/// <summary>Ends streams and subscriptions together with a scene object. A component stands for its object.</summary>
public static class StreamLifetimes
{
    public static Observable<T> TakeUntilDestroy<T>(this Observable<T> source, SceneObject owner) =>
        owner.IsDestroyed
            ? Observable.Empty<T>()
            : source.TakeUntil(Observable.FromEvent(end => owner.Destroyed += end, end => owner.Destroyed -= end));

    public static Observable<T> TakeUntilDestroy<T>(this Observable<T> source, Component owner) =>
        source.TakeUntilDestroy(owner.SceneObject);

    /// <summary>Ends the stream when the object is next deactivated or destroyed.</summary>
    public static Observable<T> TakeUntilDisable<T>(this Observable<T> source, SceneObject owner) =>
        source.TakeUntilDestroy(owner).TakeUntil(owner.GetOrAdd<DisableWatcher>().Disabled);

    public static Observable<T> TakeUntilDisable<T>(this Observable<T> source, Component owner) =>
        source.TakeUntilDisable(owner.SceneObject);

    /// <summary>Disposes the subscription when the object is destroyed.</summary>
    public static T AddTo<T>(this T subscription, SceneObject owner)
        where T : IDisposable
    {
        if (owner.IsDestroyed)
            subscription.Dispose();
        else
            owner.Destroyed += () => subscription.Dispose();
        return subscription;
    }

    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable => subscription.AddTo(owner.SceneObject);

    private sealed class DisableWatcher : Component
    {
        public Subject<Unit> Disabled { get; } = new();

        protected override void OnDisable() => Disabled.OnNext(Unit.Default);
    }
}
