namespace Carpool.Content;

/// <summary>Pairs of brick walls, one cheap and one dear, with more gems behind each pair than behind the one before.</summary>
internal static class WallsTemplate
{
    private const float FirstRow = 18;
    private const float RowSpacing = 15;

    // Cheap at first, so that the tank stays a tank for a good while.
    private static readonly (int Cheap, int Dear)[] Costs = [(1, 3), (1, 4), (2, 5), (3, 7), (4, 9), (5, 10), (6, 12)];

    public static WallsEndGameView Build()
    {
        var view = EndGameTemplates.Root<WallsEndGameView, WallsEndGameInstaller>("Walls");
        view._vCam = view.SceneObject.AddChaseCamera("Camera", fartherBy: 3.5f);
        foreach (var (i, (cheap, dear)) in Costs.Index())
        {
            var z = FirstRow + i * RowSpacing;
            var row = view.AddRow(z);
            new WallRow { walls = [cheap, dear] }.AddTo(row);
            row.Add(new WallsRow { _barriers = [.. row.GetAllInChildren<Barrier>().Select(wall => wall.Transform)] });
            new GemTrail
            {
                at = z + 3,
                gems = 4 + i / 2,
                columns = 3,
                spacing = 1.3f,
            }.AddTo(view.SceneObject);
        }
        view.AddDeadEnd(FirstRow + Costs.Length * RowSpacing);
        return view;
    }
}
