/*
 * Operate opens the gate at most once: it switches off the sensor, then leaves the movement to the
 * subclass's Open.
 */
namespace Carpool.Game;

/// <summary>A gate that stays shut until a button opens it. An open one costs nothing.</summary>
public abstract class UnbreakableBarrier : Barrier, IOperate
{
    protected const float OpenDuration = 1;

    public bool opened { get; private set; }

    public void Operate()
    {
        if (opened)
            return;
        opened = true;
        // The sensor goes before the one-second movement starts, so a racer arriving while the
        // gate is still moving pays nothing. Neither broken nor disabled changes; only opened
        // tells that this happened.
        _sensor.SceneObject.SetActive(false);
        Open();
    }

    protected abstract void Open();
}

public sealed class FallingGate : UnbreakableBarrier
{
    internal Vector3 _openAngles;

    protected override void Open() => Transform.TweenLocalRotate(_openAngles, OpenDuration).SetEase(Ease.OutBounce);
}

public sealed class SlidingLeftRightGate : UnbreakableBarrier
{
    internal Transform _left = null!;
    internal Transform _right = null!;
    /// <summary>
    /// Local x, measured in the parent of each leaf.
    /// </summary>
    internal float _leftOpenPosition;
    internal float _rightOpenPosition;

    protected override void Open()
    {
        _left.TweenLocalMoveX(_leftOpenPosition, OpenDuration).SetEase(Ease.OutBounce);
        _right.TweenLocalMoveX(_rightOpenPosition, OpenDuration).SetEase(Ease.OutBounce);
    }
}
