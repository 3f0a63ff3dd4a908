/*
 * Answers each request at once, as succeeded or failed by the switch's value at that moment, and
 * notes the real time of asking.
 */
namespace Carpool.Tests;

public sealed class FakeNetwork : IWebRequests
{
    public bool IsUp { get; set; }
    public List<float> ProbeTimes { get; } = [];

    public IWebRequest Get(Uri address, TimeSpan timeout)
    {
        ProbeTimes.Add(Time.Real);
        return new Answer(IsDone: true, Succeeded: IsUp);
    }

    private sealed record Answer(bool IsDone, bool Succeeded) : IWebRequest;
}
