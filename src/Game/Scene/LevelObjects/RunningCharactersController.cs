/*
 * Moves registered characters back and forth along X between two points. Add wraps a character in
 * a RunningCharacter, activation starts the runners, and FixedTick steps them while the controller
 * is active. A runner takes itself off the list once its character is captured or killed.
 */
namespace Carpool.Game;

/// <summary>Sends characters to and fro across the track until they are captured or killed.</summary>
public class RunningCharactersController : GCControllerSwitchableByState, IFixedTickable
{
    private readonly List<RunningCharacter> _runningCharacters = [];

    public override void Construct() => AddActivationStates(TCStr.Play, TCStr.End);

    public void Add(Character character, CharacterSpawnPoint spawnPoint) =>
        _runningCharacters.Add(new RunningCharacter(this, character, spawnPoint));

    public void Remove(RunningCharacter runner) => _runningCharacters.Remove(runner);

    public void FixedTick()
    {
        if (!isActive)
            return;

        // Step may remove the current runner; going backwards, that shifts only entries already
        // visited.
        for (var i = _runningCharacters.Count - 1; i >= 0; i--)
            _runningCharacters[i].Step(Time.Step);
    }

    protected override void ActivateInternal() => _runningCharacters.ForEach(runner => runner.Start());

    public class RunningCharacter
    {
        private const float TurnSeconds = 0.125f;

        private readonly RunningCharactersController _controller;
        private readonly Character _character;
        private readonly CharacterSpawnPoint _spawnPoint;
        private readonly Vector3 _point1;
        private readonly Vector3 _point2;
        private Vector3 _targetPoint;
        private bool _wasShown;

        public RunningCharacter(
            RunningCharactersController controller,
            Character character,
            CharacterSpawnPoint spawnPoint
        )
        {
            (_controller, _character, _spawnPoint) = (controller, character, spawnPoint);
            var position = character.Transform.Position;
            var middle = position;
            if (spawnPoint.IsRunningRangeRelateToParent())
                middle.X = character.Transform.Parent!.Position.X;

            // The range is an offset from the parent's X or from the character's own. With the
            // parent at 2 and a range of -4 to 4, the ends are -2 and 6.
            var range = spawnPoint.GetRunningRange();
            (_point1, _point2) = (middle.AddX(range.X), middle.AddX(range.Y));
            // The farther end comes first: from x = 3, that is -2, five away against three. A tie
            // picks the second point.
            var isFirstFarther = Vector3.Distance(position, _point1) > Vector3.Distance(position, _point2);
            _targetPoint = isFirstFarther ? _point1 : _point2;
        }

        /// <summary>
        /// Snaps to the heading, whereas the later turns in Step are tweened.
        /// </summary>
        public void Start()
        {
            _character.SetRunning();
            _character.Transform.LocalEulerAngles = Heading();
        }

        public void Step(float dt)
        {
            // Checked before any movement, so that a captured or killed character is no longer
            // moved here; the kill also stops a turn in progress.
            if (_character.killed || _character.captured)
            {
                Tweens.Kill(this);
                _controller.Remove(this);
                return;
            }

            // A group may hide a runner and show it again, which restarts its animator.
            if (_character.IsRunning && !_wasShown)
                _character.SetRunning();
            // Kept for the next step, so SetRunning is repeated only when the character goes from
            // hidden to shown.
            _wasShown = _character.IsRunning;

            var position = Maths.MoveTowards(
                _character.Transform.Position,
                _targetPoint,
                _spawnPoint.GetRunningSpeed() * dt
            );
            _character.Transform.Position = position;
            // The exact comparison relies on MoveTowards landing on the target itself instead of
            // stopping just short.
            if (position != _targetPoint)
                return;

            // The target has to flip before the tween is made, because Heading looks toward the
            // current target.
            _targetPoint = _targetPoint == _point1 ? _point2 : _point1;
            Tweens.Kill(this);
            _character
                .Transform.TweenLocalRotate(Heading(), TurnSeconds)
                .SetEase(Ease.Linear)
                .SetId(this)
                .SetLink(_character);
        }

        private Vector3 Heading() => new(0, _targetPoint.X < _character.Transform.Position.X ? -90 : 90, 0);
    }
}
