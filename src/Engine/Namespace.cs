/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace Carpool.Engine;

internal static class Namespace;
