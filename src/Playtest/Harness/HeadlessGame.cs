using System.Runtime.CompilerServices;

namespace Carpool.Playtest;

/// <summary>The whole game on a headless host, with a finger to play it. Tests and the developers' command share it.</summary>
public class HeadlessGame
{
    private const float DefaultPatience = 30;

    /// <summary>Prepares the game on the host; settings, save and services can be changed until <see cref="Start()"/>.</summary>
    public HeadlessGame(HeadlessHost host)
    {
        Host = host;
        GameLauncher.Prepare(host.Runtime);
    }

    public HeadlessHost Host { get; }

    public Level Level => LevelManager.instance.level;

    /// <summary>The container of the scene that is running now.</summary>
    public Container Container => LevelManager.instance.sceneContext.Container;

    public SignalHub Hub => Get<SignalHub>();

    public UserPlayerView Racer => Get<UserPlayerView>();

    /// <summary>Where the last physics step left the racer.</summary>
    public Vector3 RacerPosition => Racer.rigidbody.Position;
    public VehicleDummy Vehicle => Racer.vehicleDummy;
    public List<Character> Riders => Get<PlayerCaptureController>().characters;
    public int Crowd => Riders.Count;

    /// <summary>The level is in view: neither the loading screen nor the transition overlay covers it.</summary>
    public bool IsLevelInView =>
        LevelManager.initialized
        && Level is { IsDestroyed: false, started: true }
        && Find<TransitionOverlay>() == null
        && Host.Runtime.Scenes.Named(LoadingScene.Name) == null;

    /// <summary>Sets the saved progress so that the game starts at this 1-based level.</summary>
    public void SetLevelNumber(int number) => SaveStore.Current.Save(TCStr.Level, number - 1);

    /// <summary>Boots the game and runs until the first level waits for a touch.</summary>
    public void Start()
    {
        GameLauncher.Start(Host.Runtime);
        RunUntil(() => IsLevelInView);
    }

    /// <summary>Like <see cref="Start()"/>, with this level in the place of every story level.</summary>
    public void Start(Func<SceneObject> buildLevel)
    {
        foreach (var story in GameCoreSettings.def.levels.storyLevelsCollection.levelsRef)
            Host.Runtime.Assets.Replace(story.Address, buildLevel);
        Start();
    }

    /// <inheritdoc cref="Start(Func{SceneObject})"/>
    public void Start(TinyLevel level) => Start(level.Build);

    /// <summary>Boots into the level, by default an empty road, and sets the racer going.</summary>
    public void StartRace(TinyLevel? level = null)
    {
        Start(level ?? TinyLevel.Empty);
        Race.Begin(this);
    }

    /// <summary>Runs until the racer has come this far down the road.</summary>
    public void DriveTo(float distance) => RunUntil(() => RacerPosition.Z >= distance);

    /// <summary>Like <see cref="DriveTo"/>, for a racer that may not get there: false if the level fails first.</summary>
    public bool TryDriveTo(float distance)
    {
        RunUntil(() => RacerPosition.Z >= distance || Level.failed);
        return !Level.failed;
    }

    /// <summary>What the scene's container, or one above it, has bound as <typeparamref name="T"/>.</summary>
    public T Get<T>() => Container.Resolve<T>();

    /// <summary>The first active component of a kind in any scene.</summary>
    public T? Find<T>()
        where T : class => Host.Runtime.Scenes.Find<T>();

    public void RunFor(float seconds) => Host.RunFor(seconds);

    /// <exception cref="TimeoutException">The condition did not come to hold within the game time given.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Host.TryRunUntil(condition, seconds))
            throw new TimeoutException(
                $"Waited {seconds} s in vain for {what}\n{string.Join('\n', Host.Errors.Take(5))}"
            );
    }

    /// <summary>Runs until an active component of this kind, such as a window, exists.</summary>
    public T WaitFor<T>(float seconds = DefaultPatience)
        where T : class
    {
        RunUntil(() => Find<T>() != null, seconds, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Does something that leaves the level, and runs until the next one is in view.</summary>
    public void Reload(Action leave)
    {
        var old = Level;
        leave();
        RunUntil(() => Level != old && IsLevelInView);
    }

    public void Tap(Vector2 screenPoint)
    {
        Pointers.Press(screenPoint);
        Host.RunFrames();
        Pointers.Release();
        Host.RunFrames();
    }

    /// <summary>Waits until a finger could reach the button and it has come to rest, then taps it.</summary>
    public void Tap(UiButton button)
    {
        var centre = Vector2.NegativeInfinity;
        RunUntil(() => HasSettled() && CanTap(button), what: $"{button} to take a tap");
        Tap(centre);

        bool HasSettled()
        {
            var before = centre;
            centre = button.RectTransform.WorldRect.Center;
            return Vector2.Distance(before, centre) < 1;
        }
    }

    /// <summary>Whether the button is active, enabled and not covered.</summary>
    public static bool CanTap(UiButton button) =>
        button is { IsRunning: true, AcceptsClicks: true }
        && Pointers.ObjectAt(button.RectTransform.WorldRect.Center)?.GetInParent<UiButton>() == button;

    /// <summary>Starts the race with a tap on the road.</summary>
    public void TapToPlay() => Tap(Screen.Size / 2);

    /// <summary>Drags a finger from the middle of the screen, by a share of the screen's width and height.</summary>
    public void Drag(float right, float up = 0, float seconds = 0.25f)
    {
        var from = Screen.Size / 2;
        var frames = Math.Max(1, Maths.RoundToInt(seconds / HeadlessHost.FrameSeconds));
        Pointers.Press(from);
        Host.RunFrames();
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointers.Move(from + Screen.Size * new Vector2(right, up) * frame / frames);
            Host.RunFrames();
        }
        Pointers.Release();
        Host.RunFrames();
    }
}
