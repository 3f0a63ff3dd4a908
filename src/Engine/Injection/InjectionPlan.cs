/*
 * Works out by reflection what a class wants injected and caches the answer per type.
 * InjectionPlan.Of builds a plan on first request by walking the class from its root base type
 * down, collecting marked fields and properties as setters and marked methods as hooks. Injector
 * replays the setters in its first pass and the hooks in its second. TypeNames turns types into
 * readable text for error messages.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Carpool.Engine;

/// <summary>One thing that an object asks its container for.</summary>
internal readonly record struct Need(Type Type, string? Id = null, bool Optional = false)
{
    public override string ToString() => Id == null ? Type.ReadableName() : $"{Type.ReadableName()} with id \"{Id}\"";
}

/// <summary>What a class asks for, read once by reflection. Members of base classes come first.</summary>
internal sealed class InjectionPlan
{
    private const string HookName = "Construct";

    /// <summary>
    /// DeclaredOnly lets each level of the hierarchy report just its own members: inherited ones
    /// would otherwise be added twice, and private ones of a base class are visible only on that
    /// class.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        AddMembersOf(type);
        // Added after the marked methods so that it runs last; if it is marked too, AddHook keeps
        // its earlier place.
        if (type.GetMethod(HookName, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes) is { } hook)
            AddHook(hook);
        // Stays null for an abstract type or one without public constructors, and
        // Injector.Construct then throws.
        Constructor = type.IsAbstract ? null : type.GetConstructors().MinBy(c => c.GetParameters().Length);
    }

    /// <summary>The public constructor with the fewest parameters.</summary>
    public ConstructorInfo? Constructor { get; }

    public List<(Need Need, Action<object, object?> Set)> Members { get; } = [];

    public List<MethodInfo> Hooks { get; } = [];

    public bool IsEmpty => Members.Count == 0 && Hooks.Count == 0;

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));

    private void AddMembersOf(Type type)
    {
        if (type.BaseType is { } baseType)
            AddMembersOf(baseType);

        foreach (var member in type.GetMembers(Declared))
        {
            if (member.GetCustomAttribute<InjectAttribute>(inherit: false) is not { } mark)
                continue;
            switch (member)
            {
                case FieldInfo field:
                    Members.Add((new Need(field.FieldType, mark.Id, mark.Optional), field.SetValue));
                    break;
                case PropertyInfo { CanWrite: true } property:
                    Members.Add((new Need(property.PropertyType, mark.Id, mark.Optional), property.SetValue));
                    break;
                case MethodInfo method:
                    AddHook(method);
                    break;
                default:
                    throw new InjectionException($"{type.ReadableName()}.{member.Name} needs a setter to be injected.");
            }
        }
    }

    // An override and the method it overrides are one hook.
    private void AddHook(MethodInfo method)
    {
        // If a base method and its override are both marked, the base one is kept, and invoking it
        // still reaches the override by virtual dispatch.
        var definition = method.GetBaseDefinition();
        if (!Hooks.Exists(hook => hook.GetBaseDefinition().HasSameMetadataDefinitionAs(definition)))
            Hooks.Add(method);
    }
}

internal static class TypeNames
{
    /// <summary>The name as source code writes it, such as <c>Character.Pool</c> or <c>List&lt;Gem&gt;</c>.</summary>
    public static string ReadableName(this Type type)
    {
        // Cuts the arity suffix, so List`1 becomes List before the type arguments are appended.
        var name = type.Name.Split('`')[0];
        if (type.IsGenericType)
            name += $"<{string.Join(", ", type.GetGenericArguments().Select(ReadableName))}>";
        return type is { IsNested: true, IsGenericParameter: false } ? $"{type.DeclaringType!.Name}.{name}" : name;
    }
}
