namespace Carpool.Framework;

public class ColorRouletteSettings : Settings<ColorRouletteSettings>, IChecksData
{
    /// <summary>One for each sector of the wheel, in order.</summary>
    public Color[] colors = [];

    void IChecksData.Check(DataNode node) => node.Require(colors.Length > 0, nameof(colors), "at least one colour");
}
