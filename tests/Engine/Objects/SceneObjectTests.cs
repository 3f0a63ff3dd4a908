/*
 * Covers the core of the object model: the order of callbacks, copying, placement, scene loading,
 * asset references, routines, separate runtimes and the log's size. Components that record their
 * callbacks write into one shared list, which the tests run frames against and then drain as a
 * single string. Objects made with a constructor are templates outside any scene and stay silent,
 * while spawned or instantiated ones are live. Most waiting is done by running the host for frames
 * or seconds, so the results depend on its clock alone.
 */
using System.Collections;

namespace Carpool.Tests;

public sealed class SceneObjectTests : EngineTest
{
    /// <summary>
    /// Reports each callback by name through a replaceable delegate, which does nothing until a
    /// test sets it; callbacks that ran before that leave no trace.
    /// </summary>
    private sealed class Recorder : Component
    {
        public Action<string> Note = _ => { };

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");
    }

    [Authored]
    private sealed class Socket
    {
        public Transform? Target;
    }

    /// <summary>
    /// Holds one of each kind of member that a copy has to treat in its own way: references inside
    /// and outside the tree, a reference within a tuple, a list of plain objects, and state that
    /// must not be copied.
    /// </summary>
    private sealed class Rig : Component
    {
        public Transform? Inside;
        public Transform? Outside;
        public (Transform? Part, int Count) Pair;

        [Transient]
        public bool Used;

        public List<Socket> Sockets { get; } = [];
        public int Cache { get; private set; }

        /// <summary>
        /// Both values differ from their defaults, so a copy that took them over would show it.
        /// </summary>
        public void Warm() => (Cache, Used) = (7, true);
    }

    private readonly List<string> calls = [];

    /// <summary>
    /// Empties the list as it reads it, so each assertion covers only the calls since the one
    /// before.
    /// </summary>
    private string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    [Fact]
    public void CallbacksRunInOrderAndOnlyInAScene()
    {
        var template = new SceneObject("Thing").Add(new Recorder { Note = calls.Add });
        Host.RunFrames(2);
        Assert.Equal("", TakeCalls());

        var live = template.Instantiate().SceneObject;
        // This frame is long enough for one physics step. The one of 0.001 further down is not, so
        // no step appears in its list.
        Host.Runtime.RunFrame(0.021f);
        Assert.Equal("create enable start step frame late", TakeCalls());

        live.SetActive(false);
        live.SetActive(true);
        // Destruction waits for the end of the frame: the object still gets its frame and late
        // calls, then disable and destroy.
        live.Destroy();
        Assert.False(live.IsDestroyed);
        Host.Runtime.RunFrame(0.001f);
        Assert.Equal("disable enable frame late disable destroy", TakeCalls());
        Assert.True(live.IsDestroyed);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var broken = SceneObject.Spawn("Level").AddChild("Gate").Add<Recorder>();
        // Set only after the component was added, and throwing only for the frame call, so exactly
        // one error is expected.
        broken.Note = call => _ = call == "frame" ? throw new InvalidOperationException("jammed") : 0;
        SceneObject.Spawn("Other").Add(new Recorder { Note = calls.Add });

        Host.RunFrames();

        Assert.Matches("^Level/Gate.*jammed", Assert.Single(Host.TakeErrors()));
        Assert.EndsWith("frame late", TakeCalls());
    }

    [Fact]
    public void ACopyKeepsWhatIsAuthoredAndPointsIntoItself()
    {
        var outside = new SceneObject("Outside").Transform;
        var root = new SceneObject("Root");
        var part = root.AddChild("Part", new Vector3(1, 2, 3)).Transform;
        var rig = root.Add(
            new Rig
            {
                Inside = part,
                Outside = outside,
                Pair = (part, 2),
                Enabled = false,
            }
        );
        rig.Sockets.Add(new Socket { Target = part });
        rig.Warm();

        var copy = rig.Instantiate();

        var copiedPart = copy.Transform.Find("Part");
        Assert.Equal(new Vector3(1, 2, 3), copiedPart!.Position);
        // References into the copied tree now point at the copy's own part, also through the tuple
        // and the list. The original keeps its part, and the outside reference stays shared.
        Assert.All([copy.Inside, copy.Pair.Part, copy.Sockets[0].Target], found => Assert.Same(copiedPart, found));
        Assert.All([rig.Pair.Part, rig.Sockets[0].Target], found => Assert.Same(part, found));
        Assert.Same(outside, copy.Outside);
        // Cache and Used were 7 and true in the source and are back at their defaults, while the
        // authored Enabled = false was carried over.
        Assert.Equal((0, false, false), (copy.Cache, copy.Used, copy.Enabled));
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPlacement()
    {
        var parent = SceneObject.Spawn("Parent").Transform;
        (parent.LocalEulerAngles, parent.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        // A yaw of 90 degrees turns forward from +Z to +X, and a pitch of 90 turns it to -Y;
        // right-handed angles would flip a sign.
        Assert.Equal(1, parent.Forward.X, 1e-4f);
        Assert.Equal(-1, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ).Y, 1e-4f);

        var child = SceneObject.Spawn("Child").Transform;
        child.SetPositionAndRotation(new Vector3(4, 0, 0), Rotations.Euler(10, 20, 30));
        child.SetParent(parent);

        // The parent's forward is world +X and its scale is 2, so 4 along world X becomes 4 / 2 =
        // 2 along local Z.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition, 1e-4f);
        Near.Equal(new Vector3(10, 20, 30), child.EulerAngles, 1e-2f);
        Near.Equal(Vector3.One, child.Scale, 1e-4f);
        parent.Position = Vector3.UnitY;
        Assert.Equal(1, child.Position.Y, 1e-4f);
    }

    /// <summary>
    /// The first case would need 1 / 0.02 = 50 steps but stops at 5. A scale or a step of zero
    /// gives none, and the last has 0.05 * 0.1 = 0.005 of scaled time, enough for two steps of
    /// 0.002.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 1f, 5)] // a stall is not caught up
    [InlineData(0f, 0.02f, 0.1f, 0)]
    [InlineData(1f, 0f, 0.1f, 0)]
    [InlineData(0.1f, 0.002f, 0.05f, 2)]
    public void PhysicsStepsFollowScaledTime(float scale, float step, float frame, int steps)
    {
        SceneObject.Spawn("Thing").Add(new Recorder { Note = calls.Add });
        (Time.Scale, Time.Step) = (scale, step);
        Host.Runtime.RunFrame(frame);
        Assert.Equal(steps, calls.Count(call => call == "step"));
    }

    [Fact]
    public void AHeldLoadWaitsAndASingleLoadSparesOnlyPersistentObjects()
    {
        var scenes = Host.Runtime.Scenes;
        var template = new SceneObject("Stage");
        template.AddChild("Thing").Add(new Recorder { Note = calls.Add });
        Host.Runtime.Assets.Add("Scenes/Stage", () => template);

        var load = scenes.Load("Stage", SceneLoadMode.Additive);
        // A held load stops at the ready mark, and nothing in the scene is created until it is let
        // go.
        load.MayActivate = false;
        Host.RunFrames(3);
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, TakeCalls()));

        load.MayActivate = true;
        Host.RunFrames();
        var (kept, lost) = (SceneObject.Spawn("Kept"), SceneObject.Spawn("Lost"));
        kept.KeepAcrossScenes();
        // A held scene stays loaded, but its objects get no callbacks.
        scenes.Active.IsHeld = true;
        calls.Clear();
        Host.RunFrames(3);
        Assert.Equal("", TakeCalls());

        scenes.Load("Stage");
        Host.RunFrames();
        // The old stage is torn down completely before the new one comes to life, so disable and
        // destroy lead the list.
        Assert.StartsWith("disable destroy create enable start", TakeCalls());
        Assert.Equal((false, true), (kept.IsDestroyed, lost.IsDestroyed));
    }

    [Fact]
    public void AReferenceCompletesLaterOrReportsItsAddress()
    {
        Host.Runtime.Assets.Add("Things/Box", () => new SceneObject("Box"));
        List<SceneObject> made = [];
        var doomed = SceneObject.Spawn("Doomed");

        new AssetReference("Things/Box").Instantiate(null, made.Add);
        new AssetReference("Things/Box").Instantiate(doomed.Transform, made.Add);
        new AssetReference("../Missing").Load(made.Add);
        doomed.DestroyNow();
        // Even an asset that is registered and ready arrives only in a later frame, which leaves
        // time to destroy the second request's parent.
        Assert.Empty(made);
        Host.RunFrames();

        // Only the request without a parent delivers. The one whose parent is gone makes nothing
        // and logs nothing, as the single error belongs to the missing address.
        Assert.NotNull(Assert.Single(made).Scene);
        Assert.Contains("../Missing", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void ARoutineWaitsOnTheRightClockAndEndsWithItsOwner()
    {
        var owner = SceneObject.Spawn("Owner");
        Time.Scale = 0;
        owner.Transform.StartRoutine(Steps());
        // With the time scale at 0 the real-time wait still ends, but the scaled one after it
        // cannot, however long the host runs.
        Host.RunFor(3);
        Assert.Equal("begun real", TakeCalls());

        Time.Scale = 1;
        Host.RunFor(1.1f);
        // The owner goes during the last wait, so the routine never gets to add its final word.
        owner.Destroy();
        Host.RunFor(2);
        Assert.Equal("scaled", TakeCalls());

        IEnumerator Steps()
        {
            calls.Add("begun");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("scaled");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void TwoRuntimesDoNotSeeEachOther()
    {
        SceneObject.Spawn("Thing").Add(new Recorder { Note = call => Log.Info($"{call} {Time.Frame}") });
        Time.Scale = 0.5f;
        var drawn = Rng.Value;

        using var other = new HeadlessHost();
        other.RunFrames(5);
        // The static Time and Rng now answer for the newer host: its scale is 1, not 0.5, and its
        // first random value equals the first one drawn here, as both start alike.
        Assert.Equal((1, drawn), (Time.Scale, Rng.Value));
        Host.RunFrames();

        Assert.Empty(other.Entries);
        // The frame number is 1, so the five frames of the other host were not counted here.
        Assert.Equal("late 1", Host.Entries[^1].Message);
    }

    [Fact]
    public void TheLogFileIsPlainAndBounded()
    {
        LogWriter.Attach(Host.Runtime, console: null, bound: 1000);
        for (var i = 0; i < 200; i++)
            Log.Info($"<color=#FF0000>[Tag]</color> <b>{i}</b> < 200");

        var folder = new DirectoryInfo(Host.Runtime.Options.DataDirectory);
        // Counts the current and the previous file together, each of which may run slightly over
        // the bound of 1000.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2200);
        Host.Runtime.Dispose();
        // The colour and bold tags are stripped, but a lone less-than sign in the text has to
        // survive.
        Assert.EndsWith("[Tag] 199 < 200", File.ReadLines(Path.Combine(folder.FullName, LogWriter.FileName)).Last());
    }
}
