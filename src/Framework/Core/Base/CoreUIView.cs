/*
 * Shows and hides a canvas view by switching its whole scene object, and caches its transform as a
 * RectTransform.
 */
namespace Carpool.Framework;

/// <summary>A view on a canvas.</summary>
public class CoreUIView : CoreView
{
    private RectTransform? _rectTransformCached;

    public RectTransform rectTransform => _rectTransformCached ??= (RectTransform)Transform;

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);
}
