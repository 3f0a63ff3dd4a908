namespace Carpool.Game;

/// <summary>Has no duties: a racer's are divided among its movement, crowd and seating controllers.</summary>
public class PlayerController;

/// <inheritdoc cref="PlayerController"/>
public class UserPlayerController;
