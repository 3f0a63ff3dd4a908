/*
 * Opens the cheat panel and console in one shot, and the joystick and fever meter in the other.
 * Neither takes a picture itself, so the last state each leaves is what gets photographed.
 */
namespace Carpool.Playtest;

/// <summary>The testers' tools, and the controls that are switched off as shipped.</summary>
public sealed class ToolGallery : IGallery
{
    public IEnumerable<Shot> Shots() => [new("screen-cheats", Cheats), new("screen-joystick-fever", JoystickAndFever)];

    private static void Cheats(Studio studio)
    {
        studio.Game.Start();
        var tools = studio.Game.Find<CheatAndDebugService>()!;
        tools.SwitchCheatPanel();
        tools.SwitchConsole();
        ConsoleCommands.Current.Run("fps");
        ConsoleCommands.Current.Run("help");
        studio.Game.RunFor(1);
    }

    private static void JoystickAndFever(Studio studio)
    {
        // Set before the start, so that the controls are set up with the joystick.
        GameCoreSettings.def.controls.enableJoystick = true;
        studio.Game.Start();
        var meter = Assets.Load<FeverView>("Hud/Fever").Instantiate(studio.Game.Find<MainCanvas>()!.Transform);
        meter.SetState(FeverState.Fever);
        meter.SetAmount(0.7f, 0, 1);
        Pointers.Press(Screen.Size * new Vector2(0.5f, 0.4f));
        studio.Game.RunFor(1);
        // Moves the held pointer by 6% of the width and 2% of the height, so that the stick is
        // seen pushed to one side.
        Pointers.Move(Screen.Size * new Vector2(0.56f, 0.42f));
        studio.Game.RunFor(0.5f);
    }
}
