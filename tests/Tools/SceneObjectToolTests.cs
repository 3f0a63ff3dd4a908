/*
 * Exercises helpers that act on scene objects, along with a pool, sound playback and mail links.
 * Scene tests share a root object, change it or add components to it, and advance Host so that
 * destruction, tweens and delays can take effect before the asserts. Output that would leave the
 * engine is captured by the nested Devices class, which tests register with the runtime before the
 * call under test.
 */
namespace Carpool.Tests;

public sealed class SceneObjectToolTests : EngineTest
{
    private readonly SceneObject root;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with its own root.
    /// </summary>
    public SceneObjectToolTests() => root = SceneObject.Spawn("Root");

    [Fact]
    public void ChildrenAreFoundAndDestroyedSelectively()
    {
        foreach (var name in new[] { "Row1", "Row", "Col", "Other", "Last" })
            root.AddChild(name);
        Assert.Equal(["Row1", "Row"], root.Transform.FindAll("Row", contains: true).Select(child => child.Name));

        root.Transform.DestroyAllChildren(startFrom: 2);
        Host.RunFrames();
        Assert.Equal(2, root.Transform.ChildCount);
        // Row1 comes first among the children, so this also relies on Find matching the whole
        // name.
        root.Transform.DestroyAllChildren(except: root.Transform.Find("Row")!.SceneObject);
        Host.RunFrames();
        Assert.Equal("Row", Assert.Single(root.Transform.Children.ToArray()).Name);
    }

    [Fact]
    public void BoundsAreMeasuredFromThePivotAndLeaveTheObjectWhereItWas()
    {
        var near = root.AddMesh("Near", Meshes.Cube, Color.White);
        var far = root.AddMesh("Far", Meshes.Cube, Color.White, new(0, 0, 4));
        // The quarter turn would lay the row of cubes along world X; the expected size stays long
        // in Z because bounds are measured in the root's own space.
        root.Transform.SetPositionAndRotation(new Vector3(7, 8, 9), Rotations.Euler(0, 90, 0));

        // Unit cubes at Z 0 and 4 span -0.5 to 4.5, hence centre 2 and length 5.
        Assert.Equal(new Bounds(new(0, 0, 2), new(1, 1, 5)), root.Transform.CalculateBounds());
        // Objects passed in are left out, so only the far cube counts here and nothing remains in
        // the next call.
        Assert.Equal(far.Transform.LocalPosition, root.Transform.CalculateBounds(near).Center);
        Assert.Equal(default, root.Transform.CalculateBounds(near, far));
        Assert.Equal(new Vector3(7, 8, 9), root.Transform.Position);

        var box = new Bounds(Vector3.Zero, new Vector3(2));
        // Growing one side moves the centre by half the growth: 1 more in front shifts it 0.5, and
        // doubling a width of 2 to the left shifts it -1.
        Assert.Equal(new Bounds(new(0, 0, 0.5f), new(2, 2, 3)), box.ExpandFront(1));
        Assert.Equal(new Bounds(new(-1, 0, 0), new(4, 2, 2)), box.ExpandLeft(2, mul: true));
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2.5f, 0.5f)]
    public void AShakeSwingsAsOftenAsAskedAndEndsWhereItBegan(float steps, float seconds)
    {
        root.Transform.LocalPosition = Vector3.One;
        var shake = root.Transform.ShakeLocalPositionX(offset: 3, stepDuration: 0.2f, steps);
        Assert.Equal(seconds, shake.Duration, 4);
        Host.RunFor(0.05f);
        // The first swing goes the negative way and peaks after a quarter of stepDuration: 1 - 3 =
        // -2 at 0.05 s.
        Assert.Equal(-2, root.Transform.LocalPosition.X, 3);
        Host.RunFor(1);
        Assert.Equal(Vector3.One, root.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 2.35f)]
    public void AutoDestroyWaitsItsTime(bool scaleDown, float seconds)
    {
        // Equal minimum and maximum fix the delay at 2 seconds; scaling down adds 0.35. The checks
        // sit 0.05 s either side of the expected end.
        root.Add(new AutoDestroy { destroyDelayMinMax = new Vector2(2), scaleDown = scaleDown });
        Host.RunFor(seconds - 0.05f);
        Assert.False(root.IsDestroyed);
        Host.RunFor(0.1f);
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void AHintPlayedAgainWhileFadingOutStaysInView()
    {
        var group = root.Add<CanvasGroup>();
        var wobble = root.Add<TutorialWobble>();
        wobble.Init();
        wobble.Play();
        Host.RunFor(1);
        wobble.Stop();
        Host.RunFor(0.2f);
        // Play must cancel the running fade-out, or its end could still hide the hint during the
        // next second.
        wobble.Play();
        Host.RunFor(1);
        Assert.True(root.IsActive);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void APlainPoolMakesWhatItLacksAndTakesNothingBackTwice()
    {
        var made = 0;
        // The counter numbers the objects made, so a result of 3 at the end proves that the double
        // return stored the first object just once.
        var pool = new SimplePool<object>(() => ++made);
        var first = pool.Spawn();
        Assert.Equal(2, pool.Spawn());
        pool.Despawn(first);
        pool.Despawn(first);
        Assert.Equal("Already in pool!", Assert.Single(Host.TakeErrors()));

        Assert.Same(first, pool.Spawn());
        Assert.Equal(3, pool.Spawn());
    }

    /// <summary>
    /// The zero row makes sure that a first play at time zero is not mistaken for one too soon
    /// after an earlier play.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASoundKeepsItsDistanceFromItself(float firstPlay)
    {
        var device = Host.Runtime.Provide(new Devices());
        Host.Runtime.Provide<IAudioOutput>(device);
        var sound = new Sound
        {
            clip = new AudioClip(() => [0]),
            source = root.Add<AudioSource>(),
            delayBetweenPlays = 0.5f,
        };
        Host.RunFor(firstPlay);
        // Plays fall due at 0, 0.3, 0.6 and 0.9 s. With 0.5 s required since the last one started,
        // those at 0 and 0.6 sound.
        sound.Play(amount: 4, delayBetween: 0.3f);
        Host.RunFor(2);
        Assert.Equal(2, device.SoundsStarted);
    }

    [Fact]
    public void NothingInAnEmailCanChangeItsAddress()
    {
        var device = new Devices();
        Host.Runtime.Provide<IUrlOpener>(device);
        UrlUtils.SendEmail("a@b.c?cc=x", "Hi there", "1+1&cc=y");
        // Reserved characters are percent-encoded in each part, so the question mark and ampersand
        // stay text and start no new mail field.
        Assert.Equal("mailto:a@b.c%3Fcc%3Dx?subject=Hi%20there&body=1%2B1%26cc%3Dy", device.Url);
    }

    private sealed class Devices : IAudioOutput, IUrlOpener
    {
        public int SoundsStarted { get; private set; }
        public string? Url { get; private set; }

        public void Prepare(IReadOnlyList<AudioEvent> events) { }

        /// <summary>
        /// Counts starts alone, so other audio commands leave the total unchanged.
        /// </summary>
        public void Send(in AudioCommand command) => SoundsStarted += command.Action == AudioAction.Start ? 1 : 0;

        public void Open(string url) => Url = url;
    }
}
