namespace Carpool.Framework;

/// <summary>Hands out overlay screens, one request at a time.</summary>
public class OverlayScreenController : InSceneController
{
    private OverlayScreen? _currScreen;

    [Inject]
    public UIWindowFactory windowFactory { get; private set; } = null!;

    /// <summary>A screen was requested and has not been shown yet.</summary>
    public bool busy => _currScreen != null;

    public GameCoreSettings.OverlayScreens settings => GameCoreSettings.def.overlayScreens;

    public override void Construct() =>
        hub.Get<TCSgnl.IUIWindowSignals.ShowStart>()
            .On(window =>
            {
                if (window == _currScreen)
                    _currScreen = null;
            });

    /// <summary>Makes a screen for the caller to show at once; none while <see cref="busy"/>.</summary>
    public T? Request<T>(T template)
        where T : OverlayScreen
    {
        if (busy)
        {
            Log.Error("There is active overlay screen!");
            return null;
        }
        var screen = windowFactory.Create<T>(template);
        _currScreen = screen;
        return screen;
    }
}
