/*
 * Opens the store window, connects its controls, switches its tabs and restarts the level on the
 * way out. Construct subscribes to the signals; OpenWindow then asks the factory for a window, and
 * OnWindowCreated lets the gems, vehicles and skins parts set themselves up before the first tab
 * is shown. The parts share _window, which is set on creation and cleared when the window starts
 * to hide.
 */
namespace Carpool.Game;

/// <summary>
/// Runs the store. Every choice is saved at once; leaving restarts the level, which is then built with the new choices.
/// </summary>
public partial class StoreController : ControllerInternal
{
    private const float TabFadeDuration = 0.25f;

    private StoreWindow? _window;
    /// <summary>
    /// Covers the time between asking for a window and getting it, when _window is still null and
    /// another click would ask for a second one.
    /// </summary>
    private bool _opening;

    [Inject]
    public VehicleDummyController vehicleDummyController { get; private set; } = null!;

    [Inject]
    public GiftDummyController giftDummyController { get; private set; } = null!;

    /// <summary>None when skins are switched off.</summary>
    [Inject(Optional = true)]
    public SkinsController? skinsController { get; private set; }

    [Inject]
    public OpenStoreButton openStoreButton { get; private set; } = null!;

    [Inject]
    public UIWindowFactory windowFactory { get; private set; } = null!;

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public IUpgradeLevelUpSfxPlayer? levelUpSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public IHapticService? hapticService { get; private set; }

    private static GameplaySettings.Tweaks tweaks => GameplaySettings.def.tweaks;

    /// <summary>
    /// For code that runs only while the store is open. Code that may run after it closes, such as
    /// ValidateWindow, tests _window instead.
    /// </summary>
    private StoreWindow window => _window ?? throw new InvalidOperationException("The store is not open.");

    public override void Construct()
    {
        openStoreButton.onClick.On(OpenWindow);
        openStoreButton.onClick.On(PlayClick);
        // Without skins the right-hand side is null, not false, hence the comparison with true.
        if (savedVehicles.IsHasAnyNewVehicle() || skinsController?.saveData.value.IsHasAnyNew() == true)
            openStoreButton.Shake();

        hub.Get<TCSgnl.IUIWindowSignals.HideStart>()
            .On(hidden =>
            {
                // The signal carries whichever window is hiding, so others must be ignored or they
                // would cut the store off while it is open.
                if (hidden is StoreWindow)
                    _window = null;
            });
        // Subscribed once here rather than for each window; otherwise, after a second opening, one
        // click would be handled twice.
        Init_Vehicles();
        Init_Skins();
    }

    public void OpenWindow()
    {
        if (_opening || _window != null)
            return;
        // Set before Create, because OnWindowCreated clears it: if the callback ran inside the
        // call, setting it afterwards would block the store for good.
        _opening = true;
        openStoreButton.StopShake();
        windowFactory.Create<StoreWindow>(GCStr.StoreAwesome, OnWindowCreated);
    }

    public void OnTabClick(StoreTabButton tabButton)
    {
        SelectTab(tabButton, animate: true);
        PlayClick();
    }

    public void SelectTab(StoreTabButton tabButton, bool animate)
    {
        // Any button other than the vehicles tab counts as the skins tab.
        var vehicles = tabButton == window._btnTabVehicles;
        ShowTab(window._btnTabVehicles, window._vehiclesContainer, vehicles, animate);
        ShowTab(window._btnTabSkins, window._skinsContainer, !vehicles, animate);
        window._scrollRect.Enabled = vehicles;
        if (vehicles)
        {
            ValidatePreview_Vehicles();
            return;
        }
        // Scrolling has just been switched off, so content left scrolled down by the vehicles
        // could not be brought back by the player.
        window._scrollRectContent.AnchoredPosition = Vector2.Zero;
        ValidateWindow_Skins();
        ValidatePreview_Skins();
    }

    private static void ShowTab(StoreTabButton tab, CanvasGroup grid, bool selected, bool animate)
    {
        tab.SetSelected(selected);
        // Stops a fade still under way, which would otherwise go on changing the alpha set below.
        Tweens.Kill(grid);
        grid.SceneObject.SetActive(selected);
        // A hidden grid drops to 0 at once, so its next fade starts from there: one left at 0.4 by
        // a quick switch does not resume at 0.4.
        if (selected && animate)
            grid.TweenFade(1, TabFadeDuration).SetEase(Ease.Linear).SetId(grid);
        else
            grid.Alpha = selected ? 1 : 0;
    }

    private static void Highlight(StoreButtonWrapper chosen, IEnumerable<StoreButtonWrapper> all)
    {
        // Only the chosen button fades its glow in; the others go dark at once.
        foreach (var button in all)
            button.gridButton.SetHighlighted(button == chosen, animate: button == chosen);
    }

    /// <summary>
    /// The fields are assigned first, because the steps after them use window, which throws while
    /// _window is null.
    /// </summary>
    private void OnWindowCreated(StoreWindow created)
    {
        (_window, _opening) = (created, false);
        window.Show(0);
        window._btnBack.Clicked += Back;
        window._tabsContainer.SceneObject.SetActive(skinsController != null);
        OnWindowCreated_Gems();
        OnWindowCreated_Vehicles();
        OnWindowCreated_Skins();
        foreach (var tab in new[] { window._btnTabVehicles, window._btnTabSkins })
            tab.onClick.On(() => OnTabClick(tab));
        // Comes last, as it draws from the button lists filled above. It also replaces the worn
        // skin's preview, left by OnWindowCreated_Skins, with a vehicle's.
        SelectTab(window._btnTabVehicles, animate: false);
    }

    private void Back()
    {
        level.Restart();
        PlayClick();
        // Leaving clears the mark from all vehicles, including those the player never clicked.
        savedVehicles.ClearNewVehicles();
    }

    private void Celebrate(StoreButtonWrapper btn)
    {
        btn.gridButton.PlayVFX();
        levelUpSfxPlayer?.Play();
        hapticService?.Success();
    }

    private void PlayClick() => buttonUiClickSfxPlayer?.Play();
}
