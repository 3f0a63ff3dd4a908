using R3;

namespace Carpool.Game;

/// <summary>
/// The crowd stacks into a tower and runs at a staircase. Each step keeps the bottom character and raises the gem
/// multiplier, so the tower gets as far as it is tall.
/// </summary>
public sealed class StairsEndGameController : EndGameController<StairsEndGameView>, IFixedTickable
{
    private const float CharacterHeight = 1.5f;
    private const float TakeOffSeconds = 0.15f;
    private const float JumpSeconds = 0.25f;
    private const float RegrowSeconds = 0.15f;

    // A taller tower does not fit the picture: the camera rides up with it, then comes back down.
    private const int TallestInView = 5;
    private const float ShortestPause = 0.3f;
    private const float LongestDescent = 2;
    private const float DescentSecondsPerCharacter = 0.1f;
    private const float DescentDelay = 0.5f;
    private const float Beat = 0.1f;

    private const float SpeedPerStep = 0.75f;
    private const float TopSpeed = 30;

    private readonly List<Character> _tower = [];
    private bool _enabled;
    private int _stair;

    [Inject]
    public PlayerVehicleController playerVehicleController { get; private set; } = null!;

    private static VehicleSettings settings => VehicleSettings.def;

    private PlayerFinishView towerBase => view._playerFinishView;

    public void FixedTick()
    {
        if (!_enabled)
            return;
        var speed = MathF.Min(settings.defaultSpeed + SpeedPerStep * _stair, TopSpeed);
        towerBase.rigidbody.MovePosition(
            towerBase.rigidbody.Position + towerBase.Transform.Forward * speed * Time.Step
        );
    }

    protected override void Play()
    {
        Log.Info("Run Stairs End Game");
        virtualCameraController.SetActive(view.vCam);
        playerVehicleController.Disassemble();

        _tower.AddRange(captureController.characters);
        var jumps = _tower.Select(JumpOntoTower).ToList();
        jumps[^1].OnComplete(OnTowerBuilt);

        towerBase
            .TriggerEnters()
            .Where(other => _tower.Count > 0 && other.GetInParent<StairMultiplier>()?.frontSensor == other)
            .Subscribe(_ => OnStepFrontReached());
        onTouchMultiplier.On(step =>
        {
            _stair++;
            softCurrencyController?.SetMultiplier(step.x);
        });
    }

    private static Vector3 Storey(int index) => Vector3.UnitY * CharacterHeight * index;

    // The gaps between jumps shrink, so that a tall tower is not much slower to build than a short one.
    private static float WaitBeforeJump(int index) => 0.1f / (0.05f * index + 1) * index;

    private Sequence JumpOntoTower(Character character, int index)
    {
        // One picked up on the line is still on its way to a seat, and would be put there.
        Tweens.Kill(character);
        var body = character.Transform;
        body.SetParent(towerBase.Transform);
        character.SetRunning();
        character.ResetColor();
        character.sensor.Enabled = true;

        var jump = Tweens
            .Sequence()
            .SetId(this)
            .SetLink(character)
            .AppendInterval(WaitBeforeJump(index))
            .AppendCallback(character.SetJumpShort)
            .AppendInterval(TakeOffSeconds)
            .AppendCallback(hub.Get<GCSgnl.EndGameSignals.CharacterStand>().Dispatch)
            .Append(body.TweenLocalMove(Storey(index), JumpSeconds))
            .Join(body.TweenScale(1, RegrowSeconds))
            .Join(body.TweenLocalRotate(Vector3.Zero, JumpSeconds).SetEase(Ease.Linear))
            .OnComplete(character.SetIdle);
        if (_tower.Count > TallestInView)
            jump.AppendCallback(() => towerBase._followee.Position = body.Position);
        return jump;
    }

    private void OnTowerBuilt()
    {
        var pause = ShortestPause;
        if (_tower.Count > TallestInView)
        {
            var descent = Math.Clamp(DescentSecondsPerCharacter * _tower.Count, ShortestPause, LongestDescent);
            towerBase._followee.TweenLocalMoveY(0, descent).SetDelay(DescentDelay);
            pause = descent + Beat;
        }
        After(pause, SetOff);
    }

    private void SetOff()
    {
        if (_tower.Count == 0)
            return;
        view.Create(_tower.Count, animate: true);
        _tower.ForEach(character => character.SetRunning());
        After(Beat, () => _enabled = _tower.Count > 0);
    }

    private void OnStepFrontReached()
    {
        var bottom = _tower[0];
        _tower.RemoveAt(0);
        bottom.Transform.SetParent(towerBase.Transform.Parent);
        if (_tower.Count == 0)
        {
            Celebrate();
            return;
        }

        bottom.SetIdle();
        towerBase.rigidbody.Position = _tower[0].Transform.Position;
        foreach (var (i, character) in _tower.Index())
            character.Transform.LocalPosition = Storey(i);
    }

    /// <summary>Nobody is left to stack or to climb: the tower stops where it is.</summary>
    protected override void OnCrowdUsedUp()
    {
        Tweens.Kill(this);
        _tower.Clear();
        Celebrate();
    }

    private void Celebrate()
    {
        towerBase.rigidbody.IsKinematic = true;
        _enabled = false;
        captureController.characters.ForEach(character => character.SetDance());
        Complete();
    }
}
