/*
 * Checks which sounds and haptics a race causes, in which order and with which loop commands. An
 * AudioRecorder collects the audio commands, while haptics are read back from the log. The
 * recorder is attached in the constructor, before a test starts its level, so that the first
 * sounds are caught too. The last test drives a sound object of its own instead of a race.
 */
namespace Carpool.Tests;

public sealed class GameSoundTests : GameTest
{
    private const string Loop = "Scene/Vehicles";

    /// <summary>
    /// The items stand along the road in the order in which their sounds are expected. The "+3"
    /// gate adds no new name to that list, because the riders before it have already been heard.
    /// </summary>
    private static readonly TinyLevel BusyRoad = new(
        """
        { "at": 10, "riders": 3 },
        { "at": 18, "gems": 3 },
        { "at": 28, "gates": ["+3"] },
        { "at": 36, "glass": [1] },
        { "at": 44, "walls": [1] },
        { "at": 52, "gates": ["-1"] },
        { "at": 58, "arrows": 3 }
        """,
        length: 90,
        maxVehicle: "Motorcycle"
    );

    private readonly AudioRecorder audio;

    public GameSoundTests() => audio = new AudioRecorder(game);

    /// <summary>
    /// Takes the second word of the line, so "[Haptics] Success" becomes "Success". The query runs
    /// again at each use and sees lines logged since.
    /// </summary>
    private IEnumerable<string> Haptics =>
        game.LogLines.Where(line => line.StartsWith("[Haptics] ")).Select(line => line.Split(' ')[1]);

    [Fact]
    public void EverySettingNamesItsOwnEventOfTheBank()
    {
        // The fields are read by reflection, so a path added to either group is checked without a
        // change here. A public field that is not a string would fail the cast.
        object[] groups = [SfxSettings.def.scene, SfxSettings.def.ui];
        var paths = groups.SelectMany(group =>
            group.GetType().GetFields().Select(field => (string)field.GetValue(group)!)
        );

        // Comparing the two sorted lists fails on a path without an event, an event without a
        // path, and a path used twice.
        Assert.Equal(Content.Sounds.SoundBank.Events.Select(sound => sound.Path).Order(), paths.Order());
    }

    [Fact]
    public void APlayedLevelIsHeardAndFeltFromStartToWin()
    {
        PlayToWinWindow();

        // Distinct keeps the first time each sound was heard, so this is the order of first
        // appearance. Sounds first heard after the eleventh are left out.
        Assert.Equal(
            [
                Loop,
                "Scene/CharacterCapture",
                "Scene/CharacterTower",
                "Scene/Gem",
                "Scene/GlassShatter",
                "Scene/HitWall",
                "Scene/TouchTrap",
                "Scene/SlopeAcceleration",
                "Scene/Confetti",
                "Scene/StairTouch",
                "UI/LevelWin",
            ],
            audio.Played.Distinct().Take(11)
        );
        Assert.Equal(["SoftImpact", "MediumImpact", "HeavyImpact", "Success"], Haptics.Distinct().Take(4));
        Assert.Single(audio.Played, "Scene/TouchTrap");
        Assert.Equal([1, 2, 3], audio.Of(Loop).Select(command => command.Parameter).Distinct());
        Assert.Equal(AudioAction.FadeOut, audio.Of(Loop).Last().Action);
    }

    [Fact]
    public void WithTheSwitchesOffNothingPlaysNotEvenTheHeldSounds()
    {
        SaveStore.Current.Save("Sounds", false);
        SaveStore.Current.Save("Haptic", false);
        PlayToWinWindow();
        // These two are called directly, so the empty recording covers them as well.
        game.Get<ICountingSfxPlayer>().Play();
        game.Get<IGiftShakeUISfxPlayer>().Play();

        Assert.Empty(audio.Commands);
        Assert.Empty(Haptics);
    }

    [Fact]
    public void TheEngineRestsDuringAPauseAndUntilADeadCrowdIsRevived()
    {
        game.StartRace();
        game.RunFor(1);
        var pause = game.Get<PauseController>();

        AssertLoop(AudioAction.Pause, pause.onPause.Dispatch);
        // The steps build on each other and must keep this order: pause, resume, kill, resume
        // while dead, revive, restart.
        AssertLoop(AudioAction.Resume, pause.onResume.Dispatch);
        AssertLoop(AudioAction.Pause, game.Get<PlayerKillController>().KillAll);
        // Resuming the game while the crowd is dead must not start the engine again.
        AssertLoop(AudioAction.Pause, pause.onResume.Dispatch);
        game.WaitFor<LevelEndWindow>();
        AssertLoop(AudioAction.Resume, game.Hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch);
        AssertLoop(AudioAction.FadeOut, () => game.Reload(game.Level.Restart));
        // The loop has already faded out with the restart, so this pause must leave that as its
        // last command.
        AssertLoop(AudioAction.FadeOut, pause.onPause.Dispatch);

        void AssertLoop(AudioAction expected, Action after)
        {
            after();
            // Adjust commands are skipped, as they change a running loop without starting or
            // stopping it.
            Assert.Equal(expected, audio.Of(Loop).Last(command => command.Action != AudioAction.Adjust).Action);
        }
    }

    [Fact]
    public void ABurstIsCappedSpreadOutAndRisesUntilASilence()
    {
        var burst = new StepPitchingSfx("Scene/Gem") { resetTime = 0.4f };
        // This object belongs to no scene, so its Update has to be put into the frame loop by
        // hand.
        game.Host.Runtime.Loop.Add(FramePhase.Frame, burst.Update);
        game.RunFor(1);

        burst.Play(5);
        game.Host.RunFrames(2);
        Assert.Single(audio.Commands);
        game.RunFor(0.3f);
        burst.Play(1);
        game.RunFor(0.5f);
        burst.Play(1);
        game.RunFor(0.1f);

        // Of the five asked for at once, three are played, with pitches 1, 1.01 and 1.02. The next
        // comes within the reset time of 0.4 seconds and goes on to 1.03; the last follows a
        // longer silence and starts again at 1.
        Assert.Equal([1, 1.01f, 1.02f, 1.03f, 1], audio.Commands.Select(command => MathF.Round(command.Pitch, 2)));
    }

    private void PlayToWinWindow()
    {
        game.Start(BusyRoad);
        game.TapToPlay();
        game.WaitFor<GCLevelWinWindow>(seconds: 60);
        // Leaves time for sounds and haptics that come along with the window.
        game.RunFor(2);
    }
}
