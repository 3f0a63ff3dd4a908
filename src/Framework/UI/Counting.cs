namespace Carpool.Framework;

/// <summary>Numbers that count up before the player's eyes.</summary>
public static class Counting
{
    private const float SecondsPerWhole = 1.5f;
    private const float ShortestFill = 0.5f;

    /// <summary>Holds the counting sound for as long as the tween runs, however it ends.</summary>
    public static Tween WithCountingSound(this Tween tween, ICountingSfxPlayer? sound)
    {
        ICountingSfxPlayer? playing = null;
        return tween.OnStart(() => (playing = sound)?.Play()).OnComplete(Stop).OnKill(Stop);

        void Stop()
        {
            playing?.Stop();
            playing = null;
        }
    }

    /// <summary>Shows a share, from 0 to 1, as the fill of an image and as a percentage.</summary>
    public static void ShowShare(UiImage image, UiText text, float share)
    {
        image.FillAmount = share;
        text.Text = Percent.Text(image.FillAmount);
    }

    /// <summary>Fills an image and counts its percentage from one share to another.</summary>
    public static Tween FillUp(UiImage image, UiText text, float from, float to, ICountingSfxPlayer? sound) =>
        Tweens
            .Value(from, to, MathF.Max((to - from) * SecondsPerWhole, ShortestFill), v => ShowShare(image, text, v))
            .SetEase(Ease.Linear)
            .SetLink(image)
            .WithCountingSound(sound);
}
