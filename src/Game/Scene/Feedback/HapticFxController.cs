namespace Carpool.Game;

/// <summary>Says what the player feels for each event of the race.</summary>
public sealed class HapticFxController : GCController
{
    [Inject]
    public IHapticService hapticService { get; private set; } = null!;

    public override void Construct()
    {
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(_ => Soft());

        hub.Get<GCSgnl.GCLevelItemSignals.ButtonPress>().On(Medium);
        hub.Get<GCSgnl.GCLevelItemSignals.GiftBox>().On(Medium);
        hub.Get<GCSgnl.VehicleDummySignals.MissileLaunch>().On(Medium);
        hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>().On(_ => Medium());
        // A bot's gems come here too, to be taken off the track; they are not the player's to feel.
        hub.Get<TCSgnl.SoftCurrencySignals.Pick>()
            .On(
                (_, picker) =>
                {
                    if (picker == playerView)
                        Medium();
                }
            );

        hub.Get<GCSgnl.VehicleDummySignals.BrokeBarrier>().On(_ => Heavy());
        hub.Get<GCSgnl.VehicleDummySignals.TouchTrap>().On(_ => Heavy());
        hub.Get<GCSgnl.VehicleDummySignals.MissileExplosion>().On(Heavy);
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().On(Heavy);

        hub.Get<TCSgnl.LevelSignals.Win>().On(_ => hapticService.Success());
        hub.Get<TCSgnl.LevelSignals.Fail>().On(_ => hapticService.Failure());
    }

    private void Soft() => hapticService.SoftImpact();

    private void Medium() => hapticService.MediumImpact();

    private void Heavy() => hapticService.HeavyImpact();
}
