/*
 * Passes a colour, or an index into each setter's own list, to the setters it finds. Only the
 * index is remembered, so a later Validate replaces a directly set colour.
 */
namespace Carpool.Framework;

/// <summary>Drives every <see cref="ColorSetter"/> on its object and below.</summary>
public class ColorSetterController : CoreBehaviour
{
    internal int _colorIndex;
    private List<ColorSetter>? _settersCached;

    /// <summary>
    /// Searched once; setters added afterwards are not reached.
    /// </summary>
    private List<ColorSetter> setters => _settersCached ??= GetAllInChildren<ColorSetter>(includeInactive: true);

    public void SetColor(Color color) => setters.ForEach(setter => setter.SetColor(color));

    public void SetColor(int index)
    {
        _colorIndex = index;
        Validate();
    }

    protected override void OnStart() => Validate();

    protected override void ValidateInternal() => setters.ForEach(setter => setter.SetColor(_colorIndex));
}
