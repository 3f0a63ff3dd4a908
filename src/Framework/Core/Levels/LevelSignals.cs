/*
 * Gives each stage of a level its own signal type, all carrying the level as TheSignalLevel does,
 * so a listener chooses a stage by type alone.
 */
namespace Carpool.Framework;

public partial class TCSgnl
{
    /// <summary>The stages of a level, raised by <see cref="Level"/>.</summary>
    public static class LevelSignals
    {
        public class Ready : TheSignalLevel;

        public class Play : TheSignalLevel;

        public class Finish : TheSignalLevel;

        public class Win : TheSignalLevel;

        public class Fail : TheSignalLevel;

        public class Next : TheSignalLevel;

        public class Restart : TheSignalLevel;

        public class Skip : TheSignalLevel;
    }
}
