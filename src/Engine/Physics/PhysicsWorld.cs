/*
 * Ties the solver, collider index, contacts and glides of one runtime to the phases of its loop.
 * Bodies shown between poses are put back on their simulated pose before a step, and the
 * interpolation phase shows them in between again.
 */
using Jitter2.Collision;

namespace Carpool.Engine;

/// <summary>A runtime's simulation, and its place in the frame.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly Contacts contacts;

    public PhysicsWorld()
    {
        contacts = new Contacts(Matrix);
        Solver = new Solver(Matrix, contacts);
        Colliders = new ColliderIndex(Solver);

        var loop = Runtime.Current.Loop;
        loop.Add(FramePhase.BeforeStep, BeginStep);
        loop.Add(FramePhase.Simulation, Simulate);
        loop.Add(FramePhase.Contacts, contacts.Report);
        loop.Add(FramePhase.Interpolation, ShowBetweenSteps);
    }

    public static PhysicsWorld Current => Runtime.Current.Get<PhysicsWorld>();

    public LayerMatrix Matrix { get; } = new();
    public Solver Solver { get; }
    public ColliderIndex Colliders { get; }
    public List<Glide> Glides { get; } = [];

    /// <summary>Shared by all queries, so that none allocates.</summary>
    public List<IDynamicTreeProxy> QueryResults { get; } = [];

    public void Dispose() => Solver.Dispose();

    private void BeginStep()
    {
        foreach (var glide in Glides)
        {
            // Settling must come first, or the next glide would start from the shown pose instead
            // of the simulated one.
            glide.Settle();
            glide.Jump();
        }
    }

    private void Simulate()
    {
        // Lets the solver meet colliders where the game has put them; the second refresh lets the
        // overlap search see where the step left them.
        Colliders.Refresh();
        Solver.Step(Time.Delta);
        Colliders.Refresh();
        contacts.FindOverlaps(Colliders);
    }

    private void ShowBetweenSteps()
    {
        var fraction = Runtime.Current.Clock.StepFraction;
        foreach (var glide in Glides)
            glide.Show(fraction);
    }
}
