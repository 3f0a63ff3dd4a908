/*
 * Gives the three runners one way to the mediation SDK and a common log prefix, and binds them on
 * Android and iOS. AdMediator's own Start only logs; each runner hooks up its part of the SDK in
 * its own Start.
 */
namespace Carpool.Modules;

/// <summary>What the three runners over the ad-mediation SDK share.</summary>
public class AdMediator : IAdsStarter
{
    public IAdMediationSdk sdk => Runtime.Current.Service<IAdMediationSdk>();

    public void Start() => Log("Start");

    public void Log(string message) => Engine.Log.Info("[ADM] " + message);
}

public class AdMediatorProjectInstaller : InstallerAsset
{
    public override void InstallBindings()
    {
        if (Runtime.Current.Options.Platform is not (Platform.Android or Platform.Ios))
            return;
        Log.Info("AdMediatorProjectInstaller.InstallBindings");

        var settings = GameCoreSettings.def.ads;
        container.BindEager<AdMediator>();
        // A type switched off here stays unbound, which the optional runner properties of
        // AdsController allow for.
        if (settings.enableBanner.value)
            container.BindEager<MedBannerRunner>();
        if (settings.enableInterstitial.value)
            container.BindEager<MedInterstitialRunner>();
        if (settings.enableRewardedVideo.value)
            container.BindEager<MedRVRunner>();
    }
}
