/*
 * Holds one empty static class, which gives the namespace a type.
 */
namespace Carpool.Game;

internal static class Namespace;
