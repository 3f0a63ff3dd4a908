namespace Carpool.Tools;

/// <summary>Shows labelled lines of text in the screen's corner, in the order in which their keys were first used.</summary>
public class DebugDrawer : GuiComponent
{
    private static readonly string[] Samples = ["Hello", "World", "1111", "2222", "3333", "4444"];

    /// <summary>The skin: this GUI has one typeface, so its size is all there is to choose.</summary>
    internal float _skin = 18;

    private readonly OrderedDictionary<object, string> _labels = [];

    public static DebugDrawer instance => Runtime.Current.Find<DebugDrawer>() ?? Runtime.Current.Provide(Create());

    public static void DrawLabel(object id, object label) => instance.Label(id, $"{label}");

    public void Label(object id, string label) => _labels[id] = label;

    /// <summary>Shows nothing: the drawer keeps texts, not functions.</summary>
    public void Label(string label, Func<string> text) { }

    protected override void OnStart()
    {
        for (var i = 0; i < Samples.Length; i++)
            Label(i + 1, Samples[i]);
    }

    protected override void OnGUI()
    {
        foreach (var (_, label) in _labels)
            Gui.Label(label, _skin);
    }

    private static DebugDrawer Create()
    {
        var owner = SceneObject.Spawn(nameof(DebugDrawer));
        owner.KeepAcrossScenes();
        return owner.Add<DebugDrawer>();
    }
}

/// <summary>An entry of a list of debug items. The drawer keeps no such list.</summary>
public abstract class DebugItem;

public class LabelDebugItem : DebugItem
{
    public void Draw() { }
}
