/*
 * Builds the blueprints of five small vehicles, from a unicycle to a double wheel, as lists of
 * positioned pieces. Each method makes a new dummy, wraps it in a Blueprint and adds the pieces in
 * the order written. X runs sideways, Y up from the ground and Z forward; side parts are mostly
 * written for positive X, with Pair adding the twin. Fleet keeps these methods as delegates and
 * calls one when it makes that vehicle's template, so calls share no state.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tiers 1 and 2: things to balance on.</summary>
internal static class Cycles
{
    /// <summary>
    /// The ring, the axle and the lower end of the fork sit at y 0.56 because that is the wheel's
    /// radius, and so the height of its hub. A new radius has to be carried into those three
    /// heights too.
    /// </summary>
    public static Blueprint Unicycle() =>
        new(new UnicycleDummy())
        {
            new Wheel(X: 0, Z: 0, Radius: 0.56f) { Tint = Yellow, Width = 0.4f },
            new Rider((0, 1.5, -0.02)) { Feet = (0.33, -0.5, 0.12), Act = Act.Pedal },
            Ring(Tyre, (0, 0.56, 0), 0.43f, 0.125f, Outwards),
            Axle(Chrome, 0.04f, (0.3, 0.56, 0)),
            Rod(Red, 0.045f, (0.31, 0.56, 0), (0.29, 1.05, 0), (0, 1.22, 0)).Pair,
            Rod(Chrome, 0.05f, (0, 1.2, 0), (0, 1.32, 0)),
            Egg(Red, (0, 1.35, -0.02), (0.42, 0.15, 0.52)),
        };

    /// <summary>
    /// Hands and Feet count from the rider's own position: (0, 0.66, -0.14) plus (0.6, 0.42, 0.3)
    /// puts a hand at (0.6, 1.08, 0.16), beside the bar's end at (0.56, 1.03, 0.12). Moving the
    /// rider alone would pull the hands off the bar.
    /// </summary>
    public static Blueprint Monowheel() =>
        new(new MonowheelDummy { torque = 480 })
        {
            // The rider sits inside this wheel, at 0.66 in a circle about 2.04 tall, so it has to
            // be hollow.
            new Wheel(X: 0, Z: 0, Radius: 1.02f)
            {
                Tint = Orange,
                Thickness = 0.22f,
                Width = 0.28f,
                Hollow = true,
            },
            new Rider((0, 0.66, -0.14))
            {
                Size = 0.88f,
                Lean = 8,
                Hands = (0.6, 0.42, 0.3),
                Feet = (0.46, -0.22, 0.26),
            },
            Egg(Purple, (0, 0.45, -0.1), (0.75, 0.24, 0.85)),
            Rod(Chrome, 0.04f, (0, 0.45, 0.2), (0, 0.9, 0.36)),
            Rod(Chrome, 0.035f, (-0.56, 1.03, 0.12), (0, 0.9, 0.36), (0.56, 1.03, 0.12)),
            Rod(Chrome, 0.07f, (0.4, 0.42, 0.15), (0.4, 0.42, -0.4), (0.46, 0.6, -0.8)).Pair,
            Ball(Lamp, (0, 0.92, 0.45), 0.1f),
        };

    public static Blueprint Hoverboard() =>
        new(new HoverboardDummy { soundEventParam = (int)EngineNote.Hover })
        {
            // The ends rise to 0.6 and 0.62 from 0.45 in the middle, which curls the board up at
            // nose and tail. The fixed deck's top is at 0.4, just below this line, so the two do
            // not fight for the same height.
            Lid.Along(Pink, (0, 0.6, -0.9), (0, 0.45, -0.45), (0, 0.45, 0.45), (0, 0.62, 0.95))
                .Tapered(0.9f, 0.7f)
                .Prone,
            new Rider((0, 0.98, -0.2))
            {
                Facing = 55,
                Lean = 14,
                Feet = (0.3, -0.36, 0),
                Act = Act.Balance,
            },
            Rod(Chrome, 0.04f, (0.44, 0.33, -0.5), (0.44, 0.33, 0.5)).Pair,
            // The board under the rider who is its deck, so that it is a board before anyone boards it.
            Groups.Deck(
                Navy,
                top: 0.4f,
                depth: 0.06f,
                (0, 0.78),
                (0.26, 0.74),
                (0.42, 0.6),
                (0.48, 0.4),
                (0.48, -0.4),
                (0.42, -0.6),
                (0.26, -0.74),
                (0, -0.78)
            ),
            Drum(Purple, (0.44, 0.32, 0.5), 0.2f, 0.12f, Up).Pair,
            Drum(Purple, (0.44, 0.32, -0.5), 0.2f, 0.12f, Up).Pair,
            Cone(Plasma, (0.44, 0.13, 0.5), 0.16f, 0.28f, Down).Pair,
            Cone(Plasma, (0.44, 0.13, -0.5), 0.16f, 0.28f, Down).Pair,
        };

    /// <summary>
    /// Both riders reach the same bar, at y 1.38, from different heights: 1.1 + 0.3 gives 1.4 for
    /// the rear one and 0.95 + 0.46 gives 1.41 for the front one. Moving the bar means changing
    /// both Hands.
    /// </summary>
    public static Blueprint Segway() =>
        new(new SegwayDummy())
        {
            new Wheel(X: 0.66f, Z: 0, Radius: 0.5f) { Rim = Lime, Width = 0.38f }.Pair,
            new Rider((0, 1.1, -0.16)) { Lean = 8, Hands = (0.36, 0.3, 0.5) }.Standing,
            new Rider((0, 0.95, 0.46))
            {
                Tint = Lime,
                Size = 0.85f,
                Lean = 8,
                Hands = (0.66, 0.46, -0.06),
                Feet = (0.1, -0.5, -0.14),
            },
            Slab(Lime, (0, 0.45, 0), (1, 0.16, 0.8)),
            Slab(Red, (0.26, 0.45, -0.4), (0.22, 0.08, 0.06)).Pair,
            Rod(Chrome, 0.045f, (0, 0.5, 0.3), (0, 1.38, 0.38)),
            Axle(Iron, 0.04f, (0.5, 1.38, 0.38)),
        };

    /// <summary>
    /// The levers end at (0.36, 0.95, 0.28), where the rider's hands come to: 0.8 + 0.16 is 0.96 up
    /// and -0.08 + 0.36 is 0.28 forward.
    /// </summary>
    public static Blueprint DoubleWheel() =>
        new(new DoubleWheelDummy { torque = 520 })
        {
            new Wheel(X: 0.72f, Z: 0, Radius: 0.9f)
            {
                Tint = Teal,
                Thickness = 0.22f,
                Width = 0.32f,
                Hollow = true,
            }.Pair,
            new Rider((0, 0.8, -0.08)) { Lean = -8, Hands = (0.36, 0.16, 0.36) },
            Sheet.Along(Yellow, (0, 0.55, 0.7), (0, 0.48, 0), (0, 0.72, -0.42), (0, 1.2, -0.85)),
            Axle(Chrome, 0.045f, (0.72, 0.42, 0.42)),
            Axle(Chrome, 0.045f, (0.72, 0.42, -0.42)),
            Slab(Iron, (0, 0.44, 0), (0.6, 0.1, 0.9)),
            Rod(Chrome, 0.03f, (0.36, 0.42, 0.42), (0.36, 0.95, 0.28)).Pair,
        };
}
