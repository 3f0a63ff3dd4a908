/*
 * Declares an empty static class, without members or behaviour.
 */
namespace Carpool.Content;

internal static class Namespace;
