using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Carpool.Engine;

/// <summary>
/// On a private field or property: it is copied with its template. On a plain class: a template's copy gets a copy of
/// it, made by the same rules as a component, instead of sharing it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks run-time state that others may write: it starts fresh in a copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// Copies an object tree. What content can set on a component is authored, and is copied: fields and auto-properties
/// that can be written from outside the class, and the items of lists that can be reached from outside. Private state,
/// signals and injected members start fresh. References into the tree are pointed at the copy; others are shared.
/// </summary>
public sealed class TemplateCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, Handling> HandlingByType = new();

    // By reference: some components define their own equality.
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    private enum Handling
    {
        Share,
        List,
        Struct,
        Record,
    }

    internal static SceneObject Copy(SceneObject source)
    {
        var copier = new TemplateCopier();
        var root = copier.CopyTree(source, parent: null);
        foreach (var (from, to) in copier.components)
            copier.CopyFields(from, to);
        return root;
    }

    private static T Blank<T>(T like)
        where T : notnull => (T)Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    private static FieldInfo[] FindAuthoredFields(Type type)
    {
        if (type.IsValueType)
            return type.GetFields(Declared);
        List<FieldInfo> fields = [];
        for (var at = type; at != null; at = at.BaseType)
            fields.AddRange(
                at.GetFields(Declared).Where(field => at == typeof(Component) ? IsSwitch(field) : IsAuthored(field))
            );
        return [.. fields];

        static bool IsSwitch(FieldInfo field) => field.Name == "enabled";
    }

    private static bool IsAuthored(FieldInfo field)
    {
        var property = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        var member = (MemberInfo?)property ?? field;
        if (member.IsDefined(typeof(TransientAttribute)))
            return false;
        if (member.IsDefined(typeof(AuthoredAttribute)))
            return true;

        var (readable, writable) =
            property == null
                ? (IsOpen(field), IsOpen(field) && !field.IsInitOnly)
                : (IsReachable(property.GetMethod), IsReachable(property.SetMethod));
        var filledInPlace = field.IsInitOnly && HandlingOf(field.FieldType) is Handling.List or Handling.Record;
        return writable || (readable && filledInPlace);

        static bool IsOpen(FieldInfo field) => field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly;
        static bool IsReachable(MethodInfo? method) =>
            method is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true };
    }

    private static Handling HandlingOf(Type type) => HandlingByType.GetOrAdd(type, static type => type.IsSZArray
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                ? Handling.List
            : type.IsValueType ? (HoldsReferences(type) ? Handling.Struct : Handling.Share)
            : type.IsDefined(typeof(AuthoredAttribute)) ? Handling.Record
            : Handling.Share);

    private static bool HoldsReferences(Type type) =>
        !type.IsValueType
        || (!type.IsPrimitive && type.GetFields(Declared).Any(field => HoldsReferences(field.FieldType)));

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, Blank(source.Transform)) { Layer = source.Layer };
        copies[source] = copy;
        copy.SetActive(source.IsActive);
        parent?.AddChild(copy);
        foreach (var component in source.Components)
        {
            var blank = component is Transform ? copy.Transform : copy.Add(Blank(component));
            copies[component] = blank;
            components.Add((component, blank));
        }
        foreach (var child in source.Transform.Children)
            CopyTree(child.SceneObject, copy);
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in FieldsByType.GetOrAdd(from.GetType(), FindAuthoredFields))
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string)
            return value;
        if (value is Component or SceneObject)
            return copies.GetValueOrDefault(value, value);
        return HandlingOf(value.GetType()) switch
        {
            Handling.List => CopyList((IList)value),
            Handling.Struct => CopyFields(value, RuntimeHelpers.GetObjectValue(value)),
            Handling.Record => copies.GetValueOrDefault(value) ?? CopyFields(value, copies[value] = Blank(value)),
            _ => value,
        };
    }

    private IList CopyList(IList source)
    {
        var type = source.GetType();
        var copy = (IList)(source is Array array ? array.Clone() : Activator.CreateInstance(type, source)!);
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        if (!itemType.IsValueType || HandlingOf(itemType) == Handling.Struct)
        {
            for (var i = 0; i < copy.Count; i++)
                copy[i] = CopyValue(copy[i]);
        }
        return copy;
    }
}
