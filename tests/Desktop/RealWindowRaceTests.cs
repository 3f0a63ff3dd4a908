/*
 * Plays the built program in a window on a virtual display, with mouse events sent from outside,
 * and judges it by its console output and the files it leaves. Each test copies the content folder
 * and overwrites the first level, so the race is short and its result known. The game's "Set
 * state:" lines are the clock: a test waits for one before it takes its next step. Reading blocks,
 * so where the mouse must keep moving the reading runs in a task.
 */
using System.Text.Json;

namespace Carpool.Tests;

public sealed class RealWindowRaceTests
{
    // Only the right edge of the road goes on, so this is won by steering or not at all.
    private static readonly TinyLevel Ledge = new(
        items: """{ "at": 38, "gems": 3, "x": 3 }""",
        track: """{ "at": 36, "gap": 10, "x": -1, "width": 6 }""",
        length: 60
    );

    [DisplayFact]
    public async Task TheProgramIsPlayedToAWinWithTheMouseAndSavesIt()
    {
        using var display = new VirtualDisplay();
        var (content, data) = (display.Folder.CopyOfContent(), display.Folder.PathOf("data"));
        File.WriteAllText(Path.Combine(content, "Levels", "FirstRide.json"), Ledge.Json);
        var game = display.StartAssembly(
            "carpool.dll",
            $"--size 270x480 --data-dir \"{data}\" --content-dir \"{content}\""
        );

        WaitForState("Start");
        // A busy machine may lose any one swipe, as does the loading screen, so they go on for the whole race.
        var racing = Task.Run(() =>
        {
            WaitForState("Play");
            WaitForState("Finish");
        });
        while (!racing.IsCompleted)
            SwipeRight();
        // The loop also ends when the task fails. Awaiting it brings a failed assertion out.
        await racing;
        WaitForState("End");

        var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "save.json"))).RootElement;
        // One level won and the three gems of the ledge, which lie at x 3 where the road goes on.
        Assert.Equal(1, save.GetProperty("Level").GetInt32());
        Assert.Equal(3, save.GetProperty("SoftCurrencyAmount").GetInt32());

        void SwipeRight() =>
            display.Do("mousemove 330 400 mousedown 1 sleep 0.4 mousemove 500 400 sleep 0.4 mouseup 1 sleep 0.2");

        // If the game ends first, ReadUntil gives null and the assertion fails.
        void WaitForState(string state) => Assert.EndsWith(state, VirtualDisplay.ReadUntil(game, "Set state: "));
    }

    [DisplayFact]
    public async Task ADataFolderMovedAwayDuringARaceIsBackAtTheNextSaveAndHeldAgainstASecondCopy()
    {
        using var display = new VirtualDisplay();
        var (content, data) = (display.Folder.CopyOfContent(), display.Folder.PathOf("data"));
        File.WriteAllText(Path.Combine(content, "Levels", "FirstRide.json"), new TinyLevel(length: 40).Json);
        var arguments = $"--size 270x480 --data-dir \"{data}\" --content-dir \"{content}\"";
        var game = display.StartAssembly("carpool.dll", arguments);

        Assert.NotNull(VirtualDisplay.ReadUntil(game, "Set state: Start"));
        var playing = Task.Run(() => VirtualDisplay.ReadUntil(game, "Set state: Play"));
        while (!playing.IsCompleted)
            display.Do("mousemove 330 400 mousedown 1 sleep 0.3 mousemove 450 400 sleep 0.3 mouseup 1 sleep 0.2");
        await playing;
        // Moved while the race runs, so the next save finds no folder at its path.
        Directory.Move(data, display.Folder.PathOf("moved"));

        var said = new List<string>();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The two lines may come in either order, so all output is gathered until both have been
        // seen. The list also serves as the failure message.
        while (!said.Any(line => line.Contains("Set state: End")) || !said.Any(line => line.Contains("is made again")))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), string.Join('\n', said));
            said.Add(VirtualDisplay.ReadLine(game) ?? throw new InvalidOperationException(string.Join('\n', said)));
        }
        Assert.DoesNotContain(said, line => line.Contains(" Error "));
        // The lock must exist in the new folder too, or the second copy below would not be turned
        // away.
        Assert.True(File.Exists(Path.Combine(data, "game.lock")));
        Assert.Equal(
            1,
            JsonDocument
                .Parse(File.ReadAllText(Path.Combine(data, "save.json")))
                .RootElement.GetProperty("Level")
                .GetInt32()
        );

        var second = display.StartAssembly("carpool.dll", arguments);
        var (exit, errors) = VirtualDisplay.Finish(second);
        Assert.Equal(1, exit);
        // Both streams are joined, so the message may come on either, but nothing may come before
        // it.
        Assert.StartsWith($"Another game is using {data}.", errors + second.StandardOutput.ReadToEnd());
        display.CloseWindow("Carpool");
        // The first game has outlived the second's attempt and still closes normally.
        Assert.Equal(0, VirtualDisplay.Finish(game).ExitCode);
    }
}
