/*
 * Fades in the hint group that matches the current vehicle's control axis, and fades it out once
 * enough drags have been counted. The vehicle signals lead to TryShowHint, which hides the old
 * group and shows the new one. Drags count only while dragsLeft is above 0, which the end of the
 * fade-in brings about. The finish of the level hides the active group, and Show does nothing from
 * then on.
 */
namespace Carpool.Game;

/// <summary>Shows which way the current vehicle is steered, until the player has dragged that way a few times.</summary>
public class ControlHint : CoreView
{
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;
    private const float MinDragPixels = 3;
    private const int SidewaysDrags = 2;
    private const int OtherDrags = 3;

    internal CanvasGroup _vert = null!;
    internal CanvasGroup _horz = null!;
    internal CanvasGroup _infinity = null!;

    private Axis2D _currAxis;
    private CanvasGroup? _activeGroup;

    /// <summary>Above 0 only while a hint is fully shown.</summary>
    private int dragsLeft;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    [Inject]
    public GCLevelFacade levelFacade { get; private set; } = null!;

    [Inject]
    public PlayerView playerView { get; private set; } = null!;

    public override void Construct()
    {
        _vert.Alpha = _horz.Alpha = _infinity.Alpha = 0;
        hub.Get<GCSgnl.PlayerSignals.NextVehicle>().On(TryShowHint);
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(TryShowHint);
        hub.Get<GCSgnl.PlayerSignals.Start>().Once(() => TryShowHint(playerView.vehicleDummy));
        hub.Get<TCSgnl.LevelSignals.Finish>().On(_ => Hide(_activeGroup));
        eventCatcher.onDrag.On(CountDrag).When(() => dragsLeft > 0);
    }

    public CanvasGroup GetGroup(Axis2D axis) =>
        !axis.HasFlag(Axis2D.X) ? _vert
        : axis.HasFlag(Axis2D.Y) ? _infinity
        : _horz;

    public void TryShowHint(VehicleDummy vehicle)
    {
        // A vehicle steered like the last one brings no new hint, even if the player has already
        // dismissed the old one, since _currAxis outlasts the hint.
        if (vehicle.controlAxis == _currAxis)
            return;
        Hide(_activeGroup);
        _currAxis = vehicle.controlAxis;
        Show(GetGroup(_currAxis));
    }

    public void Show(CanvasGroup group)
    {
        if (levelFacade.level.finished)
            return;
        _vert.SceneObject.SetActive(false);
        _horz.SceneObject.SetActive(false);
        _activeGroup = group;
        group.SceneObject.SetActive(true);
        // The count is set only when the fade-in completes, so drags made before the hint is fully
        // visible do not use it up.
        Fade(group, 1, ShowSeconds).OnComplete(() => dragsLeft = _currAxis == Axis2D.X ? SidewaysDrags : OtherDrags);
    }

    public void Hide(CanvasGroup? group)
    {
        if (group == null)
            return;
        // Cleared before the fade, so that drags during it are not counted and do not start the
        // hiding again.
        dragsLeft = 0;
        Fade(group, 0, HideSeconds)
            .OnComplete(() =>
            {
                group.SceneObject.SetActive(false);
                // Another hint may have been shown during this fade, and it must stay the active
                // one.
                if (_activeGroup == group)
                    _activeGroup = null;
            });
    }

    private void CountDrag(PointerEventData drag)
    {
        if (_currAxis.HasFlag(Axis2D.X) && MathF.Abs(drag.Delta.X) >= MinDragPixels)
            dragsLeft--;
        // With both axes in use, one diagonal drag event of 3 pixels each way counts twice, so
        // dragsLeft can go from 1 to -1; the test below therefore allows for less than 0.
        if (_currAxis.HasFlag(Axis2D.Y) && MathF.Abs(drag.Delta.Y) >= MinDragPixels)
            dragsLeft--;
        if (dragsLeft <= 0)
            Hide(_activeGroup);
    }

    private static Tween Fade(CanvasGroup group, float alpha, float seconds)
    {
        // Without this, a fade-in and a fade-out of the same group could run together and pull its
        // alpha both ways.
        Tweens.Kill(group);
        return group.TweenFade(alpha, seconds);
    }
}
