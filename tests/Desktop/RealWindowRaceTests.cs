using System.Text.Json;

namespace Carpool.Tests;

public class RealWindowRaceTests
{
    // Only the right edge of the road goes on, so this is won by steering or not at all.
    private const string Level = """
        { "name": "Ledge", "length": 60, "track": [{ "at": 36, "gap": 10, "x": -1, "width": 6 }],
          "items": [{ "at": 38, "gems": 3, "x": 3 }] }
        """;

    [DisplayFact]
    public void TheProgramIsPlayedToAWinWithTheMouseAndSavesIt()
    {
        using var display = new VirtualDisplay();
        var (content, data) = (Path.Combine(display.Folder, "content"), Path.Combine(display.Folder, "data"));
        CopyFolder(new RuntimeOptions().ContentDirectory, content);
        File.WriteAllText(Path.Combine(content, "Levels", "FirstRide.json"), Level);
        var game = display.StartAssembly(
            "carpool.dll",
            $"--size 270x480 --data-dir \"{data}\" --content-dir \"{content}\""
        );

        WaitForState("Start");
        // The loading screen takes touches until it has faded, so keep swiping until play begins.
        var playing = Task.Run(() => WaitForState("Play"));
        while (!playing.IsCompleted)
            SwipeRight();
        SwipeRight();
        WaitForState("Finish");
        WaitForState("End");

        var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "save.json"))).RootElement;
        Assert.Equal(1, save.GetProperty("Level").GetInt32());
        Assert.Equal(3, save.GetProperty("SoftCurrencyAmount").GetInt32());

        void SwipeRight() =>
            display.Do("mousemove 330 400 mousedown 1 sleep 0.4 mousemove 500 400 sleep 0.4 mouseup 1 sleep 0.2");

        void WaitForState(string state)
        {
            string? line;
            do line = VirtualDisplay.ReadLine(game);
            while (line != null && !line.Contains("Set state: "));
            Assert.EndsWith(state, line);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
