namespace Carpool.Engine;

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">Local time.</param>
/// <param name="Color">The tint of the small icon, as "#RRGGBBAA".</param>
public sealed record LocalNotification(
    int Id,
    string ChannelId,
    string Title,
    string Text,
    DateTime FireTime,
    string SmallIcon,
    string LargeIcon,
    string Color
);

/// <summary>Notifications that the device shows at a set time, whether or not the game is running.</summary>
public interface ILocalNotifications
{
    /// <summary>The id of the notification whose tap opened the game, if one did.</summary>
    int? OpenedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Takes the place of a pending notification with the same id.</summary>
    void Send(LocalNotification notification);

    void Cancel(int id);
}

/// <summary>Stands in for the device: keeps what is pending in the data folder, and never shows it.</summary>
public sealed class StoredNotifications() : KeyValueStore("notifications.json"), ILocalNotifications
{
    private const string PendingKey = "pending";

    private readonly HashSet<string> channels = [];

    public int? OpenedBy => null;

    // A reminder that is not kept costs the player nothing: it is only logged.
    protected internal override bool WouldBeMissed => false;

    public List<LocalNotification> Pending =>
        [.. Load<List<LocalNotification?>>(PendingKey, []).OfType<LocalNotification>()];

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Send(LocalNotification notification)
    {
        if (channels.Contains(notification.ChannelId))
            Save<List<LocalNotification>>(PendingKey, [.. PendingExcept(notification.Id), notification]);
        else
            Log.Error($"No notification channel \"{notification.ChannelId}\" is registered.");
    }

    public void Cancel(int id) => Save(PendingKey, PendingExcept(id));

    private List<LocalNotification> PendingExcept(int id) => Pending.FindAll(pending => pending.Id != id);
}
