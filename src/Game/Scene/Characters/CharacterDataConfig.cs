/*
 * Pairs a character template with its icons and gem price, identified by the config's own Name.
 */
namespace Carpool.Game;

/// <summary>One skin.</summary>
public class CharacterDataConfig : DataConfig
{
    public Character template = null!;
    public Sprite icon = null!;
    public Sprite iconOutline = null!;

    /// <summary>In gems.</summary>
    public int price;

    public string id => Name;
}
