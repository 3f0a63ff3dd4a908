/*
 * Declares the hub signals for a destroyed level item, a reached finish and picked-up currency,
 * with their payloads.
 */
namespace Carpool.Framework;

public partial class TCSgnl
{
    public static class LevelItemSignals
    {
        public class Destroy : ASignal<LevelItem>;
    }

    public static class FinishTriggerSignals
    {
        public class Reached : ASignal<IFinisher>;
    }

    public static class SoftCurrencySignals
    {
        public class Pick : ASignal<SoftCurrency3D, ISoftCurrencyPicker>;
    }
}
