/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Carpool.Framework;

internal static class Namespace;
