namespace Carpool.Framework;

public class ColorRouletteSettings : Settings<ColorRouletteSettings>
{
    /// <summary>Its wedge is drawn for a wheel of as many sectors as there are colours.</summary>
    [Mandatory]
    public ColorRouletteSector sectorTemplate = null!;

    /// <summary>One for each sector of the wheel, in order.</summary>
    [Mandatory]
    public Color[] colors = [];
}
