namespace Carpool.Framework;

/// <summary>Lets the canvas on its object follow the screen's height more, and its width less, the wider the screen is.</summary>
public class CanvasScalerAdaptByScreenRatio : TinyBehaviourUpdate
{
    internal Vector2 _lowerRatio = new(2, 3);
    internal Vector2 _upperRatio = new(1, 1);
    internal float _lowerRemap = 0.25f;
    internal float _upperRemap = 0.75f;

    protected override void OnStart() => Validate();

    protected override void UpdateSelf(float dt) => Validate();

    protected override void ValidateInternal()
    {
        if (Get<Canvas>() is not { InWorld: false } canvas)
        {
            Log.Warning("UI Scale Mode is not set as ScaleWithScreenSize. Can't adjust matchWidthOrHeight.");
            return;
        }
        canvas.HeightWeight = Ratio(Screen.Size)
            .Remap(Ratio(_lowerRatio), Ratio(_upperRatio), _lowerRemap, _upperRemap);
    }

    private static float Ratio(Vector2 size) => size.X / size.Y;
}
