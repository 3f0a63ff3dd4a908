/*
 * Collects the settings for what is drawn over the game: windows, overlay screens, transitions,
 * pop-ups and the rows of the settings window. The groups hold templates, delays and switches but
 * no logic. Members marked Mandatory start as null and rely on the settings to fill them.
 */
namespace Carpool.Framework;

public partial class GameCoreSettings
{
    public class UIWindows
    {
        public float winWindowShowDelay = 0.1f;
        public float failWindowShowDelay = 0.1f;

        [Distinct]
        public List<UIWindowRef> templateRefs = [];
    }

    public class OverlayScreens
    {
        public BoolPlatformDecoupledConfig appearWhenLoadingWindowAsset = new();
        public BoolPlatformDecoupledConfig appearWhenShowingAd = new();

        [Mandatory]
        public ProgressOverlayScreen loadingWindowAssetOverlayScreenTemplate = null!;
        /// <summary>
        /// Not Mandatory like the templates beside it, so it stays null when the settings leave it
        /// out.
        /// </summary>
        public InfiniteOverlayScreen showingAdOverlayScreenTemplate = null!;

        [Mandatory]
        public LabelProgressOverlayScreen postFrameRestoreOverlayScreenTemplate = null!;
    }

    public class TransitionOverlaySettings
    {
        [Mandatory]
        public TransitionOverlayManager manager = null!;

        [Mandatory]
        public TransitionOverlay overlayTemplate = null!;
    }

    public class PopUps
    {
        public bool enable;
        public List<PopUpView> templates = [];
    }

    /// <summary>Which rows the settings window offers.</summary>
    public class UserSettings
    {
        public BoolPlatformDecoupledConfig availableMusic = new();
        public BoolPlatformDecoupledConfig availableSounds = new();
        public BoolPlatformDecoupledConfig availableHaptic = new();
        public BoolPlatformDecoupledConfig availableGameInfo = new();
    }
}

public class UIWindowRef
{
    /// <summary>
    /// An empty string rather than null when not set, so it can be compared without a null check.
    /// </summary>
    public string id = "";

    [Mandatory]
    public AssetReference templateRef = null!;
}
