namespace Carpool.Framework;

public partial class TCSgnl
{
    public static class StateMachineSignals
    {
        /// <summary>Carries the state that was just entered.</summary>
        public class Switch : ASignal<State>;
    }
}
