/*
 * Declares a single empty static class, without members or behaviour.
 */
namespace Carpool.Signals;

internal static class Namespace;
