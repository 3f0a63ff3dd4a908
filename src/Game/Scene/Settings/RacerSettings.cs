namespace Carpool.Game;

public class VehicleSettings : Settings<VehicleSettings>, IChecksData
{
    /// <summary>The vehicle chain, the smallest tier first.</summary>
    [Mandatory]
    [Distinct]
    public List<VehicleMode> modes = [];

    /// <summary>The chain when boat levels are on.</summary>
    [Mandatory]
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

    void IChecksData.Check(DataNode node)
    {
        CheckChain(node, nameof(modes), modes);
        CheckChain(node, nameof(modesWithBoat), modesWithBoat);
    }

    // A crowd that outgrows a vehicle must fit the next one, whichever of its kinds the player has chosen.
    private static void CheckChain(DataNode node, string key, List<VehicleMode> chain)
    {
        var before = 0;
        foreach ((int index, VehicleMode tier) in chain.Index())
        {
            if (tier.main.dummy?.spots.Count is not { } seats)
                continue;
            if (seats <= before)
                throw node[key].Items[index].Fail($"expected more than {before} seats, found {seats}.");
            foreach (var kind in tier.infos.Select(info => info.dummy).OfType<VehicleDummy>())
                if (kind.spots.Count != seats)
                    throw node[key]
                        .Items[index]
                        .Fail($"expected {seats} seats in {kind.id}, found {kind.spots.Count}.");
            before = seats;
        }
    }
}

/// <summary>Factors on the bots' recorded input.</summary>
public class BotSettings : Settings<BotSettings>
{
    public float inputHorizontalMult;
    public float inputVerticalMult;
}
