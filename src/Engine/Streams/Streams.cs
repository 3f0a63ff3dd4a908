/*
 * Turns three phases of the runtime's loop into R3 streams. Each public method looks up the
 * Tickers when it is called, so a stream belongs to the runtime that was current then, not at the
 * time of subscribing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using R3;

namespace Carpool.Engine;

/// <summary>The current runtime's frames and physics steps as streams. They tick after the components' callbacks.</summary>
public static class Streams
{
    public static Observable<Unit> EveryFrame() => Runtime.Current.Get<Tickers>().Frame;

    public static Observable<Unit> EveryLateFrame() => Runtime.Current.Get<Tickers>().LateFrame;

    public static Observable<Unit> EveryStep() => Runtime.Current.Get<Tickers>().Step;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "R3 has one handler a process, needed before any stream runs.")]
    internal static void LogWhatSubscribersThrow() =>
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Exception(exception));

    private sealed class Tickers
    {
        public Subject<Unit> Frame { get; } = TickIn(FramePhase.Frame);
        public Subject<Unit> LateFrame { get; } = TickIn(FramePhase.Late);
        public Subject<Unit> Step { get; } = TickIn(FramePhase.Step);

        /// <summary>
        /// The subject fans one loop callback out to however many subscribers the phase has.
        /// Runtime.Current is read here too, so a Tickers must be built while its own runtime is
        /// current.
        /// </summary>
        private static Subject<Unit> TickIn(FramePhase phase)
        {
            var ticks = new Subject<Unit>();
            Runtime.Current.Loop.Add(phase, () => ticks.OnNext(Unit.Default));
            return ticks;
        }
    }
}
