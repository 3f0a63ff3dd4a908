/*
 * Offers two shots: a six-column grid of the sprites loaded from the "Sprites" folder, built on a
 * canvas of its own, and the loading screen, stopped as soon as its slider has left zero.
 */
namespace Carpool.Playtest;

public sealed class ArtGallery : IGallery
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("sprites", ShowSprites);
        yield return new Shot("screen-loading", studio =>
        {
            GameLauncher.Start(studio.Host.Runtime);
            // Start must already have put a slider in the scene, since the condition reads its
            // value without a null check.
            studio.Game.RunUntil(() => studio.Game.Find<UiSlider>()!.Value > 0);
        });
    }

    private static void ShowSprites(Studio studio)
    {
        var canvas = RectTransform.Create("Sprites");
        canvas.SceneObject.Add<Canvas>();
        canvas.SceneObject.Add(new UiImage { Color = Color.Hex(0x5AA7E8) });
        canvas.SceneObject.Add(
            new GridLayout
            {
                Columns = 6,
                CellSize = new(104),
                Spacing = new(12),
            }
        );
        foreach (var sprite in Assets.LoadAll<Sprite>("Sprites"))
            canvas.AddRect(sprite.Name).SceneObject.Add(new UiImage { Sprite = sprite });
        canvas.SceneObject.Place(null);
    }
}
