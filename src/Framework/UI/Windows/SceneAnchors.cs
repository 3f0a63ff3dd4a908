namespace Carpool.Framework;

/// <summary>A place in the scene's user interface that services put things under.</summary>
public abstract class UIAnchor : Component
{
    public RectTransform rectTransform => (RectTransform)Transform;
}

public class WindowContainer : UIAnchor;

public class MainCanvas : UIAnchor
{
    public Canvas canvas => Require<Canvas>();
}

public abstract class PopUpContainer : UIAnchor;

/// <summary>Holds pop-ups that belong to a control, above the windows.</summary>
public class PopUpContainerForUI : PopUpContainer;

/// <summary>Holds pop-ups that follow something in the world, below the windows.</summary>
public class PopUpContainerForWorld : PopUpContainer;
