/*
 * Checks what it costs to shoot a target open instead of ramming it. Each test races a crowd at
 * walls or crates marked as targets and compares the riders left with the price of one gunner, or
 * of none with a rocket launcher. Signals of the vehicle count the launches or step in at the
 * explosion.
 */
namespace Carpool.Tests;

public sealed class MissileTests : GameTest
{
    [Theory]
    [InlineData("walls")]
    [InlineData("crates")]
    public void ATankOpensATargetForThePriceOfItsGunner(string kind)
    {
        game.StartRace(
            new(
                $$"""{ "at": 55, "{{kind}}": [15], "target": true }, { "at": 70, "{{kind}}": [0, 0, 0, 9], "target": true }""",
                crowd: 22
            )
        );
        game.DriveTo(80);

        // One rider is gone after both targets: 22 - 1 = 21. Ramming the first alone would have
        // cost 15.
        Assert.Equal(21, game.Crowd);
    }

    [Fact]
    public void ARevivedTankStillFires()
    {
        game.SetLevelNumber(3);
        // The first wall costs more than the 22 riders and is no target, so it ends the race. The
        // second is for the revived tank.
        game.StartRace(new("""{ "at": 30, "walls": [30] }, { "at": 75, "walls": [15], "target": true }""", crowd: 22));
        var launches = 0;
        game.Hub.Get<GCSgnl.VehicleDummySignals.MissileLaunch>().On(() => launches++);
        game.RunUntil(() => game.Level.failed);
        game.RunFor(1);

        game.Hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch();
        game.DriveTo(78);

        Assert.Equal((1, 21), (launches, game.Crowd));
    }

    [Fact]
    public void ATankThatABonusLevelStartsInFires()
    {
        var bonus = new TinyLevel("""{ "at": 55, "walls": [15], "target": true }""", maxVehicle: "Tank", bonus: true);
        // All levels of the collection are replaced, so it does not matter which one the
        // controller picks.
        foreach (var level in GameCoreSettings.def.bonusLevels.collection.levelsRef)
            game.Host.Runtime.Assets.Replace(level.Address, bonus.Build);
        game.SetLevelNumber(20);
        game.Start();
        game.Reload(game.Get<BonusLevelsController>().Play);
        Race.Begin(game);
        game.DriveTo(65);

        // A full tank seats 24, less the gunner.
        Assert.Equal(("Tank", 23), (game.Vehicle.id, game.Crowd));
    }

    [Theory]
    [InlineData("walls")]
    [InlineData("crates")]
    public void ARocketLauncherOpensATargetForNothing(string kind)
    {
        game.StartRace(new($$"""{ "at": 55, "{{kind}}": [15], "target": true }""", crowd: 22));
        TestDrive.LoadShells(game);

        var shell = game.WaitFor<Missile>();
        game.RunFor(0.1f);
        // Shortly after the launch the shell must be in flight, ahead of the racer and not yet
        // past the target.
        Assert.InRange(shell.Transform.Position.Z, game.Racer.Transform.Position.Z + 2, 55);
        game.DriveTo(65);

        Assert.Equal((22, true), (game.Crowd, shell.IsDestroyed));
    }

    [Fact]
    public void ATargetThatIsRammedAsItExplodesIsDestroyedOnce()
    {
        game.StartRace(new("""{ "at": 55, "crates": [2], "target": true }""", crowd: 22));
        var crate = game.Find<Destructible>()!;
        // Rams the crate from inside the explosion signal, so that both ways of destroying it meet
        // in the same moment.
        game.Hub.Get<GCSgnl.VehicleDummySignals.MissileExplosion>()
            .On(() => game.Get<PlayerRamController>().OnTouchBarrier(crate));

        game.DriveTo(65);

        // One gunner and the crate's price of 2 are paid once: 22 - 1 - 2 = 19.
        Assert.Equal((19, true), (game.Crowd, crate.IsDestroyed));
    }
}
