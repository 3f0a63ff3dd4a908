/*
 * Covers how a race begins, fails, is won and repeats. Tests build a short road around one
 * decisive item, let the race run, and read the level's flags, the scene state, the crowd or the
 * log. Signal listeners are attached before the event they count. The last two tests create
 * further games with seeds of their own to compare whole runs, and dispose of each before the
 * next.
 */
namespace Carpool.Tests;

public sealed class OutcomeTests : GameTest
{
    [Fact]
    public void ARaceWaitsForATouchAndThenGoesThroughItsStatesToAWin()
    {
        game.Start(new TinyLevel("""{ "at": 8, "gems": 4 }""", length: 30));
        List<string> states = [];
        game.Hub.Get<TCSgnl.StateMachineSignals.Switch>().On(state => states.Add(state.id));
        // Two seconds without a touch must leave the racer at the start.
        game.RunFor(2);
        Assert.Equal(0, game.RacerPosition.Z, 0.001);

        var report = Race.Play(game, DriverKind.Idle);
        game.WaitFor<ILevelEndWindow>();
        // Runs on after the window has come, so a state entered twice or too late would show up in
        // the list.
        game.RunFor(3);

        Assert.Equal((Outcome.Win, "Stairs", 4), (report.Outcome, report.EndGame, report.Gems));
        Assert.Equal(["Play", "Finish", "End"], states);
    }

    [Theory]
    [InlineData(InteractToPlay.Down, 0)]
    [InlineData(InteractToPlay.Drag, 1)]
    [InlineData(InteractToPlay.Up, 2)]
    public void PlayBeginsWithTheChosenPartOfAGesture(InteractToPlay trigger, int part)
    {
        GameCoreSettings.def.controls.interactToPlay = trigger;
        game.Start(TinyLevel.Empty);
        // The parts are kept as actions and run one by one, with time between them, to see which
        // one starts the race.
        Action[] gesture =
        [
            () => Pointers.Press(Screen.Size / 2),
            () => Pointers.Move(Screen.Size * 0.6f),
            () => Pointers.Release(),
        ];

        foreach (var (index, act) in gesture.Index())
        {
            act();
            game.RunFor(0.2f);
            // Play must begin at the chosen part and last from there on. With Drag, part 1, the
            // press at index 0 must not start it yet.
            Assert.Equal(index >= part, game.Get<GameSceneState>().state is GameSceneState.Play);
        }
    }

    [Fact]
    public void AFallFailsTheLevel()
    {
        game.StartRace(new(track: """{ "at": 12, "gap": 12 }"""));

        game.RunUntil(() => game.Level.failed, seconds: 3);

        Assert.Empty(game.Riders);
        Assert.False(game.Racer.canPickUpSoftCurrency);
    }

    [Fact]
    public void AWindowThatWouldEndTheLevelASecondTimeIsRefusedWithAnError()
    {
        game.StartRace(new(track: """{ "at": 12, "gap": 12 }"""));
        game.WaitFor<ILevelEndWindow>();
        game.RunFor(0.5f);

        // The fall has already brought the level to its end, so this second window asks for a
        // state that is set.
        game.Get<ReviveController>().ShowWindow();
        game.WaitFor<ReviveWindow>();
        game.RunFor(0.5f);

        Assert.IsType<GameSceneState.End>(game.Get<GameSceneState>().state);
        Assert.Equal(["State End is already set."], game.Host.TakeErrors());
    }

    [Fact]
    public void AVehicleThatLosesItsCrowdJustBeforeTheLineDoesNotRollOverIt()
    {
        // The gate takes more than the crowd of 1 and stands just 3 units before the line, where
        // leftover speed could still carry the vehicle across.
        game.StartRace(new("""{ "at": 27, "gates": ["-5"] }""", length: 30));
        var wipeOuts = 0;
        game.Hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().On(() => wipeOuts++);

        // Without the gate the line would be reached in under 4 seconds, so 8 are enough to notice
        // a late finish or a second wipe-out.
        game.RunFor(8);

        Assert.Equal((true, false, 1), (game.Level.failed, game.Level.finished, wipeOuts));
    }

    [Fact]
    public void AStuckRacerLosesItsCrowdAfterASecondAndGetsAFreshSecondWhenRevived()
    {
        game.StartRace();
        // The front face of the wall is at Z 9.5, half its depth before its centre.
        SceneObject.Spawn("Wall").Add(new BoxCollider { Center = new(0, 1, 10), Size = new(8, 2, 1) });
        game.DriveTo(8.9f);

        game.RunFor(0.9f);
        Assert.NotEmpty(game.Riders);
        // Makes 1.15 seconds of standing still, just past the limit of one second.
        game.RunFor(0.25f);
        Assert.True(game.Level.failed);

        game.RunUntil(() => game.Get<GameSceneState>().state is GameSceneState.End);
        game.Hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch();
        // Stays below one second, so time carried over from before the revive would fail the level
        // here.
        game.RunFor(0.8f);
        Assert.False(game.Level.failed);
        Assert.Single(game.LogLines, "Stuck. Kill them ALL!");
    }

    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(3, false, 0)]
    [InlineData(9, true, 3)]
    public void ABarrierBreaksAndTakesItsPriceUnlessTheRacerIsShielded(int price, bool shielded, int left)
    {
        // The gate makes the crowd 3. A price of 2 leaves 1, a price of 3 leaves none, and the
        // shielded racer keeps all 3 even against a price of 9.
        game.StartRace(new($$"""{ "at": 6, "gates": ["+2"] }, { "at": 20, "walls": [{{price}}] }"""));
        game.Racer.invulnerable = shielded;

        // The result is not checked, because a racer without a crowd cannot get to 30.
        game.TryDriveTo(30);

        Assert.Equal(left, game.Crowd);
        Assert.True(game.Level.GetInChildren<Wall>()!.broken);
    }

    [Fact]
    public void TheFallbackGiftBoxHasItsOwnPlaceAndLeavesOtherDrawsAlone()
    {
        static (Vector3 Place, float NextDraw) Play(int seed, bool withBox)
        {
            using var other = new TestGame(new RuntimeOptions { Seed = seed });
            other.Start(new TinyLevel(length: 30));
            if (withBox)
                other.Get<ObjectCreateController>().CreateGiftBox(other.Level.Transform);
            // The next random number is drawn after the box was placed, so it tells whether
            // placing the box used up a draw. Without a box the place is zero and is not looked
            // at.
            return (other.Find<GiftBox>()?.Transform.Position ?? default, Rng.Value);
        }

        var (place, draw) = Play(seed: 1, withBox: true);

        Assert.InRange(place.Z, 25, 27);
        // Another seed must give the same place, and with equal seeds the next draw must be the
        // same with and without the box.
        Assert.Equal(place, Play(seed: 2, withBox: true).Place);
        Assert.Equal(draw, Play(seed: 1, withBox: false).NextDraw);
    }

    [Fact]
    public void TheSameSeedGivesTheSameRace()
    {
        static (RaceReport, Vector3) Play()
        {
            using var other = new TestGame(new RuntimeOptions { Seed = 7 });
            other.Start(
                new TinyLevel(
                    """
                    { "at": 10, "gates": ["+9", "+7"] },
                    { "at": 25, "walls": [2, 3] },
                    { "at": 35, "gems": 9, "wave": 2 }
                    """,
                    length: 70
                )
            );
            var brick = other.Level.GetInChildren<Brick>()!;
            // The race is played first and the brick's position read afterwards, so the physics of
            // the broken wall is compared too. Errors are emptied in both runs and take no part in
            // the comparison.
            return (Race.Play(other, DriverKind.Wild) with { Errors = [] }, brick.Transform.Position);
        }

        Assert.Equal(Play(), Play());
    }
}
