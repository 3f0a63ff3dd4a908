namespace Carpool.Game;

internal static class RacingStates
{
    /// <summary>Has the controller run from the start of play until the finish line or an end window.</summary>
    public static void RunWhileRacing(this ISwitchableByState controller)
    {
        controller.AddActivationStates(TCStr.Play);
        controller.AddDeactivationStates(GCStr.Finish, TCStr.End);
    }
}
