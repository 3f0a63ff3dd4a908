using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Carpool.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="Engine.SceneObject"/>. Its callbacks run only while the object is in a
/// scene, never on a template. It needs a constructor without parameters, through which templates are copied.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            // In an object initializer the component has no object yet.
            if (SceneObject != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component's start and frame callbacks ignore <see cref="Scene.IsHeld"/>.</summary>
    protected internal virtual bool RunsInHeldScene => false;

    [Transient]
    internal ComponentScheduler.Ticket Ticket;

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    public T? GetInParent<T>()
        where T : class => SceneObject.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait at once, and the rest in later frames. See <see cref="Wait"/>.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Scenes.Destroyer.Schedule(this);

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active. Injected members are not set yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the component's first step or frame callback.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every physics step, before the simulation.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>When the component is destroyed in a scene, even if its object was never active.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject != null)
            throw new InvalidOperationException($"{this} already has an object.");
        SceneObject = owner;
    }

    /// <summary>Runs the callbacks that a change of activation calls for.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && SceneObject.IsLive)
        {
            created = true;
            Call(Callback.Create);
        }
        SetRunning(enabled && !IsDestroyed && SceneObject.IsLive);
    }

    internal void EndLife()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        IsDestroyed = true;
        if (SceneObject.Scene != null)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step:
                    OnStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
            Runtime.Current.Scheduler.Admit(this);
        Call(running ? Callback.Enable : Callback.Disable);
    }
}

internal enum Callback
{
    Step,
    Frame,
    LateFrame,
    Start,
    Create,
    Enable,
    Disable,
    Destroy,
}

public static class Liveness
{
    /// <summary>Set and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Set and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };
}
