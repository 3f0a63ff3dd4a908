/*
 * Passes the game's notification models to the device's local notification service. Construct
 * registers the channel, which has to exist before Schedule sends anything to it. The model's
 * Android id ties the rest together: the same number is used to send, to cancel and to recognise
 * the notification that opened the game.
 */
namespace Carpool.Modules;

/// <summary>Schedules notifications on the one channel that the settings describe.</summary>
public class AndroidNotificationsHandler : CoreController, IPushNotificationsHandler
{
    private static ILocalNotifications Device => Runtime.Current.Service<ILocalNotifications>();

    private static GameCoreSettings.PushNotifications.Android Channel => GameCoreSettings.def.pushNotifications.android;

    public override void Construct() =>
        Device.RegisterChannel(
            new(Channel.channelId, Channel.channelName, Channel.channelDescription, NotificationImportance.Default)
        );

    public void Schedule(NotificationModel notificationModel, DateTime fireTime)
    {
        var model = notificationModel.android;
        // The colour travels as text, and the channel id must be the one registered in Construct.
        Device.Send(
            new(
                model.id,
                Channel.channelId,
                model.title,
                model.text,
                fireTime,
                model.smallIcon,
                model.largeIcon,
                model.smallIconColor.ToString()
            )
        );
    }

    public void Cancel(NotificationModel notificationModel) => Device.Cancel(notificationModel.android.id);

    /// <summary>
    /// OpenedBy is null when no notification opened the game.
    /// </summary>
    public bool IsTappedOnAnyNotification() => Device.OpenedBy != null;

    public bool IsTappedOnNotification(NotificationModel notificationModel) =>
        Device.OpenedBy == notificationModel.android.id;
}
