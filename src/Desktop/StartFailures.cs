namespace Carpool.Desktop;

/// <summary>The failures that are no fault of the code, and so are reported without a stack trace.</summary>
public static class StartFailures
{
    /// <summary>Runs a program and returns its exit code.</summary>
    public static int Report(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (Exception failure)
            when (failure is ContentException or DataFolderInUseException or DataFolderUnwritableException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
