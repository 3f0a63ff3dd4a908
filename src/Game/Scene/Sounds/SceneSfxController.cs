/*
 * Connects the scene's signals to audio once the base class has seen the banks load and calls
 * InitializeInternal. Single sounds go through PlayOneShot, which checks the player's switch.
 * Rapid repeats are queued in StepPitchingSfx objects, which Tick drains at a limited rate. The
 * engine is one looping instance, made on the Play signal, whose vehicle parameter and pause state
 * follow later signals. Dispose drops the pause subscriptions and releases the loop.
 */
namespace Carpool.Game;

/// <summary>Turns what happens to one racer into sounds, and keeps its vehicle's engine running.</summary>
public class SceneSfxController : SfxController, ITickable, IDisposable
{
    private const string VehicleParameter = "Vehicle";
    /// <summary>
    /// Equal to the length of a jump into a seat in PlayerVehicleSpotController: 0.1 + 0.1 + 0.15
    /// s.
    /// </summary>
    private const float StartSeatingDelay = 0.35f;
    private const int PlaysPerVehicleChange = 4;

    // Ahead of the ram controller, which breaks the barrier.
    private const int BarrierPriority = 1000;

    private readonly List<StepPitchingSfx> _stepPitchSFXs = [];
    private readonly List<AudioInstance> _instancesToDispose = [];

    /// <summary>The pause outlives the scene, and would keep it in memory through these.</summary>
    private readonly List<ISignalCallback> _pauseSubscriptions = [];

    [Inject(Optional = true)]
    public BonusLevelsModel? bonusLevelsModel { get; private set; }

    [Inject]
    public VehicleDummyController vehicleDummyController { get; private set; } = null!;

    private static SfxSettings.Scene events => settings.scene;

    public void Tick()
    {
        // Needed each frame even with nothing queued, because Update also resets the pitch after a
        // silence.
        foreach (var burst in _stepPitchSFXs)
            burst.Update();
    }

    public void Dispose()
    {
        // Unsubscribed first, so that no pause or resume reaches an instance already released.
        _pauseSubscriptions.ForEach(subscription => subscription.Off());
        _pauseSubscriptions.Clear();
        foreach (var instance in _instancesToDispose)
        {
            instance.Stop(fadeOut: false);
            instance.Release();
        }
    }

    protected override void InitializeInternal()
    {
        ListenForOneShots();
        ListenForBursts();
        hub.Get<TCSgnl.LevelSignals.Play>().Once(_ => StartVehicleLoop());
    }

    private void ListenForOneShots()
    {
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(_ => PlayOneShot(events.characterCapture));
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().On(() => PlayOneShot(events.killAllCharacters));
        // The pattern also fails on a null model, so without one this sound is left out.
        if (bonusLevelsModel is { isCurrLevelBonus: false })
            hub.Get<GCSgnl.PlayerSignals.Start>().Once(PlayStartSeating);
        hub.Get<TCSgnl.LevelSignals.Finish>().Once(_ => PlayOneShot(events.confetti));
        hub.Get<GCSgnl.GCLevelItemSignals.ButtonPress>()
            .On(() =>
            {
                PlayOneShot(events.levelButton);
                PlayOneShot(events.levelGate);
            });
        hub.Get<GCSgnl.GCLevelItemSignals.GiftBox>().On(() => PlayOneShot(events.giftPickUp));
        hub.Get<GCSgnl.PlayerSignals.Accelerate>().On(() => PlayOneShot(events.slopeAcc));
        hub.Get<GCSgnl.VehicleDummySignals.TouchTrap>().On(_ => PlayOneShot(events.touchTrap));
        hub.Get<GCSgnl.GCLevelItemSignals.Multiplier>()
            .On(
                (operation, _) =>
                {
                    // Only the operations that shrink the number sound like a trap; the others
                    // make no sound here.
                    if (operation is MathOperation.Sub or MathOperation.Divide)
                        PlayOneShot(events.touchTrap);
                }
            );
        // PlayImpact ignores barriers already broken, so running after the one that breaks them
        // would silence the impact.
        hub.Get<GCSgnl.VehicleDummySignals.TouchBarrier>().On(PlayImpact).Priority(BarrierPriority);
        hub.Get<GCSgnl.VehicleDummySignals.MissileLaunch>().On(() => PlayOneShot(events.missileLaunch));
        hub.Get<GCSgnl.VehicleDummySignals.MissileExplosion>().On(() => PlayOneShot(events.missileExplosion));
    }

    private void ListenForBursts()
    {
        // Room for all 4 plays of a vehicle change; the default limit of 3 would drop one.
        var tower = new StepPitchingSfx(events.characterTower) { maxAmount = 5 };
        // With resetTime below 0 the pitch climbs for the whole scene: the tenth play has 1 + 0.05
        // * 9 = 1.45.
        var stairs = new StepPitchingSfx(events.stairTouch)
        {
            pitchStep = 0.05f,
            minPlayDistance = 0.075f,
            resetTime = -1,
        };
        // Gems sounded within 0.4 s of each other keep raising the pitch; a longer gap starts it
        // over at 1.
        var gems = new StepPitchingSfx(events.gem) { resetTime = 0.4f };
        _stepPitchSFXs.AddRange(tower, stairs, gems);

        hub.Get<GCSgnl.EndGameSignals.CharacterStand>().On(() => Queue(tower));
        OnVehicleChange(_ => Queue(tower, PlaysPerVehicleChange));
        hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>().On(_ => Queue(stairs));
        // The scene's hub hears a bot's gems too; the bot's own controller sounds them.
        hub.Get<TCSgnl.SoftCurrencySignals.Pick>()
            .On(
                (_, picker) =>
                {
                    if (picker == playerView)
                        Queue(gems);
                }
            );
    }

    private void Queue(StepPitchingSfx burst, int plays = 1)
    {
        // StepPitchingSfx knows nothing of the player's switch, so it is checked here, before
        // queuing.
        if (enabled)
            burst.Play(plays);
    }

    private void PlayStartSeating() =>
        Tweens.Delay(StartSeatingDelay, () => PlayOneShot(events.characterCapture)).SetUnscaled().SetLink(levelFacade);

    private void PlayImpact(Barrier barrier)
    {
        if (barrier.broken)
            return;
        if (barrier is Wall or Block)
            PlayOneShot(events.hiwWall);
        else if (barrier is Destructible && barrier.Get<Glass>() != null)
            PlayOneShot(events.glassShatter);
    }

    private void StartVehicleLoop()
    {
        // With sounds off at this moment no loop is made and none of the handlers below are
        // attached.
        if (!enabled)
            return;
        var loop = Audio.CreateInstance(events.vehicles);
        _instancesToDispose.Add(loop);

        // The racer may have been started already, by an earlier handler of the same signal.
        Follow(playerView.vehicleDummy);
        // Started after the parameter is set, so the engine is that of the present vehicle from
        // its first moment.
        loop.Start();
        hub.Get<GCSgnl.PlayerSignals.Start>().On(() => Follow(playerView.vehicleDummy));
        OnVehicleChange(Follow);

        hub.Get<GCSgnl.PlayerSignals.Disassemble>().On(FadeOut);
        hub.Get<TCSgnl.LevelSignals.Restart>().On(_ => FadeOut());
        hub.Get<TCSgnl.LevelSignals.Next>().On(_ => FadeOut());

        // Shared by the handlers below: a resume after the crowd was lost passes true and keeps
        // the engine silent, until a revive sets it back to false.
        var allKilled = false;
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().On(() => loop.SetPaused(allKilled = true));
        hub.Get<TCSgnl.ReviveSignals.Apply>().On(() => loop.SetPaused(allKilled = false));
        _pauseSubscriptions.Add(pauseController.onPause.On(() => loop.SetPaused(true)));
        _pauseSubscriptions.Add(pauseController.onResume.On(() => loop.SetPaused(allKilled)));

        void Follow(VehicleDummy? vehicle) => loop.SetParameter(VehicleParameter, ParameterOf(vehicle));
        void FadeOut() => loop.Stop(fadeOut: true);
    }

    /// <summary>
    /// A vehicle's own non-zero parameter wins. With 0 it takes that of its tier's main vehicle, so
    /// a variant with 0 whose main has 3 gives 3. No vehicle, or nothing found, gives 0.
    /// </summary>
    private int ParameterOf(VehicleDummy? vehicle) =>
        vehicle switch
        {
            null => 0,
            { soundEventParam: not 0 } => vehicle.soundEventParam,
            _ => vehicleDummyController.GetModeByDummy(vehicle)?.main.dummy?.soundEventParam ?? 0,
        };

    /// <summary>
    /// Covers both directions, so growing and shrinking to another vehicle are treated alike by the
    /// engine loop and the tower burst.
    /// </summary>
    private void OnVehicleChange(Action<VehicleDummy> handler)
    {
        hub.Get<GCSgnl.PlayerSignals.NextVehicle>().On(handler);
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(handler);
    }
}
