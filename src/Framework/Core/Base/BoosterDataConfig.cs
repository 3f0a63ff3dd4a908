namespace Carpool.Framework;

public class BoosterDataConfig : DataConfig
{
    public string id = "";
    public string label = "";
    public string description = "";
    public Sprite? icon;

    /// <summary>Boosters added for each rewarded video.</summary>
    public int earnAmount;

    /// <summary>The stack that a new player starts with.</summary>
    public int startAmount;

    /// <summary>The size of the effect; each booster gives it its own unit.</summary>
    public float value;
}
