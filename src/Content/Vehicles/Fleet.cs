/*
 * Defines the vehicle tiers and registers two kinds of asset for them: a mode per tier and a
 * template per vehicle. Register stores factories, so blueprints are built and icons photographed
 * later, on demand. A mode loads its vehicles by the address under which their templates are
 * registered, and adds price and icon. Template builds a blueprint and then writes the tier's
 * figures onto the dummy. BestView and Crewed serve the icons and are open to other callers that
 * need pictures.
 */
using Carpool.Content.Vehicles;

namespace Carpool.Content;

/// <summary>The tiers, at "VehicleModes/<i>main vehicle's id</i>", and their vehicles, at "Vehicles/<i>id</i>".</summary>
public static class Fleet
{
    public const string VehicleFolder = "Vehicles";
    public const string TierFolder = "VehicleModes";

    private const int IconSize = 384;

    // The second speed addition, which a tweak selects, is this much keener than the first.
    private const float KeenerSpeed = 1.5f;

    // csharpier-ignore
    private static readonly Tier[] Tiers =
    [
        new(EngineNote.Unicycle, Required: 1, Speed: 0, CameraDistance: 0,
            new("Unicycle", Cycles.Unicycle), new("Monowheel", Cycles.Monowheel), new("Hoverboard", Cycles.Hoverboard, 150, EngineNote.Hover)),
        new(EngineNote.Segway, Required: 3, Speed: 0.4f, CameraDistance: 0.2f,
            new("Segway", Cycles.Segway), new("Double Wheel", Cycles.DoubleWheel, 250)),
        new(EngineNote.Motorcycle, Required: 5, Speed: 0.9f, CameraDistance: 0.4f,
            new("Motorcycle", Bikes.Motorcycle), new("Chopper", Bikes.Chopper)),
        new(EngineNote.Car, Required: 8, Speed: 1.3f, CameraDistance: 0.8f,
            new("Car", Cars.Car), new("Buggy", Cars.Buggy), new("F1", Cars.F1, 400, EngineNote.Racer)),
        new(EngineNote.Bus, Required: 13, Speed: 1.5f, CameraDistance: 1.5f,
            new("Bus", Haulers.Bus), new("Truck", Haulers.Truck, 500), new("Tractor", Haulers.Tractor)),
        new(EngineNote.Tank, Required: 19, Speed: 1.6f, CameraDistance: 1.8f,
            new("Tank", Armour.Tank), new("Mammoth", Armour.Mammoth, Note: EngineNote.Stomp),
            new("Missile Launcher Truck", Armour.MissileLauncherTruck, 600)),
        new(EngineNote.Boat, Required: 25, Speed: 1.9f, CameraDistance: 2.1f,
            new("Boat", Boats.Boat), new("Speedboat", Boats.Speedboat, 650), new("Yacht", Boats.Yacht, 750)),
        new(EngineNote.Helicopter, Required: 25, Speed: 2.2f, CameraDistance: 2.2f,
            new("Helicopter", Rotorcraft.Helicopter), new("Drone", Rotorcraft.Drone, Note: EngineNote.Drone),
            new("Tiltrotor", Rotorcraft.Tiltrotor, 800)),
        new(EngineNote.Airplane, Required: 37, Speed: 2.8f, CameraDistance: 2.4f,
            new("Airplane", Planes.Airplane), new("Biplane", Planes.Biplane), new("Twinjet", Planes.Twinjet, 900, EngineNote.Jet)),
    ];

    /// <summary>
    /// The first kind names its tier, so a tier needs at least one kind. Its id appears in both
    /// folders: the bus tier gives VehicleModes/Bus and Vehicles/Bus.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        foreach (var tier in Tiers)
        {
            catalog.Add($"{TierFolder}/{tier.Kinds[0].Id}", () => Mode(tier));
            foreach (var kind in tier.Kinds)
                catalog.Add(kind.Address, () => Template(tier, kind).SceneObject);
        }
    }

    /// <summary>
    /// How far to turn a vehicle, and how steeply to look down on it, for a camera that looks along +z with the sun behind
    /// it. Most show their nose and a side; wings have to be seen from above.
    /// </summary>
    public static (float Yaw, float Pitch) BestView(VehicleDummy vehicle) =>
        vehicle switch
        {
            DroneDummy => (158, 28),
            TiltrotorDummy => (165, 32),
            AirplaneDummy => (22, 40),
            AirVehicleWithPropellers and not HelicopterDummy => (32, 32),
            _ => (130, 20),
        };

    /// <summary>A copy of a vehicle, in no scene, whose first seats hold figures: for pictures.</summary>
    public static VehicleDummy Crewed(VehicleDummy template, Character figure, int riders)
    {
        // Work goes on a copy, so the template gets no figures and the caller may turn or move the
        // result.
        var vehicle = template.Copy();
        // Spots fill in their own order. A count above the number of spots fills them all, and
        // zero leaves the vehicle empty.
        foreach (var spot in vehicle.spots.Take(riders))
        {
            var rider = figure.Instantiate(spot.Transform);
            rider.captureCompleted = true;
            rider.animator.SetTrigger(spot.animationTrigger);
            // A spot's colour counts when it asks for a change; otherwise the figure is set to the
            // default skin colour.
            rider.SetColor(spot.changeColor ? spot.color : Skins.DefaultColor);
            spot.Activate(rider);
        }
        return vehicle;
    }

    private static VehicleMode Mode(Tier tier)
    {
        VehicleMode.VehicleInfo Info(int index)
        {
            // A mode has three slots but a tier may have two kinds. Past the end this finds null
            // and the slot gets an empty info, as the third slot does for Segway and Double Wheel.
            if (tier.Kinds.ElementAtOrDefault(index) is not { } kind)
                return new();
            // Kind.Address is also the key that Register uses, so the mode and the catalog cannot
            // drift apart when an id changes. The icon's lambda keeps this dummy and takes the
            // picture when the sprite asks for it.
            var dummy = Assets.Load<VehicleDummy>(kind.Address);
            return new()
            {
                dummy = dummy,
                price = kind.Price,
                icon = new Sprite(() => Photograph(dummy)),
            };
        }
        return new VehicleMode
        {
            main = Info(0),
            alt1 = Info(1),
            alt2 = Info(2),
        };
    }

    private static RenderTexture Photograph(VehicleDummy template)
    {
        // Asking for as many riders as there are spots shows the vehicle at full size.
        var model = Crewed(template, Skins.Plain, template.spots.Count);
        (float yaw, float pitch) = BestView(template);
        // The model turns and the camera keeps a yaw of 0, so the sun stays behind the camera for
        // whatever yaw BestView picks. Pitch goes to the camera, since it is an angle of view.
        model.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return Portrait.Of(model.SceneObject, IconSize, yaw: 0, pitch);
    }

    private static VehicleDummy Template(Tier tier, Kind kind)
    {
        // The tier's values are written after the build, so they win over what a blueprint set in
        // the same fields.
        var dummy = Assembly.Build(kind.Blueprint());
        dummy.required = tier.Required;
        dummy.addVelocity1 = tier.Speed;
        // For the car tier, 1.3 gives 1.95 here; the first tier's 0 stays 0.
        dummy.addVelocity2 = tier.Speed * KeenerSpeed;
        dummy.addCameraDistance = tier.CameraDistance;
        // Records compare by value, and ids differ within a tier, so the test holds for the main
        // vehicle alone. That one takes the tier's note and the others their own, which is None
        // unless the table names one: Hoverboard gets Hover, Monowheel None. To change a vehicle's
        // note, change the table.
        dummy.soundEventParam = (int)(kind == tier.Kinds[0] ? tier.Note : kind.Note);
        return dummy;
    }

    /// <param name="Kinds">The main vehicle, then its alternatives.</param>
    private sealed record Tier(EngineNote Note, int Required, float Speed, float CameraDistance, params Kind[] Kinds);

    /// <param name="Price">None for a main vehicle or a gift.</param>
    private sealed record Kind(string Id, Func<Blueprint> Blueprint, int Price = 0, EngineNote Note = EngineNote.None)
    {
        /// <summary>
        /// The id goes in as written, spaces included, as in Vehicles/Double Wheel.
        /// </summary>
        public string Address => $"{VehicleFolder}/{Id}";
    }
}
