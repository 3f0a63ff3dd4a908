namespace Carpool.Framework;

/// <summary>
/// A stack of cards that fans out and folds up by moving its children's pivots. The last child sits at the start
/// pivot and each earlier one a spacing further.
/// </summary>
public class PivotStackLayout : LayoutGroup
{
    public bool unfold;
    public Axis2D pivots;

    /// <summary>A stack of this many children or fewer never moves and counts as unfolded.</summary>
    public int disableAnimationForAmount = 1;
    public Vector2 unfoldStartPivot;
    public Vector2 unfoldSpacing;
    public float unfoldDuration = 0.5f;
    public Ease unfoldEase = Ease.OutBack;
    public Vector2 foldStartPivot;
    public Vector2 foldSpacing;
    public float foldDuration = 0.35f;
    public Ease foldEase = Ease.OutQuad;

    /// <summary>An unfolded stack folds again after this long; never when it is 0 or less.</summary>
    public float autoFoldSec = 3;

    /// <summary>Nudges the folded cards now and then, to show that there is more.</summary>
    public bool attractionWhenFolded = true;
    public Vector2 attractionStep = new(0.1f, 0);
    public float attractionDuration = 0.2f;
    public Ease attractionEase = Ease.Linear;
    public float attractionInterval = 1.5f;
    public float attractionDelayStep = 0.15f;

    private readonly List<RectTransform> _arranged = [];
    private Vector2 _currStart;
    private Vector2 _currSpacing;

    /// <summary>Carries <see cref="isOpen"/>.</summary>
    public TheSignalBool onChange { get; } = new();

    public bool isAnimationsDisabled => disableAnimationForAmount >= _arranged.Count;

    /// <summary>Every card can be seen and pressed.</summary>
    public bool isOpen => unfold || isAnimationsDisabled;

    public void Unfold() => Unfold(unfoldDuration);

    public void Fold() => Fold(foldDuration);

    public void Unfold(float duration)
    {
        if (isAnimationsDisabled)
            return;
        unfold = true;
        var animation = Animate(unfoldStartPivot, unfoldSpacing, duration, unfoldEase);
        if (autoFoldSec > 0)
            animation.OnComplete(() => Tweens.Delay(autoFoldSec, Fold).SetUnscaled().SetId(this));
        onChange.Dispatch(isOpen);
    }

    public void Fold(float duration)
    {
        if (isAnimationsDisabled)
            return;
        unfold = false;
        Animate(foldStartPivot, foldSpacing, duration, foldEase).OnComplete(RestartAttraction);
        onChange.Dispatch(isOpen);
    }

    public void SetPivots(Vector2 start, Vector2 spacing)
    {
        (_currStart, _currSpacing) = (start, spacing);
        for (var i = 0; i < _arranged.Count; i++)
            _arranged[i].Pivot = PivotOf(i, start);
    }

    protected override void OnCreate()
    {
        FindChildren();
        Validate();
    }

    protected override void Arrange()
    {
        // The pass comes every frame, and validating would cut every animation short.
        var same = Children.Count == _arranged.Count;
        for (var i = 0; same && i < Children.Count; i++)
            same = Children[i] == _arranged[i];
        if (!same)
            Validate();
    }

    private void Validate()
    {
        _arranged.Clear();
        _arranged.AddRange(Children);
        if (isOpen)
        {
            if (!unfold)
                Tweens.Kill(this);
            SetPivots(unfoldStartPivot, unfoldSpacing);
        }
        else
        {
            SetPivots(foldStartPivot, foldSpacing);
            RestartAttraction();
        }
        onChange.Dispatch(isOpen);
    }

    private Vector2 PivotOf(int index, Vector2 start)
    {
        var driven = start + _currSpacing * (_arranged.Count - 1 - index);
        var own = _arranged[index].Pivot;
        return new((pivots & Axis2D.X) != 0 ? driven.X : own.X, (pivots & Axis2D.Y) != 0 ? driven.Y : own.Y);
    }

    private Tween Animate(Vector2 start, Vector2 spacing, float duration, Ease ease)
    {
        Tweens.Kill(this);
        var (fromStart, fromSpacing) = (_currStart, _currSpacing);
        return Tweens
            .Value(0, 1, duration, v =>
                SetPivots(Vector2.Lerp(fromStart, start, v), Vector2.Lerp(fromSpacing, spacing, v))
            )
            .SetEase(ease)
            .SetId(this);
    }

    private void RestartAttraction()
    {
        Tweens.Kill(this);
        if (!attractionWhenFolded || isOpen)
            return;
        var sequence = Tweens.Sequence().SetId(this).AppendInterval(attractionInterval);
        for (var i = 0; i < _arranged.Count; i++)
            sequence.Insert(
                attractionInterval + i * attractionDelayStep,
                _arranged[i]
                    .TweenPivot(PivotOf(i, _currStart + attractionStep), attractionDuration)
                    .SetEase(attractionEase)
                    .SetLoops(2, LoopType.Yoyo)
            );
        sequence.SetLoops(Tween.Endless);
    }
}

/// <summary>Folds and unfolds the stack on its object by its button. Only an open stack's cards take the pointer.</summary>
public class PivotStackLayoutControl : Component
{
    protected override void OnStart()
    {
        var layout = Require<PivotStackLayout>();
        Apply(layout.isOpen);
        layout.onChange.On(Apply);
        Require<UiButton>().Clicked += () =>
        {
            if (layout.unfold)
                layout.Fold();
            else
                layout.Unfold();
        };
    }

    private void Apply(bool open)
    {
        foreach (var child in Transform.Children)
            child.Get<CanvasGroup>()?.BlocksPointer = open;
    }
}
