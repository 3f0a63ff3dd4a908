/*
 * Checks the settings switches, the information window and the sliding panel by tapping them as a
 * player would. OpenDialog goes through the start screen's button, while Open creates a window
 * straight from its address. The switches are judged by the services they act on, by the sounds
 * played and by what the save store holds.
 */
namespace Carpool.Tests;

public sealed class UserSettingsTests : GameTest
{
    [Fact]
    public void TheDialogsSwitchesActAtOnceAndAreRemembered()
    {
        var audio = new AudioRecorder(game);
        game.Start();
        var switches = OpenDialog();
        Assert.False(switches._switchButtonMusic.SceneObject.IsActive);

        Flip(switches._switchButtonHaptic);
        Assert.False(game.Get<IHapticService>().enabled);
        // Drops what was played so far, so that the check covers only the flip: switching sounds
        // off must not click, though switching them on does.
        audio.Commands.Clear();
        Flip(switches._switchButtonSounds);
        Assert.Empty(audio.Played);

        game.Reload(game.Level.Restart);
        switches = OpenDialog();
        Assert.Equal(switches._switchButtonHaptic.spriteStateOff, switches._switchButtonHaptic.image.Sprite);
        Flip(switches._switchButtonSounds);
        Assert.Equal(["UI/Button"], audio.Played);
        // Each default is the opposite of the expected value, so a missing entry would fail the
        // check.
        Assert.Equal((true, false), (SaveStore.Current.Load("Sounds", false), SaveStore.Current.Load("Haptic", true)));

        var dialog = game.Find<UserSettingsDialog>()!;
        game.Tap(dialog._btnClose!);
        game.RunUntil(() => dialog.IsDestroyed);
        Assert.True(game.Find<LevelStartWindow>()!.shown);
    }

    [Fact]
    public void TheInformationWindowClosesOnlyAtATapBesideIt()
    {
        var window = Open<GameInfoWindow>("Windows/GameInfo");
        var version = window.GetInChildren<GameInfoLinks>()!._txtAppVersion;
        Assert.Equal(game.Host.Runtime.Options.Version, version.Text);

        game.Tap(version.RectTransform.WorldRect.Center);
        Assert.True(window.shown);
        game.Tap(new Vector2(10, 10));
        game.RunUntil(() => window.IsDestroyed);
    }

    [Fact]
    public void ThePanelSlidesOutOfSightAndCanComeBack()
    {
        var panel = Open<UserSettingsView>("Windows/SettingsPanel");
        panel.Hide();
        game.RunUntil(() => !panel.SceneObject.IsActive);
        // The panel's lower edge, its centre less half its height, has to lie beyond the top of
        // the screen.
        Assert.True(panel._content.WorldRect.Center.Y - panel._content.WorldRect.Height / 2 > Screen.Size.Y);

        panel.Show();
        game.RunFor(0.5f);
        Flip(panel.GetInChildren<UserSettingsSwitches>()!._switchButtonSounds);
        Assert.False(SaveStore.Current.Load("Sounds", true));
    }

    private UserSettingsSwitches OpenDialog()
    {
        game.Tap(game.Find<LevelStartWindow>()!._btnSettings);
        game.RunFor(1);
        return game.Find<UserSettingsSwitches>()!;
    }

    private T Open<T>(string address)
        where T : UIWindow
    {
        game.Start();
        // The window is handed over in a callback once it is loaded, so the game has to run before
        // Find can return it.
        game.Get<UIWindowFactory>().Create<T>(new AssetReference(address), window => window.Show());
        game.RunFor(1);
        return game.Find<T>()!;
    }

    private void Flip(SwitchButton toggle) => game.Tap(toggle.button);
}
