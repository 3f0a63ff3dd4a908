/*
 * Builds the season's row of beads, hidden at first, and the display that runs it. AddTo puts one
 * sample bead into the row, gives it to the display and only then binds the display. Bead stacks
 * the looks of a step in a single object and stores the parts in the step view, so that a look is
 * a matter of which parts are shown.
 */
namespace Carpool.Content;

/// <summary>The levels of the season as a string of beads: green behind, orange now, and what is to be won ahead.</summary>
internal static class SeasonBar
{
    private const float Gap = 26;
    private const float Ring = 5;

    public static SeasonsProgressDisplay AddTo(Component parent)
    {
        var row = parent.Row(Gap).Named("Season").Hidden();
        var display = row.With(new SeasonsProgressDisplay { _stepViewSample = Bead(row) });
        display.BindInContext();
        return display;
    }

    private static GCSeasonsStepView Bead(Component row)
    {
        var bead = row.Group("Step")
            .With(
                new GCSeasonsStepView
                {
                    sizeNormal = new(62),
                    sizeSpecial = new(76),
                    sizeVehicle = new(104),
                }
            );
        bead.layoutElement = bead.With(new LayoutElement { PreferredSize = bead.sizeNormal });

        // Centred in the gap, 13 beyond the bead's edge, and 26 + 2 * 5 = 36 long, so it reaches 5
        // into the bead on either side. It is added before the discs, which therefore cover its
        // end.
        var thread = bead.Box(UiColors.Ink).Named("Connector").Sized(Gap + 2 * Ring, 16).At(Anchor.Right, Gap / 2);
        thread.Box(Color.White).Stretched(0, Pieces.Rim, 0, Pieces.Rim);
        bead.connector = thread.SceneObject;

        bead.Box(UiColors.Ink, Pieces.Round).Stretched(-Pieces.Rim);
        bead.Box(Color.White, Pieces.Round);
        // Grey stays at the bottom and is not handed to the view. Orange covers it and green
        // covers both, so a bead with the two shown looks passed.
        Face(bead, UiColors.Grey);
        bead.selected = Face(bead, UiColors.Orange);
        bead.passed = Face(bead, UiColors.Green);

        bead.text = bead.Label("", 30, width: 46);
        bead.imgCheck = bead.Icon("check", 38).Hidden();
        bead.imgTrophy = bead.Icon("trophy", 56).Hidden();
        bead.imgStar = bead.Icon("star", 56).Hidden();
        bead.imgGift = bead.Icon("gift", 56).Hidden();
        bead.imgVehicle = bead.Picture(112).Hidden();
        return bead;
    }

    private static UiImage Face(Component bead, Color color)
    {
        var face = bead.Box(color, Pieces.Round).Stretched(Ring);
        face.Gradient = new Gradient(new Color(0.82f, 0.82f, 0.88f), Color.White);
        return face;
    }
}
