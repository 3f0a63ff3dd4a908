/*
 * Declares an empty static class in this namespace, without any behaviour.
 */
namespace Carpool.Tools;

internal static class Namespace;
