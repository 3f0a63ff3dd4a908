namespace Carpool.Tests;

/// <summary>A test on a bare engine. An error that the test did not take from the host fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Errors);
    }
}
