/*
 * Finds by reflection which members of a type data may set, and pairs each with delegates that get
 * and set it on a target. AllOf caches Collect's result per type, so callers share one dictionary
 * and must not change it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Carpool.Engine;

/// <summary>A member that a data file may set: a field or property that is public or internal, writable and not transient.</summary>
internal sealed record DataMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, DataMember>> ByType = new();

    public static OrderedDictionary<string, DataMember> AllOf(Type type) => ByType.GetOrAdd(type, Collect);

    private static OrderedDictionary<string, DataMember> Collect(Type type)
    {
        // Inherited members are included. TryAdd keeps the first of two members with one name, as
        // when a class hides a base member with "new"; Add would throw.
        OrderedDictionary<string, DataMember> members = [];
        foreach (var info in type.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (!info.IsDefined(typeof(TransientAttribute)) && From(info) is { } member)
                members.TryAdd(info.Name, member);
        return members;
    }

    /// <summary>
    /// An init accessor counts as a setter, so init-only properties pass, while readonly fields and
    /// protected members do not.
    /// </summary>
    private static DataMember? From(MemberInfo info) =>
        info switch
        {
            FieldInfo { IsInitOnly: false } f when f.IsPublic || f.IsAssembly => new(
                f,
                f.FieldType,
                f.GetValue,
                f.SetValue
            ),
            PropertyInfo { CanRead: true, SetMethod: { IsPublic: true } or { IsAssembly: true } } p => new(
                p,
                p.PropertyType,
                p.GetValue,
                p.SetValue
            ),
            _ => null,
        };
}
