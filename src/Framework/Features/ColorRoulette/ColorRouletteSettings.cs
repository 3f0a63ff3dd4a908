namespace Carpool.Framework;

public class ColorRouletteSettings : Settings<ColorRouletteSettings>, IChecksData
{
    /// <summary>Its wedge is drawn for a wheel of as many sectors as there are colours.</summary>
    public ColorRouletteSector sectorTemplate = null!;

    /// <summary>One for each sector of the wheel, in order.</summary>
    public Color[] colors = [];

    void IChecksData.Check(DataNode node) => node.Require(colors.Length > 0, nameof(colors), "at least one colour");
}
