/*
 * Builds the blueprints of three fixed-wing aircraft and holds the flight settings that rotorcraft
 * use as well. Each method creates a dummy, passes it through Flying, which calls Airborne to set
 * its controls and limits, and gives it to a Blueprint with a nose-up angle. Barrels of riders
 * form the fuselage around fixed eggs or drums that are slightly slimmer, while rows of beams form
 * the wings and tail. Rotorcraft calls Airborne directly with its own axes and speed.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 9. They fly nose up, which shows the player the tops of their wings.</summary>
internal static class Planes
{
    /// <summary>
    /// Reaches the rotorcraft too, because Airborne writes it to whatever craft it is given.
    /// </summary>
    private const float Ceiling = 6;
    /// <summary>
    /// For the fixed-wing craft; rotorcraft hand their own speeds to Airborne.
    /// </summary>
    private const float PropellerSpeed = 1100;
    /// <summary>
    /// Goes to the Blueprint, not to the dummy. The biplane takes half of it, 4.5, by float
    /// division.
    /// </summary>
    private const float NoseUp = 9;

    /// <summary>
    /// The wing rows narrow outwards: the two planks are 0.44 apart at the root and 0.34 at the
    /// tip. The crimson rod follows the same line a little lower, so there is a spar where the
    /// wings go. The propeller needs one blade, since a vane laid across the hub reaches 0.46 to
    /// both sides.
    /// </summary>
    public static Blueprint Airplane() =>
        new(new AirplaneDummy().Flying(), NoseUp)
        {
            Barrel(7, Livery, ((0, 0.6, 0.45), 0.32f), ((0, 0.6, 1.35), 0.32f), ((0, 0.54, 2.1), 0.14f)),
            Barrel(7, Livery, ((0, 0.6, -0.8), 0.31f), ((0, 0.6, 0.5), 0.32f)),
            Barrel(5, Livery, ((0, 0.76, -2.1), 0.09f), ((0, 0.6, -0.8), 0.28f)),
            Pairs(Row(2, t => Wing(Red, (0.36, 0.52, 0.85 - 0.44 * t), (1.16, 0.62, 0.52 - 0.34 * t)))),
            Wing(Red, (1.1, 0.62, 0.36), (1.8, 0.76, -0.05)).Pair,
            Row(2, t => Plank.Along(Red, (0, 0.9, -1.5 - 0.4 * t), (0, 1.8, -2.05 - 0.24 * t)).Facing(Outwards)),
            Blade.Along(Red, (0.12, 0.8, -1.8), (0.85, 0.92, -2.15)).Pair,
            Pole.Along(Navy, (0.9, 0.34, 0.3), (0.9, 0.36, 1.1)).Tapered(0.7f, 1).Headlong.Prone.Pair,
            Propeller.Rotor((0.9, 0.4, 1.36), Ahead, blades: 1, Vane.Across(Yellow, (0.46, 0, 0))).Pair,
            new Rider((0, 0.8, 1.25)) { Size = 0.66f },
            Vane.Along(Yellow, (1.76, 0.76, -0.02), (1.82, 1.26, -0.25)).Facing(Outwards).Pair,
            Blade.Along(Red, (0, 0.95, -1.1), (0, 1.55, -1.78)).Facing(Outwards),
            Vane.Along(Red, (0.12, 0.78, -1.52), (0.78, 0.9, -1.92)).Pair,
            Vane.Along(Yellow, (0.34, 0.52, 0.08), (1.24, 0.63, -0.05)).Pair,
            Vane.Along(Navy, (0.42, 0.7, 0.6), (0.38, 0.66, 1.7)).Facing(Outwards).Pair,
            Vane.Along(Navy, (0, 1, -0.9), (0, 1.02, 0.55)),
            Egg(Chrome, (0, 0.6, 0.1), (0.62, 0.62, 4)),
            Egg(Pane, (0, 1, 1.3), (0.6, 0.9, 1.1)),
            Ball(Red, (0, 0.54, 2.12), 0.2f),
            Rod(Crimson, 0.07f, (0, 0.48, 0.7), (1.14, 0.58, 0.35), (1.75, 0.73, -0.03)).Pair,
        };

    /// <summary>
    /// The wheels' Lift of -0.3 cancels their radius of 0.3, so their hubs are at y 0, where the
    /// chrome legs end at (0.5, 0, 0.9). The upper wing stands 0.2 further forward than the lower
    /// one, and the red ropes between them lean by the same 0.2. The two cowling arcs start from
    /// arms of 0.4 and -0.4, so each covers one half with 168 of its 180 degrees.
    /// </summary>
    public static Blueprint Biplane() =>
        new(new BiplaneDummy().Flying(), NoseUp / 2)
        {
            Barrel(7, _ => Green, ((0, 0.85, 0), 0.32f), ((0, 0.85, 1.35), 0.35f)),
            Barrel(5, _ => Green, ((0, 0.9, -1.8), 0.08f), ((0, 0.85, -0.05), 0.29f)),
            Pairs(Row(2, t => Wing(Yellow, (0.35, 0.62, 0.95 - 0.42 * t), (1.62, 0.68, 0.95 - 0.42 * t)))),
            Pairs(Row(2, t => Wing(Yellow, (0.08, 1.85, 1.15 - 0.42 * t), (1.72, 1.9, 1.15 - 0.42 * t)))),
            Propeller.Rotor((0, 0.85, 1.68), Ahead, blades: 2, Strut.Along(Wood, (0.06, 0, 0), (0.85, 0, 0))),
            new Rider((0, 1.18, -0.25)) { Size = 0.85f },
            Row(2, t => Blade.Along(Red, (0, 0.95, -1.45 - 0.32 * t), (0, 1.65, -1.6 - 0.3 * t)).Facing(Outwards)),
            Pairs(Row(2, t => Blade.Along(Red, (0.1, 0.88, -1.45 - 0.32 * t), (0.78, 0.9, -1.58 - 0.26 * t)))),
            Pairs(
                Row(2, t => Rope.Along(Red, (1.32, 0.72, 0.95 - 0.42 * t), (1.32, 1.8, 1.15 - 0.42 * t)).Facing(Behind))
            ),
            new Wheel(X: 0.55f, Z: 0.9f, Radius: 0.3f) { Width = 0.24f, Lift = -0.3f }.Pair,
            Row(2, t => Strut.Arc(Red, (0, 0.85, 1.4), (0, 0.4 - 0.8 * t, 0), Ahead, 168)),
            Blade.Along(Green, (0.4, 1.83, 0.36), (1.68, 1.88, 0.36)).Pair,
            Blade.Along(Green, (0.35, 0.62, 0.15), (1.58, 0.68, 0.15)).Pair,
            new Rider((0.9, 2.38, 0.95)) { Size = 0.7f, Act = Act.Balance }
                .Standing
                .Pair,
            Blade.Along(Green, (0, 0.42, -0.5), (0, 0.38, 0.9)).Facing(Down),
            Egg(Moss, (0, 0.85, 0.35), (0.62, 0.62, 2.7)),
            Drum(Iron, (0, 0.85, 1.42), 0.34f, 0.24f, Ahead),
            Rod(Chrome, 0.03f, (0.28, 1.1, 0.95), (0.4, 1.82, 0.95)).Pair,
            Rod(Chrome, 0.035f, (0.25, 0.58, 0.8), (0.5, 0, 0.9)).Pair,
            Axle(Chrome, 0.035f, (1.6, 1.84, 0.94)),
        };

    /// <summary>
    /// The jets' flames are pieces of a Propeller so that they belong to its turning part. Pieces
    /// in it are placed from its hub, with Up along its axis: the axis is Behind, so a cone at (0,
    /// 0.4, 0) facing Up trails out of the back. The navy deck's top, at 0.55, lies just under the
    /// wing planks at 0.58 to 0.6.
    /// </summary>
    public static Blueprint Twinjet() =>
        new(new TwinjetDummy { soundEventParam = (int)EngineNote.Jet }.Flying(), NoseUp)
        {
            // The engine barrels are centred at x 0.36, as are the iron drums, the rings and the
            // propellers, so a shift sideways has to reach all of them. In the wing rows below, t
            // is 0, 0.5 and 1; the test for 0 gives the foremost plank its own colour, and the
            // roots 0.625 apart draw in to 0.31 at the tips.
            Pairs(Barrel(5, _ => Slate, ((0.36, 0.6, -1.7), 0.21f), ((0.36, 0.6, -0.1), 0.22f))),
            Barrel(6, _ => Purple, ((0, 0.68, -0.2), 0.32f), ((0, 0.68, 1.1), 0.28f)),
            Barrel(4, _ => Purple, ((0, 0.55, 2.3), 0.05f), ((0, 0.66, 1.1), 0.21f)),
            Pairs(
                Row(3, t =>
                    Wing(t == 0 ? Pink : Purple, (0.42 + 0.1 * t, 0.58, 0.5 - 1.25 * t), (1.68, 0.6, -0.65 - 0.62 * t))
                )
            ),
            Pairs(
                Row(2, t =>
                    Blade.Along(Pink, (0.44, 0.85, -1.1 - 0.34 * t), (0.74, 1.7, -1.55 - 0.22 * t)).Facing(Outwards)
                )
            ),
            new Rider((0, 0.92, 0.75)) { Size = 0.76f, Lean = -8 },
            Blade.Along(Pink, (0.25, 0.7, 1.35), (0.82, 0.74, 1)).Pair,
            Blade.Along(Purple, (0.58, 0.6, -1.55), (1.1, 0.58, -2)).Pair,
            Strut.Along(Purple, (0, 0.82, -1.5), (0, 1, -0.7), (0, 1.05, 0.15)),
            Rope.Along(Purple, (0, 0.5, -2), (0, 0.55, -0.9)),
            Rope.Along(Yellow, (1.78, 0.56, -1.45), (1.78, 0.56, -0.25)).Headlong.Prone.Pair,
            Rope.Along(Yellow, (1.15, 0.34, -0.9), (1.15, 0.34, 0.35)).Headlong.Prone.Pair,
            Strut.Along(Tyre, (0.46, 0.5, -0.1), (0.42, 0.48, 0.85)).Facing(Outwards).Headlong.Pair,
            Strut.Along(Tyre, (0, 0.26, -0.8), (0, 0.26, 0.6)).Headlong.Prone,
            new Propeller(
                (0.36, 0.6, -1.85),
                Behind,
                Slab(Yellow, default, (0.4, 0.04, 0.1)),
                Cone(Flame, (0, 0.4, 0), 0.21f, 0.8f, Up)
            ).Pair,
            Drum(Iron, (0.36, 0.6, -0.95), 0.21f, 1.75f, Ahead).Pair,
            Ring(Iron, (0.36, 0.6, -1.8), 0.25f, 0.07f, Ahead).Pair,
            Egg(Navy, (0, 0.66, 0.7), (0.58, 0.58, 2.8)),
            Egg(Pane, (0, 1.15, 0.85), (0.62, 1.02, 1.35)),
            Cone(Iron, (0, 0.54, 2.5), 0.12f, 0.5f, Ahead),
            Deck(Navy, top: 0.55f, depth: 0.06f, (0, 0.9), (1.6, -0.7), (1.6, -1.25)),
        };

    /// <summary>What all aircraft share.</summary>
    public static AirVehicleWithPropellers Airborne(
        this AirVehicleWithPropellers craft,
        Axis2D axes,
        float propellerSpeed
    )
    {
        // Changes the craft it was given, so it has to run on a new dummy and not on one in use.
        craft.controlAxis = axes;
        // Centring applies where the player does not steer sideways: planes pass Y and get true,
        // rotorcraft pass X and Y and get false.
        craft.centeringOnX = !axes.HasFlag(Axis2D.X);
        craft.exposedToGravity = false;
        craft.maxAltitude = Ceiling;
        craft.propellerSpeed = propellerSpeed;
        // The same object comes back, which lets the call stand inside the Blueprint's constructor
        // arguments.
        return craft;
    }

    /// <summary>
    /// Gives a plane vertical control alone, so Airborne also turns on its centring in X.
    /// </summary>
    private static AirVehicleWithPropellers Flying(this AirVehicleWithPropellers plane) =>
        plane.Airborne(Axis2D.Y, PropellerSpeed);

    /// <summary>
    /// The height is a share of the barrel's radius, measured from its axis, not a distance from
    /// the ground: the airplane's barrels have radii up to 0.32, so a plain distance would not get
    /// down to -0.4. Riders low on the barrel get Navy and the rest White.
    /// </summary>
    private static Color Livery(float height) => height < -0.4f ? Navy : White;

    /// <summary>
    /// The taper follows the direction of the plank, 1.1 at the root and 0.8 at the tip, so
    /// swapping the two points would make the wing widen outwards.
    /// </summary>
    private static Beam Wing(Color tint, Point root, Point tip) => Plank.Along(tint, root, tip).Tapered(1.1f, 0.8f);
}
