namespace Carpool.Framework;

/// <summary>
/// The framework's hub signals, fetched with <see cref="SignalHub.Get{T}"/>. A group that carries a feature's own type
/// is declared beside that type.
/// </summary>
public partial class TCSgnl
{
    public static class ITransitionOverlaySignals
    {
        public class ShowStart : ASignal;

        public class ShowComplete : ASignal;

        public class HideStart : ASignal;

        public class HideComplete : ASignal;
    }

    /// <summary>Each carries the switch's new position.</summary>
    public static class UserSettingsSignals
    {
        public class SwitchMusic : ASignal<bool>;

        public class SwitchSounds : ASignal<bool>;

        public class SwitchHaptic : ASignal<bool>;
    }

    public static class ReviveSignals
    {
        public class Apply : ASignal;

        public class Cancel : ASignal;
    }

    /// <summary>Each carries the booster's id.</summary>
    public static class BoosterSignals
    {
        public class Earn : ASignal<string>;

        public class Run : ASignal<string>;
    }
}
