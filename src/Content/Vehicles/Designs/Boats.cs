/*
 * Describes a steam tug, a speedboat and a sailing yacht, each as a Blueprint of strakes, beams
 * and riders, followed by decks and other solid parts. Small helpers work out the places that need
 * arithmetic: Funnel for the ring of beams around the tug's chimney, Screw for the propellers and
 * Sail for the yacht's striped sails. Each hull has two decks stacked without a gap, the lower
 * one's top being the upper one's top less its depth, as in 0.8 - 0.2 = 0.6 on the tug. Change one
 * of these and the other has to follow.
 */
using static Carpool.Content.Vehicles.Gauge;
using static Carpool.Content.Vehicles.Groups;
using static Carpool.Content.Vehicles.Paint;
using static Carpool.Content.Vehicles.Part;
using static Carpool.Content.Vehicles.Point;

namespace Carpool.Content.Vehicles;

/// <summary>Tier 7. Their keels rest on y = 0, so they slide along a dry road.</summary>
internal static class Boats
{
    /// <summary>
    /// All three dummies get this, so one change alters every boat's screws alike.
    /// </summary>
    private const float ScrewSpeed = 900;

    /// <summary>A steam tug.</summary>
    public static Blueprint Boat() =>
        new(new BoatDummy { propellerSpeed = ScrewSpeed })
        {
            // Each strake runs from stern to bow, and each row is higher, wider and longer than
            // the one below, which makes the hull flare. At the bow x falls to 0.08, so the sides
            // almost meet. Higher up, the cabin's glass is 0.8 tall around y = 1.75, so its lower
            // edge is at 1.35; the white rods under it reach 1.4 and so overlap it by 0.05.
            Strake(Navy, (0.6, 0.22, -1.7), (0.82, 0.22, -0.05), (0.08, 0.3, 1.7)),
            Strake(Red, (0.72, 0.56, -1.8), (0.98, 0.56, 0), (0.08, 0.72, 1.95)),
            Strake(White, (0.8, 0.9, -1.85), (1.08, 0.88, 0.05), (0.08, 1.14, 2.15), height: 0.32f),
            Pole.Across(Red, (0.68, 0.56, -1.86), (0, 0, -0.16)).Facing(Behind),
            Strut.Across(White, (0.76, 0.9, -1.92), (0, 0, -0.16)).Facing(Behind).Mirror,
            new Rider((0, 1.3, 0.55)) { Size = 0.9f }.Standing,
            Plank.Along(White, (0.52, 0.8, 0.2), (0.52, 2.1, 0.2)).Facing(Outwards).Pair,
            HeadToToe(Row(2, t => Sheet.Across(Red, (0.66, 2.2, 0.3 + 0.5 * t), (0, 0.14, 0)))),
            Row(4, t =>
                Strut
                    .Along(Yellow, Funnel(t, 0.85), Funnel(t, 2.05))
                    .Facing(Funnel(t, 0).Value + new Vector3(0, 0, 0.55f))
            ),
            Sheet.Along(White, (-0.52, 1.15, 0.4), (-0.42, 1.15, 1), (0.42, 1.15, 1), (0.52, 1.15, 0.4)).Facing(Ahead),
            Screw((0, 0.3, -2.12), Yellow),
            Rope.Arc(Orange, (1.22, 0.72, -0.6), (0, 0.26, 0), Outwards, 335).Facing(Outwards).Pair,
            new Rider((0.36, 1.25, -1.3)) { Size = 0.85f, Facing = 160 }
                .Standing
                .Cheering,
            new Rider((0, 1.32, 1.55)) { Size = 0.8f, Act = Act.Balance }.Standing,
            Pole.Across(Navy, (0.56, 0.22, -1.75), (0, 0, -0.12)).Facing(Behind),
            Deck(Sand, top: 0.8f, depth: 0.2f, (0, 1.95), (0.72, 1), (0.98, 0), (0.92, -1), (0.72, -1.85)),
            Deck(Iron, top: 0.6f, depth: 0.55f, (0, 1.65), (0.58, 0.85), (0.8, 0), (0.75, -1), (0.58, -1.72)),
            Slab(Pane, (0, 1.75, 0.56), (1, 0.8, 0.9)),
            // Inside the riders who are the cabin's corners, they hold its glass up until they come.
            Rod(White, 0.04f, (0.5, 0.8, 0.2), (0.5, 1.4, 0.2)).Pair,
            Drum(Orange, (0, 1.5, -0.55), 0.24f, 1.4f, Up),
            Drum(Iron, (0, 2.2, -0.55), 0.36f, 0.22f, Up),
        };

    /// <summary>
    /// Each screw hangs behind an outboard leg at x = 0.42, and a chrome shaft at the same x and
    /// height, 0.24, runs back to z = -2.1, just short of the hub at -2.12. Leg, screw and shaft
    /// have to move as one.
    /// </summary>
    public static Blueprint Speedboat() =>
        new(new SpeedboatDummy { propellerSpeed = ScrewSpeed })
        {
            // The rows rise by 0.22 and then 0.26 at the stern, less than their heights, so they
            // overlap and leave no slit.
            Strake(Navy, (0.56, 0.14, -1.5), (0.62, 0.14, 0.2), (0.06, 0.3, 1.9), height: 0.28f),
            Strake(Pink, (0.74, 0.36, -1.5), (0.8, 0.38, 0.25), (0.06, 0.56, 2.2), height: 0.3f),
            Strake(Purple, (0.88, 0.62, -1.5), (0.94, 0.66, 0.3), (0.06, 0.88, 2.45), height: 0.32f),
            Pole.Across(Purple, (0.8, 0.58, -1.55)).Facing(Behind),
            new Rider((-0.32, 0.72, -0.45)) { Size = 0.92f },
            Plank.Along(Yellow, (0, 0.95, 0.4), (0, 1, 1.4), (0, 0.98, 2.3)).Tapered(1, 0.7f),
            Plank.Along(White, (0.36, 0.92, 0.4), (0.32, 0.96, 1.25), (0.16, 0.96, 2)).Pair,
            Strut.Along(Purple, (0.7, 0.84, 0.3), (0.62, 0.88, 1), (0.42, 0.92, 1.6)).Facing((0.5, 1, 0)).Pair,
            Pole.Along(Tyre, (0.42, 0.1, -1.9), (0.42, 0.8, -1.8)).Facing(Behind).Tapered(0.6f, 1).Headlong.Pair,
            Screw((0.42, 0.24, -2.12), Yellow).Pair,
            Rope.Along(Yellow, (0.86, 0.84, -1.45), (0.92, 0.88, 0.15)).Pair,
            new Rider((0.34, 0.72, -0.45)) { Size = 0.9f }.Cheering,
            Strut.Across(Pink, (0.66, 0.28, -1.54)).Facing(Behind).Mirror,
            Strut.Across(Yellow, (0.7, 0.82, -1.2)).Mirror,
            Blade.Along(Pink, (0.9, 0.85, -1.1), (1.08, 1.4, -1.65)).Facing(Outwards).Pair,
            Deck(Sand, top: 0.64f, depth: 0.18f, (0, 2.1), (0.62, 1.3), (0.84, 0.3), (0.78, -1.5)),
            Deck(Iron, top: 0.46f, depth: 0.42f, (0, 1.8), (0.44, 1.1), (0.6, 0.2), (0.54, -1.5)),
            Slab(Pane, (0, 1.18, 0.2), (1.45, 0.5, 0.03), (-38, 0, 0)),
            Rod(Chrome, 0.035f, (0, 1.4, 0.05), (0.68, 1.36, 0.03), (0.82, 0.9, -0.05)).Pair,
            Rod(Chrome, 0.035f, (0.82, 0.9, -0.05), (0.8, 0.6, -0.05)).Pair,
            Rod(Chrome, 0.035f, (0.42, 0.24, -1.4), (0.42, 0.24, -2.1)).Pair,
        };

    /// <summary>Under sail. The sails stand at an angle, so they show from behind and hide little of the road.</summary>
    public static Blueprint Yacht() =>
        new(new YachtDummy { propellerSpeed = ScrewSpeed })
        {
            // The rigging further down fixes where the sails may go. The white sail's inner edge
            // stands at x = 0.06, z = 0.35, right beside the mast at z = 0.4, and its foot is
            // about 0.2 above the boom. The yellow sail's inner edge follows the stay, which falls
            // from (0, 3.5, 0.42) to (0, 0.85, 2.15): at y = 1.15 the stay is at z = 1.95, and at
            // y = 2.6 it is at about 1, the very corners given here.
            Strake(Teal, (0.5, 0.22, -1.6), (0.72, 0.22, 0), (0.06, 0.32, 1.75)),
            Strake(White, (0.66, 0.58, -1.8), (0.92, 0.56, 0.05), (0.06, 0.76, 2.2), height: 0.42f),
            Girder.Across(White, (0.62, 0.56, -1.85), (0, 0, -0.08)).Facing(Behind),
            new Rider((-0.28, 0.85, -1.25)) { Size = 0.9f },
            Sail(
                7,
                White,
                Pink,
                foot: ((0.06, 1.35, 0.35), (1.2, 1.3, -0.85)),
                head: ((0.06, 3.3, 0.35), (0.36, 3.3, -0.05))
            ),
            Sail(
                5,
                Yellow,
                Orange,
                foot: ((0, 1.15, 1.95), (-1.15, 1.15, 0.85)),
                head: ((0, 2.6, 1), (-0.5, 2.65, 0.7))
            ),
            Blade.Along(Wood, (0.24, 0.82, 0.45), (0.14, 0.86, 1.85)).Pair,
            Screw((0, 0.26, -2.02), Yellow),
            new Rider((-0.72, 0.95, -0.3))
            {
                Size = 0.85f,
                Facing = 90,
                Lean = -22,
            }.Cheering,
            Pole.Across(Teal, (0.48, 0.22, -1.66)).Facing(Behind),
            Rope.Along(Navy, (0.72, 0.86, -1.75), (0.94, 0.84, -0.1)).Pair,
            Vane.Along(Red, (0, 3.62, 0.32), (0.25, 3.68, -0.05), (0.55, 3.6, -0.3)).Facing((-1, 0, -1)),
            Deck(Sand, top: 0.72f, depth: 0.2f, (0, 2.1), (0.66, 1.1), (0.88, 0), (0.82, -1), (0.62, -1.82)),
            Deck(Iron, top: 0.52f, depth: 0.48f, (0, 1.7), (0.5, 0.9), (0.7, 0), (0.48, -1.6)),
            Rod(Wood, 0.06f, (0, 0.7, 0.4), (0, 3.72, 0.4)),
            Rod(Wood, 0.045f, (0, 1.12, 0.4), (1.25, 1.08, -0.9)),
            Rod(Chrome, 0.018f, (0, 0.85, 2.15), (0, 3.5, 0.42)),
            Ring(Wood, (-0.28, 1.08, -0.85), 0.2f, 0.03f, Ahead),
        };

    /// <summary>
    /// A point on a circle of radius 0.24 around the chimney, whose drum has the same radius and
    /// centre line, z = -0.55. Shares of 0, 1/3, 2/3 and 1 give 45, 135, 225 and 315 degrees, four
    /// even corners with none straight ahead or behind. The caller adds 0.55 to z at height 0 to
    /// cancel the centre, which leaves the outward direction for Facing; change the -0.55 here and
    /// that sum and the drums have to change too.
    /// </summary>
    private static Point Funnel(float share, double height) =>
        new Vector3(0, (float)height, -0.55f) + Rotations.Euler(0, 45 + 270 * share, 0).Rotate(Vector3.UnitZ) * 0.24f;

    /// <summary>
    /// The blade and the rod are measured from the hub, not from the boat, so the same shape serves
    /// wherever the hub is put.
    /// </summary>
    private static Propeller Screw(Point hub, Color tint) =>
        new(hub, Behind, Vane.Across(tint, (0.3, 0, 0)), Rod(Chrome, 0.04f, (0, -0.3, 0), (0, 0.02, 0)));

    // Stripes from the foot of the sail up to its head, each from the mast or stay outwards and filled by the wind.
    private static Beam[] Sail(
        int stripes,
        Color first,
        Color second,
        (Point In, Point Out) foot,
        (Point In, Point Out) head
    ) => Row(stripes, t =>
        {
            (Vector3 from, Vector3 to) = (Vector3.Lerp(foot.In, head.In, t), Vector3.Lerp(foot.Out, head.Out, t));
            // Blows ahead and towards the side where the sail's outer edge is: the white sail ends
            // at positive x and gets (1, 0, 1), the yellow one at negative x and gets (-1, 0, 1).
            // An outer edge at x = 0 would give wind from straight behind.
            var wind = new Vector3(MathF.Sign(to.X), 0, 1);
            // The middle point is pushed 0.1 along both axes to make the belly. The white sail's
            // lowest stripe has its middle at (0.63, 1.325, -0.25), which becomes (0.73, 1.325,
            // -0.15). Facing against the wind turns the stripe's front backwards.
            return Blade
                .Along(Stripe(t, stripes, first, second), from, (from + to) / 2 + wind * 0.1f, to)
                .Facing(-wind);
        });
}
