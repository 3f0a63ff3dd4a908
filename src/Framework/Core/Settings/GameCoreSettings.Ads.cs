/*
 * Groups the ad settings: which kinds of ad are on, from which level, at what intervals and under
 * which placement names. Nearly all are platform configs, so a reader takes the value for the
 * running platform or a runtime override. The placement names are plain strings, shared by the
 * platforms.
 */
namespace Carpool.Framework;

public enum InterstitialLevelEndAppearance
{
    /// <summary>
    /// As the zero value, this is what interstitialLevelEndAppearance starts with, so reordering
    /// the members would change that default.
    /// </summary>
    AtLevelSwitch,
    BeforeEndScreen,
}

public partial class GameCoreSettings
{
    /// <summary>All times are in seconds.</summary>
    public class Ads
    {
        public BoolPlatformDecoupledConfig enableBanner = new();
        public BoolPlatformDecoupledConfig enableInterstitial = new();
        public BoolPlatformDecoupledConfig enableRewardedVideo = new();
        public BoolPlatformDecoupledConfig enableInPlay = new();
        public BoolPlatformDecoupledConfig startViaRemoteConfig = new();
        public IntPlatformDecoupledConfig staticRVMultiplier = new();

        /// <summary>The gems that a video in the store pays.</summary>
        public IntPlatformDecoupledConfig addSoftCurrencyRV = new(500);
        public FloatPlatformDecoupledConfig delayForNoThanksButtonAppear = new(3);
        public IntPlatformDecoupledConfig bannerStartsFromLevel = new();
        public IntPlatformDecoupledConfig interstitialStartsFromLevel = new();
        public IntPlatformDecoupledConfig rewardedVideoStartsFromLevel = new();
        public PlatformDecoupledConfig<InterstitialLevelEndAppearance> interstitialLevelEndAppearance = new();
        public IntPlatformDecoupledConfig interstitialInterval = new(25);
        public IntPlatformDecoupledConfig noTouchInterstitialTimeout = new();
        public IntPlatformDecoupledConfig midLevelInterstitialTimeout = new();
        public PlacementNames placementNames = new();

        /// <summary>
        /// Computed on each read, so a runtime override of a switch shows at once. One switch is
        /// enough: with only enableBanner on the result is true. startViaRemoteConfig plays no part
        /// in it.
        /// </summary>
        public bool enabled =>
            enableBanner.value || enableInterstitial.value || enableRewardedVideo.value || enableInPlay.value;

        public class PlacementNames
        {
            public string interstitialLevelWin = "";
            public string interstitialLevelFail = "";
            public string interstitialNoTouch = "";
            public string interstitialMidLevel = "";
            public string rvLevelWin = "";
            public string rvLevelFail = "";
            public string rvRevive = "";
            public string rvBooster = "";
        }
    }
}
