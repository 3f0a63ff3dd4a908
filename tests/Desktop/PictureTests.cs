/*
 * Covers how the game decides between the full picture and the lean one. PicturePolicy makes the
 * decision from a forced level, the renderer's name and a remembered choice, or from a measured
 * frame time. PictureSetting carries it through a start: OpensMultisampled is read before the
 * renderer is known, Choose settles the level once it is, and TakeFrame times frames and stores a
 * verdict for the next start. In these tests each new PictureSetting plays one start of the
 * program, and Preferences.Current is what links one start to the next.
 */
using System.CommandLine;
using Carpool.Desktop;

namespace Carpool.Tests;

public sealed class PictureTests : EngineTest
{
    /// <summary>
    /// Both names contain "LLVM", so a match on that alone would take the card for a software
    /// renderer.
    /// </summary>
    private const string Software = "llvmpipe (LLVM 15.0.6, 256 bits)";
    private const string Card = "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)";
    /// <summary>
    /// At 60 frames a second a frame has about 0.0167 seconds. Slow is 40 frames a second, and
    /// Quick misses the mark by less than one percent.
    /// </summary>
    private const double Slow = 0.025;
    private const double Quick = 0.0168;

    /// <summary>
    /// Each row gives the forced level, the renderer and the remembered picture, then the level and
    /// whether it is to be timed. In the remembered picture the third value counts the starts since
    /// timing chose it. Left out, it marks a choice that is not timed again.
    /// </summary>
    public static TheoryData<PictureLevel?, string, RememberedPicture?, PictureLevel, bool> Choices =>
        new()
        {
            // What the command line asks for goes first, and is final.
            { PictureLevel.Full, Software, null, PictureLevel.Full, false },
            { PictureLevel.Lean, Card, new(Card, PictureLevel.Full), PictureLevel.Lean, false },
            // A renderer that draws in software says so in its name.
            { null, Software, null, PictureLevel.Lean, false },
            { null, "softpipe", null, PictureLevel.Lean, false },
            { null, "Mesa X11 Software Rasterizer", null, PictureLevel.Lean, false },
            { null, "Google SwiftShader", null, PictureLevel.Lean, false },
            // Any other is given the full picture, and timed.
            { null, Card, null, PictureLevel.Full, true },
            { null, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", null, PictureLevel.Full, true },
            // What was chosen before holds for the same renderer only.
            { null, Card, new(Card, PictureLevel.Lean), PictureLevel.Lean, false },
            { null, Software, new(Software, PictureLevel.Full), PictureLevel.Full, false },
            { null, Card, new(Software, PictureLevel.Lean), PictureLevel.Full, true },
            // A cheaper picture that timing chose is timed again after a few starts; one chosen by name is not.
            { null, Card, new(Card, PictureLevel.Lean, 4), PictureLevel.Lean, false },
            { null, Card, new(Card, PictureLevel.Lean, 5), PictureLevel.Full, true },
            { null, Software, new(Software, PictureLevel.Lean, 50), PictureLevel.Lean, false },
            { PictureLevel.Lean, Card, new(Card, PictureLevel.Lean, 5), PictureLevel.Lean, false },
        };

    [Theory]
    [MemberData(nameof(Choices))]
    public void ThePictureIsAskedForOrRememberedOrJudgedByTheRenderer(
        PictureLevel? forced,
        string renderer,
        RememberedPicture? remembered,
        PictureLevel level,
        bool timed
    )
    {
        var choice = PicturePolicy.Choose(forced, renderer, remembered);
        Assert.Equal((level, timed), (choice.Level, choice.Timed));
        Assert.StartsWith("Drawing ", choice.Reason);
    }

    /// <summary>
    /// Some slack is allowed over the exact frame time. At 60 frames a second 0.0174 is 4.4 percent
    /// over and passes, while 0.0180 is 8 percent over and fails. The last row shows that the limit
    /// follows the frame rate: 0.0330 is within a thirtieth of a second.
    /// </summary>
    [Theory]
    [InlineData(0.0166, 60, PictureLevel.Full)]
    [InlineData(0.0174, 60, PictureLevel.Full)]
    [InlineData(0.0180, 60, PictureLevel.Lean)]
    [InlineData(0.0330, 30, PictureLevel.Full)]
    public void TheFullPictureIsKeptWhileItsFramesHoldTheFrameRate(double seconds, int frameRate, PictureLevel level) =>
        Assert.Equal(level, PicturePolicy.AfterTiming(seconds, frameRate, Card).Level);

    [Fact]
    public void TheChoiceIsRememberedForTheRendererAndOnlyAnAutomaticOne()
    {
        // With nothing remembered the window opens without multisampling, and Choose returns false
        // because the software renderer gets the lean picture.
        var first = new PictureSetting(null, Preferences.Current);
        Assert.False(first.OpensMultisampled);
        Assert.False(first.Choose(Software));

        // The second start reaches the same answer from the preferences, which the reason shows.
        var again = new PictureSetting(null, Preferences.Current);
        Assert.False(again.OpensMultisampled);
        Assert.False(again.Choose(Software));
        Assert.Contains("as chosen before for llvmpipe", again.Choice.Reason);

        // Asked for, the full picture opens at once, and leaves the choice alone.
        var asked = new PictureSetting(PictureLevel.Full, Preferences.Current);
        Assert.True(asked.OpensMultisampled);
        Assert.True(asked.Choose(Software));
        // The forced start drew the full picture, yet the stored choice is still the lean one.
        Assert.Equal(
            new RememberedPicture(Software, PictureLevel.Lean),
            Preferences.Current.Load<RememberedPicture?>(PictureSetting.PreferenceKey, null)
        );
        // Storing the choice must not bring a saved game into being.
        Assert.False(File.Exists(DataFolder.Current.FileNamed("save.json")));
    }

    [Theory]
    [InlineData(Slow, PictureLevel.Lean)]
    [InlineData(Quick, PictureLevel.Full)]
    public void TheFirstFramesOfTheSceneDecideForTheNextStart(double seconds, PictureLevel level)
    {
        var setting = new PictureSetting(null, Preferences.Current);
        Assert.True(setting.Choose(Card));
        // The loading screen and the first frames of the scene are slow on any machine.
        for (var i = 0; i < 100; i++)
            Assert.False(setting.TakeFrame(1, counts: false, frameRate: 60));
        // Frames that count are still passed over at first. If these thirty frames of a whole
        // second entered a mean, the quick case would come out lean.
        for (var i = 0; i < 30; i++)
            Assert.False(setting.TakeFrame(1, counts: true, frameRate: 60));
        // TakeFrame returns true on the one frame that completes the timing, so this counts the
        // frames before it.
        var frames = 0;
        while (!setting.TakeFrame(seconds, counts: true, frameRate: 60))
            frames++;
        Assert.InRange(frames, 60, 120);
        Assert.Equal(level, setting.Timing!.Level);
        // This run keeps its picture, and stops timing.
        Assert.Equal(PictureLevel.Full, setting.Choice.Level);
        // A slow frame after the verdict changes nothing and does not report a second end.
        Assert.False(setting.TakeFrame(Slow, counts: true, frameRate: 60));

        var next = new PictureSetting(null, Preferences.Current);
        // The next start follows the verdict from the outset: after quick frames it opens with
        // multisampling, after slow ones without.
        Assert.Equal(level == PictureLevel.Full, next.OpensMultisampled);
        Assert.Equal(level == PictureLevel.Full, next.Choose(Card));
        Assert.False(next.Choice.Timed);
    }

    [Fact]
    public void ACheaperPictureThatTimingChoseIsTimedAgainAfterAFewStartsOfItsOwn()
    {
        // Leaves a lean picture in the preferences, chosen by timing, as the state to start from.
        Time(new PictureSetting(null, Preferences.Current), Slow);
        // Each pass is one forced start, which must not be counted, and one start that draws the
        // lean picture, which must. If forced starts counted too, the retiming would come before
        // the loop ends and Choose(Card) would return true too early.
        for (var start = 1; start <= PicturePolicy.StartsBeforeRetiming; start++)
        {
            // Starts that the command line decides draw nothing of the choice, and leave it alone.
            Assert.True(new PictureSetting(PictureLevel.Full, Preferences.Current).Choose(Card));
            var lean = new PictureSetting(null, Preferences.Current);
            Assert.False(lean.Choose(Card));
            Assert.Contains("as chosen before", lean.Choice.Reason);
        }

        var again = new PictureSetting(null, Preferences.Current);
        // The window opens by the remembered lean picture, and Choose then asks for multisampling
        // after all, so the two differ on this start.
        Assert.False(again.OpensMultisampled);
        Assert.True(again.Choose(Card));
        Assert.True(again.Choice.Timed);
        Assert.Contains("timed again: 5 starts have drawn without multisampling", again.Choice.Reason);
        Time(again, Quick);
        // The quick frames have replaced the lean choice, so the following start opens with
        // multisampling at once.
        Assert.True(new PictureSetting(null, Preferences.Current).OpensMultisampled);
    }

    /// <summary>
    /// Chooses for the card unless the setting is timing already, then feeds it equal frames until
    /// the verdict. The setting must be one that gets timed: TakeFrame returns false when no timing
    /// is going on, and the loop would not end.
    /// </summary>
    private static void Time(PictureSetting setting, double seconds)
    {
        if (!setting.IsTiming)
            Assert.True(setting.Choose(Card));
        while (!setting.TakeFrame(seconds, counts: true, frameRate: 60)) { }
    }

    [Fact]
    public void AChoiceForAnotherRendererOrOfNoKnownPictureIsMadeAgain()
    {
        // A level outside the enum, as a damaged or foreign preferences file could hold. It counts
        // as nothing remembered, so the card is timed afresh.
        Preferences.Current.Save(PictureSetting.PreferenceKey, new RememberedPicture(Card, (PictureLevel)7));
        var setting = new PictureSetting(null, Preferences.Current);
        Assert.False(setting.OpensMultisampled);
        Assert.True(setting.Choose(Card));
        Assert.True(setting.Choice.Timed);

        Preferences.Current.Save(PictureSetting.PreferenceKey, new RememberedPicture(Card, PictureLevel.Full));
        setting = new PictureSetting(null, Preferences.Current);
        // The remembered full picture decides this before the renderer is known, which is how the
        // window comes to have multisampling on a software renderer.
        Assert.True(setting.OpensMultisampled);
        // Once it has multisampling the window keeps it, so a new renderer of the same folder gets it for this run.
        Assert.False(setting.Choose(Software));
        // Raises the level for this run alone. The lean choice that Choose stored stays for the
        // next start, as the last assertion shows.
        setting.KeepMultisampling();
        Assert.Equal(PictureLevel.Full, setting.Choice.Level);
        Assert.Equal(
            $"Drawing the full picture on {Software}, as the window was already opened with multisampling. From the "
                + "next start it is drawn without multisampling and with coarser far meshes: llvmpipe (LLVM 15.0.6, 256 "
                + "bits) draws on the processor, which cannot afford multisampling at 60 frames a second.",
            setting.Choice.Reason
        );
        Assert.Equal(
            new RememberedPicture(Software, PictureLevel.Lean),
            Preferences.Current.Load<RememberedPicture?>(PictureSetting.PreferenceKey, null)
        );
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("--full-picture", PictureLevel.Full)]
    [InlineData("--no-multisampling", PictureLevel.Lean)]
    public void TheCommandLineCanAskForEitherPicture(string arguments, PictureLevel? level)
    {
        // With neither option given ReadPicture returns null, which leaves the decision to the
        // policy.
        var (options, line) = Parse(arguments);
        Assert.Empty(line.Errors);
        Assert.Equal(level, options.ReadPicture(line));
    }

    [Fact]
    public void TheCommandLineCannotAskForBothPictures() =>
        Assert.Equal(
            "--full-picture and --no-multisampling cannot be given together.",
            Assert.Single(Parse("--no-multisampling --full-picture").Line.Errors).Message
        );

    /// <summary>
    /// Returns the options along with the parsed line, because ReadPicture needs the same
    /// CommonOptions instance that was added to the command.
    /// </summary>
    private static (CommonOptions Options, ParseResult Line) Parse(string arguments)
    {
        var options = new CommonOptions();
        var command = new RootCommand();
        options.AddTo(command);
        return (options, command.Parse(arguments));
    }
}
