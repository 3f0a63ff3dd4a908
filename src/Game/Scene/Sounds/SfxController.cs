using System.Collections;

namespace Carpool.Game;

/// <summary>Base of the sound controllers: waits for the sound banks and obeys the player's "Sounds" switch.</summary>
public abstract class SfxController : GCController, IInitializable
{
    [Inject]
    public SoundsEnabledSaveProperty soundsEnabledSaveProperty { get; private set; } = null!;

    [Inject]
    public EngineEventProvider engineEventProvider { get; private set; } = null!;

    [Inject]
    public PauseController pauseController { get; private set; } = null!;

    public bool enabled => soundsEnabledSaveProperty.value;

    protected static SfxSettings settings => SfxSettings.def;

    /// <summary>False until the banks are loaded; nothing plays before.</summary>
    private bool ready;

    public virtual void Initialize() => engineEventProvider.StartRoutine(InitializeWhenLoaded());

    public void PlayOneShot(string eventSfx)
    {
        if (ready && enabled)
            Audio.PlayOneShot(eventSfx);
    }

    protected abstract void InitializeInternal();

    // The routine's host outlives the scene, so it gives up when the level is gone.
    private IEnumerator InitializeWhenLoaded()
    {
        while (!Audio.BanksLoaded && levelFacade.IsAlive())
            yield return null;
        ready = levelFacade.IsAlive();
        if (ready)
            InitializeInternal();
    }
}
