namespace Carpool.Game;

/// <summary>One step. Its sensors are in the top unit of its height, where the tower's bottom character meets it.</summary>
public sealed class StairMultiplier : EndGameMultiplier
{
    private const float FlatHeight = 0.01f;
    private const float LabelClearance = 0.05f;

    internal Collider _frontSensor = null!;
    internal float _defaultHeight = 1.5f;

    public Collider frontSensor => _frontSensor;

    // The text hangs from a holder that is kept just above the step's top edge.
    private Transform label => ((Component)_txtX).Transform.Parent!;

    /// <summary>Makes the step <paramref name="numInRow"/> units tall.</summary>
    public void SetNumInRow(float numInRow)
    {
        numInRow = MathF.Max(0, numInRow);
        _model.LocalScale = _model.LocalScale.SetY(numInRow);
        Raise(_frontSensor, (numInRow - 1) * _defaultHeight);
        Raise(_sensor, (numInRow - 1) * _defaultHeight);
        Raise(label, numInRow * _defaultHeight + LabelClearance);

        static void Raise(Component part, float y) =>
            part.Transform.LocalPosition = part.Transform.LocalPosition.SetY(y);
    }

    public Tween<float> AnimateNumInRow(float numInRow, float duration)
    {
        SetNumInRow(FlatHeight);
        return Tweens.Value(FlatHeight, numInRow, duration, SetNumInRow).SetLink(this);
    }

    public void DisableVisual()
    {
        _model.SceneObject.SetActive(false);
        label.SceneObject.SetActive(false);
    }

    protected override bool IsPass(Collider col) => col.GetInParent<PlayerFinishView>() != null;
}
