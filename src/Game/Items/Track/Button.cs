/*
 * Connects a trigger in the road to one IOperate object: Construct looks the target up and
 * subscribes, and the first accepted touch runs Press, which operates the target, shows the
 * effect, sinks the button and announces the press.
 */
using R3;

namespace Carpool.Game;

/// <summary>A button in the road that opens a gate. Only the user's racer presses it.</summary>
public sealed class Button : LevelItem
{
    private const float PressedHeight = -0.25f;
    private const float PressDuration = 0.2f;

    internal Transform _button = null!;
    internal Collider _sensor = null!;
    internal SceneObject _operateGO = null!;
    internal ParticleSystem _pushVFX = null!;

    private IOperate? _operate;

    public override void Construct()
    {
        _operate = _operateGO.Get<IOperate>();
        if (_operate == null)
        {
            Log.Error("Operate Game Object doesn't have IOperate component");
            return;
        }
        // TakeWhile ends the stream for good at the first touch after the level is both finished
        // and completed; either flag alone still allows a press.
        _sensor
            .TriggerEnters()
            .TakeWhile(_ => !(level.finished && level.completed))
            .OfRacer<UserPlayerView>()
            .Take(1)
            .Subscribe(_ => Press());
    }

    private void Press()
    {
        // Never null here, because Construct subscribes Press only after finding the component.
        _operate!.Operate();
        _pushVFX.SceneObject.SetActive(true);
        _button.TweenLocalMoveY(PressedHeight, PressDuration).SetId(SceneObject);
        hub.Get<GCSgnl.GCLevelItemSignals.ButtonPress>().Dispatch();
    }
}
