namespace Carpool.Game;

public sealed class StairsEndGameInstaller : EndGameInstaller<StairsEndGameController>;

/// <summary>The base of the tower of characters.</summary>
public sealed class PlayerFinishView : LevelItem
{
    /// <summary>What the camera follows.</summary>
    internal Transform _followee = null!;

    public RigidBody rigidbody => field ??= Require<RigidBody>();
}

public sealed class StairsEndGameView : EndGameView<StairsEndGameController>
{
    // Height units a second. Taller steps grow faster, so that each is ready before the tower comes.
    private const float FirstStepGrowth = 2.25f;
    private const float MoreGrowthPerStep = 0.25f;
    private const float BottomSeconds = 0.5f;

    internal PlayerFinishView _playerFinishView = null!;
    public StairMultiplier stairTemplate = null!;
    internal Transform _stairsContainer = null!;
    internal float _stepZ = 2;
    internal float _comboStart = 1;
    internal float _comboStep = 0.1f;
    internal Transform _bottom = null!;
    internal List<Color> _stepColors = [];

    /// <summary>Builds the staircase. The top step is unseen: it only stops the last character on the one before.</summary>
    public void Create(int amount, bool animate)
    {
        _stairsContainer.DestroyAllChildren();
        var value = _comboStart;
        for (var i = 0; i < amount; i++)
        {
            var step = stairTemplate.Instantiate(_stairsContainer);
            step.Construct(hub);
            step.SceneObject.Name = $"Stair{i + 1}";
            step.Transform.LocalPosition = new Vector3(0, 0, _stepZ * i);
            if (animate)
                step.AnimateNumInRow(i + 1, FirstStepGrowth + MoreGrowthPerStep * i).SetSpeedBased();
            else
                step.SetNumInRow(i + 1);
            step.SetX(value);
            step.SetColor(_stepColors[i % _stepColors.Count]);
            if (i == amount - 1)
                step.DisableVisual();
            value = MathF.Round(value + _comboStep, 1);
        }
        if (animate)
            _bottom.TweenScale(new Vector3(1, 1, amount - 1), BottomSeconds).SetLink(this);
    }
}
