namespace Carpool.Tests;

public class MissileTests : TrackTest
{
    [Theory]
    [InlineData("walls")]
    [InlineData("crates")]
    public void ATankOpensATargetForThePriceOfItsGunner(string kind)
    {
        Begin(
            crowd: 22,
            $"{{ 'at': 55, '{kind}': [15], 'target': true }}, {{ 'at': 70, '{kind}': [0, 0, 0, 9], 'target': true }}"
        );
        DriveTo(80);

        Assert.Equal(21, Crowd);
    }

    [Fact]
    public void ARevivedTankStillFires()
    {
        Game.SetLevelNumber(3);
        Begin(crowd: 22, "{ 'at': 30, 'walls': [30] }, { 'at': 75, 'walls': [15], 'target': true }");
        var launches = 0;
        Game.Hub.Get<GCSgnl.VehicleDummySignals.MissileLaunch>().On(() => launches++);
        Game.RunUntil(() => Game.Level.failed);
        Game.RunFor(1);

        Game.Hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch();
        DriveTo(78);

        Assert.Equal((1, 21), (launches, Crowd));
    }

    [Theory]
    [InlineData("walls")]
    [InlineData("crates")]
    public void ARocketLauncherOpensATargetForNothing(string kind)
    {
        Begin(crowd: 22, $"{{ 'at': 55, '{kind}': [15], 'target': true }}");
        TestDrive.LoadShells(Game);

        var shell = Game.WaitFor<Missile>();
        Game.RunFor(0.1f);
        Assert.InRange(shell.Transform.Position.Z, Racer.Transform.Position.Z + 2, 55);
        DriveTo(65);

        Assert.Equal((22, true), (Crowd, shell.IsDestroyed));
    }

    [Fact]
    public void ATargetThatIsRammedAsItExplodesIsDestroyedOnce()
    {
        Begin(crowd: 22, "{ 'at': 55, 'crates': [2], 'target': true }");
        var crate = Game.Find<Destructible>()!;
        Game.Hub.Get<GCSgnl.VehicleDummySignals.MissileExplosion>()
            .On(() => Game.Get<PlayerRamController>().OnTouchBarrier(crate));

        DriveTo(65);

        Assert.Equal((19, true), (Crowd, crate.IsDestroyed));
    }
}
