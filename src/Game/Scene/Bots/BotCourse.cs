namespace Carpool.Game;

public static class BotCourse
{
    /// <summary>Whether the object lies on a bot's copy of the course, where the user's racer never comes.</summary>
    public static bool IsOnBotsCourse(this Component item) => item.GetInParent<BotInstaller>() != null;
}
