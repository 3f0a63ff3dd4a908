namespace Carpool.Content;

/// <summary>What a vehicle sounds like: the values of the vehicle loop's parameter.</summary>
public enum EngineNote
{
    /// <summary>Only the road. On an alternative vehicle it stands for the note of its tier's main vehicle.</summary>
    None,
    Unicycle,
    Segway,
    Motorcycle,
    Car,
    Bus,
    Tank,
    Boat,
    Helicopter,
    Airplane,
    Hover,
    Racer,
    Drone,
    Jet,
    Stomp,
}
