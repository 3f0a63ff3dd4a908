/*
 * Shows and hides a view by switching its scene object on and off, without animation.
 */
namespace Carpool.Framework;

/// <summary>A view on a canvas.</summary>
public class CoreUIView : CoreView
{
    public RectTransform rectTransform => (RectTransform)Transform;

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);
}
