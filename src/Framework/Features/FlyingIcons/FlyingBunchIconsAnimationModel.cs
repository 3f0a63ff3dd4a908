/*
 * Holds a bunch's route and the icons made for it, and passes news to its listeners. CreateItems
 * has to run before the animation, which moves whatever is in items and calls the two dispatch
 * methods as icons arrive.
 */
namespace Carpool.Framework;

/// <summary>One bunch of icons on its way. Its changes report each arrival and the end.</summary>
public class FlyingBunchIconsAnimationModel(FlyingBunchIconsAnimationArea? area, int amount, Vector3 start, Vector3 end)
    : CoreModel
{
    public const uint Complete = 1;
    public const uint ItemComplete = 2;

    public FlyingBunchIconsAnimationArea? area { get; } = area;
    public int amount { get; } = amount;
    public Vector3 start { get; } = start;
    public Vector3 end { get; } = end;
    public List<SceneObject> items { get; } = [];

    public void CreateItems()
    {
        items.Clear();
        // A missing area or an amount of 0 or less leaves items empty.
        for (var i = 0; area != null && i < amount; i++)
        {
            var item = area._itemTemplate.Instantiate(area.Transform);
            item.Transform.Position = start;
            items.Add(item);
        }
    }

    public void DispatchItemComplete() => DispatchChange(ItemComplete);

    public void DispatchComplete() => DispatchChange(Complete);
}
