/*
 * Describes a local notification, with separate content for Android and iOS, and declares the
 * handler that works with it. The same model serves to schedule a notification, to cancel it and
 * to ask whether the player tapped it.
 */
namespace Carpool.Framework;

/// <summary>What a local notification says, for each platform.</summary>
public class NotificationModel : Asset
{
    public Android android = new();
    public Ios ios = new();

    public class Android
    {
        /// <summary>
        /// Stays 0 when not set, so two models that both leave it out carry the same id.
        /// </summary>
        public int id;
        public string title = "";
        public string text = "";
        public string smallIcon = "";
        public string largeIcon = "";
        public Color smallIconColor = Color.White;
    }

    public class Ios
    {
        public string id = "";
        public string title = "";
        public string subTitle = "";
        public string body = "";
        public bool showInForeground;
        public string categoryIdentifier = "";
        public string threadIdentifier = "";
    }
}

public interface IPushNotificationsHandler
{
    /// <param name="fireTime">Local time.</param>
    void Schedule(NotificationModel notificationModel, DateTime fireTime);

    void Cancel(NotificationModel notificationModel);

    bool IsTappedOnAnyNotification();

    bool IsTappedOnNotification(NotificationModel notificationModel);
}
