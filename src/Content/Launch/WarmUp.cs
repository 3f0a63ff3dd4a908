namespace Carpool.Content;

/// <summary>
/// Rehearses the start on spare cores while the window opens. The rehearsal is thrown away; what stays is compiled
/// code, loaded libraries, and the meshes, letters and grounds that the whole process shares.
/// </summary>
public static class WarmUp
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789+-×÷x";
    private const int SampleSize = 64;

    public static void Begin(RuntimeOptions options)
    {
        Rehearse(options, ContentCheck.BeforeStart);
        Rehearse(options, BuildScenes);
        Rehearse(options, DrawSamples);
        Rehearse(options, PaintGrounds);
    }

    private static void BuildScenes()
    {
        foreach (var address in Runtime.Current.Assets.AddressesUnder(SceneManager.Folder))
            Assets.Load<SceneObject>(address).Copy();
    }

    private static void DrawSamples()
    {
        Sprite.Disc.Source.Rasterize(SampleSize);
        foreach (var letter in Letters)
            Font.Default[letter].Rasterize(SampleSize);
    }

    private static void PaintGrounds()
    {
        foreach (var land in Themes.Lands)
            _ = land.Ground.Pixels;
    }

    // A runtime with no data folder can save nothing, and no one reads its log: the real start reports what is wrong.
    private static void Rehearse(RuntimeOptions options, Action work) =>
        new Thread(() =>
        {
            using var scratch = new Runtime(options with { DataDirectory = "" });
            Log.Guard(() =>
            {
                GameContent.Register(scratch.Assets);
                work();
            });
        })
        {
            IsBackground = true,
        }.Start();
}
