/*
 * Keeps a slider-based pointer for each racer, cloned from a sample by AddPointer, which returns
 * it so that the caller can set its progress. OnFrame sorts the pointers by progress and copies
 * that order to their sibling indices.
 */
namespace Carpool.Game;

/// <summary>Where the racers are on the track: a pointer each, the leader's drawn on top.</summary>
public class PvpLevelProgressView : Component
{
    public Transform pointerContainer = null!;
    public PvpLevelProgressPointer pointerSample = null!;

    [Transient]
    public List<PvpLevelProgressPointer> pointers { get; } = [];

    public PvpLevelProgressPointer AddPointer(Color color)
    {
        var pointer = pointerSample.Instantiate(pointerContainer);
        pointer.SceneObject.SetActive(true);
        pointer.SetColor(color);
        pointers.Add(pointer);
        return pointer;
    }

    protected override void OnFrame()
    {
        if (pointers.Count < 2)
            return;
        // Ascending order puts the leader last, and later siblings are drawn over earlier ones.
        // The list itself is reordered, so an index into pointers does not identify a racer.
        pointers.Sort(static (a, b) => a.progress.CompareTo(b.progress));
        for (var i = 0; i < pointers.Count; i++)
            pointers[i].Transform.SiblingIndex = i;
    }
}

public class PvpLevelProgressPointer : Component
{
    public UiImage pointer = null!;
    public Sprite? sprDead;

    private UiSlider? sliderCached;

    public float progress
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    private UiSlider slider => sliderCached ??= Require<UiSlider>();

    public void SetColor(Color color) => pointer.Color = color;

    public void SetDead() => pointer.Sprite = sprDead;
}
