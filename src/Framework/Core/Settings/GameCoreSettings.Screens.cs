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
    }

    public class TransitionOverlaySettings { }

    public class PopUps
    {
        public bool enable;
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
    public string id = "";

    [Mandatory]
    public AssetReference templateRef = null!;
}
