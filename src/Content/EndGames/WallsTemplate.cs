namespace Carpool.Content;

/// <summary>Pairs of brick walls, one cheap and one dear, with more gems behind each pair than behind the one before.</summary>
internal static class WallsTemplate
{
    private const int Rows = 7;
    private const float FirstRow = 18;
    private const float RowSpacing = 15;
    private const int CheapWall = 3;
    private const int DearWall = 6;

    public static WallsEndGameView Build()
    {
        var view = EndGameTemplates.Root<WallsEndGameView, WallsEndGameInstaller>("Walls");
        view._vCam = view.SceneObject.AddChaseCamera("Camera", fartherBy: 3.5f);
        for (var i = 0; i < Rows; i++)
        {
            var z = FirstRow + i * RowSpacing;
            var row = view.AddRow(z);
            new WallRow { walls = [CheapWall, DearWall] }.AddTo(row);
            row.Add(new WallsRow { _barriers = [.. row.GetAllInChildren<Barrier>().Select(wall => wall.Transform)] });
            new GemTrail
            {
                at = z + 3,
                gems = 4 + i / 2,
                columns = 3,
                spacing = 1.3f,
            }.AddTo(view.SceneObject);
        }
        view.AddDeadEnd(FirstRow + Rows * RowSpacing);
        return view;
    }
}
