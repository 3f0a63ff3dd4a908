/*
 * Builds a strip of points for crowd sizes and slides it as the crowd changes. OnStart clones the
 * two samples into points, lays them out and calls Validate, which then runs again from Settle and
 * on capture and kill signals. On a bonus level OnStart hides the strip before anything is built
 * or subscribed, and points stays empty.
 */
using System.Collections;

namespace Carpool.Game;

/// <summary>
/// A strip with a point for each size of the crowd and a milestone wherever a new vehicle begins. It slides so that
/// the point of the racer's crowd stays under the pointer.
/// </summary>
public class VehicleProgress : CoreView
{
    private const float SlideSeconds = 0.15f;
    private const float SettleInterval = 0.2f;
    private const int SettleRefreshes = 5;

    public RectTransform step = null!;
    public RectTransform milestone = null!;
    public RectTransform pointer = null!;
    public RectTransform progress = null!;
    public UiText txtVehicleId = null!;

    [Inject]
    public PlayerView playerView { get; private set; } = null!;

    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public VehicleDummyController dummyController { get; private set; } = null!;

    [Inject]
    public BonusLevelsModel bonusLevelsModel { get; private set; } = null!;

    [Transient]
    public List<RectTransform> points { get; } = [];

    public void Validate(bool animate)
    {
        if (points.Count == 0)
            return;
        // Index 0 stands for a crowd of one. The clamp keeps an empty crowd on the first point and
        // an oversized one on the last: with 10 points, 3 characters pick index 2 and 14 pick
        // index 9.
        var x = points[Math.Clamp(captureController.characters.Count - 1, 0, points.Count - 1)].AnchoredPosition.X;
        // A slide still running would otherwise overwrite a position set without animation.
        Tweens.Kill(this);
        Move(pointer, pointer.AnchoredPosition with { X = x }, animate);
        // Minus x cancels the point's own offset: a point at 120 puts the strip at -120.
        Move(progress, new Vector2(-x, 0), animate);
        if (playerView.vehicleDummy is { } vehicle)
            txtVehicleId.Text = vehicle.id.ToUpperInvariant();
    }

    protected override void OnStart()
    {
        if (bonusLevelsModel.isCurrLevelBonus)
        {
            SceneObject.SetActive(false);
            return;
        }

        step.SceneObject.SetActive(false);
        milestone.SceneObject.SetActive(false);
        foreach (var vehicle in dummyController.dummies.Take(dummyController.availableVehiclesCount))
        {
            AddPoint(milestone);
            // The milestone already stands for the required crowd. With 3 required and 6 spots, it
            // is followed by three steps, for crowds of 4 to 6. Validate's index fits only if the
            // vehicles' ranges follow on from one another, starting at one.
            for (var crowd = vehicle.required; crowd < vehicle.spots.Count; crowd++)
                AddPoint(step);
        }

        // Validate reads the points' positions straight away, so the layout cannot wait for its
        // usual pass.
        LayoutGroup.Rebuild(progress);
        Validate(animate: false);
        StartRoutine(Settle());
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(_ => Validate(animate: true));
        hub.Get<GCSgnl.PlayerSignals.KillCharacters>().On(() => Validate(animate: true));
    }

    private void AddPoint(RectTransform sample)
    {
        var point = sample.Instantiate(sample.Parent);
        point.SceneObject.SetActive(true);
        points.Add(point);
    }

    // The start crew takes its seats over the first moments of a level, without a signal.
    private IEnumerator Settle()
    {
        for (var i = 0; i < SettleRefreshes; i++)
        {
            yield return Wait.Seconds(SettleInterval);
            Validate(animate: false);
        }
    }

    private void Move(RectTransform rect, Vector2 to, bool animate)
    {
        if (animate)
            rect.TweenAnchoredPosition(to, SlideSeconds).SetId(this);
        else
            rect.AnchoredPosition = to;
    }
}
