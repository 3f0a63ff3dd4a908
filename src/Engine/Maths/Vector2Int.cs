/*
 * Pairs two integers in a mutable value that compares by content.
 */
namespace Carpool.Engine;

public record struct Vector2Int(int X, int Y);
