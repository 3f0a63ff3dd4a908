/*
 * Shows a sprite, picked at random on start unless that is switched off, and turns it about Z each
 * frame while playing. The angle comes from scaled time, so the swing stops when that time does.
 */
namespace Carpool.Framework;

/// <summary>A face that swings from side to side.</summary>
public class EmojiIcon : CoreUIView
{
    internal UiImage _image = null!;
    public List<Sprite> sprites = [];
    internal bool _randomSpriteAtStart = true;
    public bool playing = true;
    internal float _rotateSpeed = 3;
    internal float _rotateAmplitude = 15;

    public Sprite? sprite
    {
        get => _image.Sprite;
        set => _image.Sprite = value;
    }

    public void RandomSprite() => sprite = sprites.Random();

    protected override void OnStart()
    {
        if (_randomSpriteAtStart)
            RandomSprite();
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;
        // With amplitude 15 and speed 3 it swings between -15 and 15 degrees about every 2.1
        // seconds.
        var swing = _rotateAmplitude * MathF.Sin(Time.Scaled * _rotateSpeed);
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = swing };
    }
}
