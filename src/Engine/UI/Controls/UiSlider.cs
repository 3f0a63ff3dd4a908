namespace Carpool.Engine;

/// <summary>Shows a value as a bar that grows from the left, a handle that moves along, or both.</summary>
public sealed class UiSlider : UiElement
{
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, MathF.Max(0, MaxValue));
    }

    /// <summary>Stretched from the left edge of its parent over the value's share of it.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value's share of its parent's width.</summary>
    public RectTransform? Handle { get; set; }

    internal void Arrange()
    {
        var share = MaxValue > 0 ? Value / MaxValue : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
