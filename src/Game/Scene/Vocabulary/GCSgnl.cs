namespace Carpool.Game;

/// <summary>
/// The game's hub signals. Each is raised on the hub of the container that owns its sender: the scene's for the user's
/// racer and track, a bot's own for that bot. The end games and the store declare their groups beside their code.
/// </summary>
public partial class GCSgnl : TCSgnl
{
    public static class GCLevelItemSignals
    {
        public sealed class ButtonPress : ASignal;

        /// <summary>Carries the added speed and how many seconds it lasts.</summary>
        public sealed class AccelerateArrows : ASignal<float, float>;

        public sealed class GiftBox : ASignal;

        public sealed class Multiplier : ASignal<MathOperation, byte>;

        /// <summary>Raised every physics step that a racer spends inside the sucker's area.</summary>
        public sealed class SuckerStay : ASignal<Sucker>;
    }

    public static class PlayerSignals
    {
        public sealed class Start : ASignal;

        public sealed class Accelerate : ASignal;

        public sealed class AllCharactersKilled : ASignal;

        public sealed class CaptureCharacter : ASignal<Character>;

        public sealed class NoSpaceToCaptureCharacter : ASignal<Character>;

        /// <summary>Characters were killed and at least one remains.</summary>
        public sealed class KillCharacters : ASignal;

        public sealed class NextVehicle : ASignal<VehicleDummy>;

        public sealed class PrevVehicle : ASignal<VehicleDummy>;

        public sealed class Disassemble : ASignal;
    }

    public static class VehicleDummySignals
    {
        public sealed class TouchBrick : ASignal<Brick>;

        public sealed class TouchBarrier : ASignal<Barrier>;

        public sealed class BrokeBarrier : ASignal<Barrier>;

        public sealed class TouchTrap : ASignal<Trap>;

        public sealed class MissileLaunch : ASignal;

        public sealed class MissileExplosion : ASignal;

        public sealed class StartAbyss : ASignal<Abyss>;

        public sealed class EndAbyss : ASignal<Abyss>;
    }

    public static class DeadZoneSignals
    {
        public sealed class Touch : ASignal<Collider>;
    }
}
