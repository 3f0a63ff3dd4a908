namespace Carpool.Modules;

/// <summary>Asks the store for a review when the player wins one of the chosen levels.</summary>
public class AppReviewController : InSceneController
{
    [Inject]
    public LevelNumSaveProperty levelNumSaveProperty { get; private set; } = null!;

    public override void Construct()
    {
        if (!GameCoreSettings.def.appReview.promptAppReviewAfterLevelEnds.Contains(levelNumSaveProperty.value + 1))
            return;
        Log.Info("[App Review] Waiting for level end to show App Review request.");
        hub.Get<TCSgnl.LevelSignals.Win>().On(_ => Prompt());
    }

    public void Prompt()
    {
        Log.Info("[App Review] Prompt");
        AndroidAppReview.Request();
    }
}

public static class AndroidAppReview
{
    /// <summary>A refusal ends silently.</summary>
    public static void Request()
    {
        var store = Runtime.Current.Service<IStoreReview>();
        store.RequestFlow(ticket =>
        {
            if (ticket != null)
                store.LaunchFlow(ticket);
        });
    }
}

public class AppReviewSceneInstaller : InstallerAsset
{
    public override void InstallBindings() => container.BindEager<AppReviewController>();
}

/// <summary>Binds nothing: this game has no chest rewards.</summary>
public class ChestRewardInstaller : Component;
