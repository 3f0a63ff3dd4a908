namespace Carpool.Framework;

/// <summary>The kind of pointer event that starts play.</summary>
public enum InteractToPlay
{
    Down = 0,
    Drag = 1,
    Up = 2,
}
