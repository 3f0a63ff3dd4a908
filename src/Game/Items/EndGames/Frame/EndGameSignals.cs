namespace Carpool.Game;

public partial class GCSgnl
{
    public static class EndGameSignals
    {
        /// <summary>A racer is about to reach the finish line.</summary>
        public sealed class Prepare : ASignal;

        public sealed class Created : ASignal<EndGameView>;

        public sealed class Complete : ASignal;

        /// <summary>A character lands on the tower of the stairs.</summary>
        public sealed class CharacterStand : ASignal;

        public sealed class TouchMultiplier : ASignal<EndGameMultiplier>;
    }
}
