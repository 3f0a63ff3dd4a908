/*
 * Attaches a log writer to the test host's runtime and checks what reaches the disk and the
 * console when the disk misbehaves. Each test attaches the writer before it logs, then reads the
 * real files back from the runtime's data folder. Trouble comes from limiting the space the
 * writer's own file layer may use, or from changing the folder underneath it. The console is a
 * string writer, so notices can be counted by how their lines begin.
 */
namespace Carpool.Tests;

public sealed class LogWriterTests : EngineTest
{
    private readonly StringWriter console = new();

    private string Folder => Host.Runtime.Options.DataDirectory;
    private string LogFile => Path.Combine(Folder, LogWriter.FileName);
    private DataFiles Disk => Host.Runtime.Find<LogWriter>()!.Files;

    private int Said(string start) => console.ToString().Split('\n').Count(line => line.StartsWith(start));

    [Fact]
    public void AFullDiskIsSaidOnceAndALineItCutOffDoesNotSwallowTheNext()
    {
        LogWriter.Attach(Host.Runtime, console);
        Log.Info("first");
        // The date and the time of the next line, and a little more.
        Disk.SpaceLeft = 25;
        // The 25 characters of room run out inside this line, so a stump of that length stays in
        // the file and the next line is lost whole.
        Log.Info("cut off");
        Log.Info("lost");
        Disk.SpaceLeft = null;
        Log.Info("kept");

        var lines = File.ReadAllLines(LogFile);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("first", lines[0]);
        Assert.Equal(25, lines[1].Length);
        // Equal time stamps at the start show that the line after the stump begins on a line of
        // its own.
        Assert.Equal(lines[0][..19], lines[2][..19]);
        Assert.EndsWith("kept", lines[2]);
        Assert.Equal((1, 1), (Said("The log file cannot be written"), Said("The log file is written again")));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("moved")]
    public void ALogFileWhoseFolderIsGoneIsMadeAgain(string how)
    {
        LogWriter.Attach(Host.Runtime, console: null);
        Log.Info("first");
        if (how == "removed")
            Directory.Delete(Folder, recursive: true);
        else
            Directory.Move(Folder, Folder + "-moved");
        Log.Info("second");
        Assert.EndsWith("second", Assert.Single(File.ReadAllLines(LogFile)));
        if (how == "moved")
            Directory.Delete(Folder + "-moved", recursive: true);
    }

    [Fact]
    public void WhatStandsInTheWayOfTheTurnOverIsSetAsideAndTheLogKeepsToItsBound()
    {
        var previous = Path.Combine(Folder, LogWriter.PreviousFileName);
        Directory.CreateDirectory(previous);
        File.WriteAllText(Path.Combine(previous, "inside.txt"), "kept");
        LogWriter.Attach(Host.Runtime, console, bound: 200);
        // Each message alone has at least 48 characters, so twenty pass the bound of 200 several
        // times, and the first turn-over meets the folder.
        for (var i = 0; i < 20; i++)
            Log.Info($"Line {i} of a log that turns over every few lines.");

        Assert.InRange(new FileInfo(LogFile).Length, 1, 300);
        Assert.Contains("Line 19 ", File.ReadAllText(LogFile));
        var kept = Assert.Single(Directory.GetDirectories(Folder, "log.previous.damaged-*.txt"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(kept, "inside.txt")));
        Assert.Equal(0, Said("The log file cannot be written"));
        Assert.Single(console.ToString().Split('\n'), line =>
            line.EndsWith($"{previous} was a folder, and is kept as {kept}.")
        );
    }
}
