/*
 * Replaces the pending reminder each time it is constructed: it cancels the old one, then
 * schedules the next from the saved step count and time. It also adds a trial button to the cheat
 * panel.
 */
namespace Carpool.Modules;

/// <summary>
/// Keeps one come-back reminder pending. Each reminder that fires makes the next wait a day longer, until the game
/// stops reminding for good.
/// </summary>
public class TangoPushNotificationScheduler : CoreController
{
    private const int MaxSteps = 5;
    private const int HoursPerStep = 24;
    private const int TrialSeconds = 5;

    [Inject]
    public IPushNotificationsHandler pushNotificationsHandler { get; private set; } = null!;

    [Inject]
    public TangoPushNotificationSaveData saveData { get; private set; } = null!;

    [Inject(Optional = true)]
    public ICheatPanelGUI? cheatPanelGUI { get; private set; }

    public NotificationModel model { get; private set; } = null!;

    public override void Construct()
    {
        model = GameCoreSettings.def.pushNotifications.tangoModel;
        // Cancelled first, so that a player who is back does not get the old reminder as well.
        pushNotificationsHandler.Cancel(model);
        Schedule();
        cheatPanelGUI?.onGUI += DrawCheats;
    }

    public void Schedule()
    {
        var record = saveData.value;
        if (record.scheduleCount > MaxSteps)
        {
            Log.Info("Reached max amount of Tango Push Notification. No more again!");
            return;
        }
        // MinValue means none was scheduled yet. If the player returns before the time, the count
        // stays and the same wait starts again from now.
        var lastOneFired = record.scheduled != DateTime.MinValue && Time.Now > record.scheduled;
        if (lastOneFired)
            record.scheduleCount++;

        // Count 1 waits 24 hours, count 2 waits 48. The limit is tested before the count rises, so
        // a step from 5 to 6 still schedules 144 hours, and the next call schedules nothing.
        var hours = record.scheduleCount * HoursPerStep;
        record.scheduled = Time.Now.AddHours(hours);
        pushNotificationsHandler.Schedule(model, record.scheduled);
        Log.Info($"Tango PN scheduled: {record.scheduled}. Will trigger {hours} hours from now.");
    }

    private void DrawCheats(float width, float height)
    {
        Gui.BeginBox(width);
        Gui.Label("Tango Push Notification");
        // Leaves the saved record alone, so a trial does not lengthen the waits.
        if (Gui.Button("Schedule in 5 sec"))
            pushNotificationsHandler.Schedule(model, Time.Now.AddSeconds(TrialSeconds));
        Gui.EndBox();
    }
}
