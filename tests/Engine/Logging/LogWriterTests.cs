namespace Carpool.Tests;

public sealed class LogWriterTests : EngineTest
{
    private string Folder => Host.Runtime.Options.DataDirectory;
    private string LogFile => Path.Combine(Folder, LogWriter.FileName);

    [Fact]
    public void ALogFileThatCannotBeWrittenGoesOnOnceItCanBe()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var console = new StringWriter();
        // As a full disk: the file opens, but takes no byte.
        File.CreateSymbolicLink(LogFile, "/dev/full");
        LogWriter.Attach(Host.Runtime, console);
        Log.Info("lost");
        Log.Info("lost too");
        Assert.Single(console.ToString().Split('\n'), line => line.StartsWith("The log file cannot be written"));

        File.Delete(LogFile);
        Log.Info("kept");
        Assert.EndsWith("kept", Assert.Single(File.ReadAllLines(LogFile)));
    }

    [Fact]
    public void ALogFileWhoseFolderWasRemovedIsMadeAgain()
    {
        LogWriter.Attach(Host.Runtime, console: null);
        Log.Info("first");
        Directory.Delete(Folder, recursive: true);
        Log.Info("second");
        Assert.EndsWith("second", Assert.Single(File.ReadAllLines(LogFile)));
    }
}
