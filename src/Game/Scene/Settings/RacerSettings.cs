namespace Carpool.Game;

public class VehicleSettings : Settings<VehicleSettings>
{
    /// <summary>The vehicle chain, the smallest tier first.</summary>
    [Distinct]
    public List<VehicleMode> modes = [];

    /// <summary>The chain when boat levels are on.</summary>
    [Distinct]
    public List<VehicleMode> modesWithBoat = [];

    /// <summary>Forward speed, before what the vehicle and the crowd add.</summary>
    public float defaultSpeed = 8;
    public float additionalSpeedPerCharacter = 0.05f;

    /// <summary>Sideways speed for each unit of slide input.</summary>
    public float slideSpeedX = 220;

    /// <summary>Vertical speed of air vehicles for each unit of slide input.</summary>
    public float slideSpeedY = 620;
    public float maxVelX = 30;
    public float maxVelY = 30;
}

/// <summary>Factors on the bots' recorded input.</summary>
public class BotSettings : Settings<BotSettings>
{
    public float inputHorizontalMult;
    public float inputVerticalMult;
}
