using R3;

namespace Carpool.Framework;

public class LevelProgressModel : CoreModel
{
    private float _progress;

    /// <summary>Every write is announced, also one of the same value.</summary>
    public float progress
    {
        get => _progress;
        set
        {
            _progress = value;
            DispatchChange();
        }
    }
}

/// <summary>Progress in whole steps, such as the levels of a season.</summary>
public class StepModel
{
    public ReactiveProperty<int> step { get; } = new();
    public ReactiveProperty<int> total { get; } = new();
}

public class TCGameConfigs : CoreModel;
