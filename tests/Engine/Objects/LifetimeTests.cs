/*
 * Checks that components, routines, subscriptions and late-made objects end with the object or
 * scene that owns them. Each test builds a small tree in the host's runtime, ends part of it while
 * something interferes, and then looks at what is still running. Some endings take effect at once
 * and others only in the next frame, which is why certain tests run a frame before they assert.
 */
using System.Collections;

namespace Carpool.Tests;

/// <summary>What must end with an object or a scene does, also when callbacks change the tree on the way.</summary>
public sealed class LifetimeTests : EngineTest
{
    [Fact]
    public void WhatAnUnloadedScenesContainerStillMakesNeverComesToLife()
    {
        Host.Runtime.Assets.Add("Scenes/Empty", () => new SceneObject("Empty"));
        Host.Runtime.Start("Empty");
        var context = SceneObject.Spawn("Context").Add<SceneContext>();
        context.Run();
        Host.Runtime.Scenes.Load("Empty");
        Host.RunFrames();

        // The context's scene has been replaced by now, so its container has no living scene to
        // put a new object into.
        var straggler = context.Container.Instantiate(new SceneObject("Straggler").Add<Hook>());

        Assert.Equal((true, false), (straggler.IsDestroyed, straggler.IsRunning));
    }

    [Fact]
    public void ACallbackThatMovesAnEarlierSiblingAwayLeavesNoLaterOneRunning()
    {
        var row = SceneObject.Spawn("Row");
        var first = row.AddChild("First");
        // Moving First away during the switch-off shifts Third down one place among the children;
        // a plain walk by index would step over it.
        row.AddChild("Second").Add(new Hook { Disabled = () => first.Transform.SetParent(null) });
        var third = row.AddChild("Third").Add<Hook>();

        row.SetActive(false);

        Assert.False(third.IsRunning);
    }

    [Fact]
    public void ARoutineDoesNotSurviveItsObjectBeingPutAwayAndTakenOutWithinAFrame()
    {
        var pooled = SceneObject.Spawn("Pooled");
        var owner = pooled.AddChild("Owner").Transform;
        var old = owner.StartRoutine(Linger());

        pooled.SetActive(false);
        pooled.SetActive(true);
        // The owner is active again before any frame runs, so a check made once per frame would
        // miss the gap. The fresh routine has the same wait and must not be ended along with the
        // old one.
        var fresh = owner.StartRoutine(Linger());
        Host.RunFrames();

        Assert.Equal((true, false), (old.IsDone, fresh.IsDone));

        static IEnumerator Linger()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void ASubscriptionEndsWithItsObjectEvenIfAnEarlierListenerThrows()
    {
        var (owner, subscription) = (SceneObject.Spawn("Owner"), new R3.BooleanDisposable());
        // This listener is added before the subscription, so its exception comes first and would
        // cut a plain event call short.
        owner.Destroyed += () => throw new InvalidOperationException("jammed");
        subscription.AddTo(owner);

        owner.DestroyNow();

        Assert.Contains("jammed", Assert.Single(Host.TakeErrors()));
        Assert.True(subscription.IsDisposed);
    }

    private sealed class Hook : Component
    {
        public Action? Disabled { get; init; }

        protected override void OnDisable() => Disabled?.Invoke();
    }
}
