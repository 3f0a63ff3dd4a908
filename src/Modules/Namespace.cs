/*
 * Declares an empty static class in the modules' namespace, without members.
 */
namespace Carpool.Modules;

internal static class Namespace;
