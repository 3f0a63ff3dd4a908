/*
 * Searches the game's assemblies by reflection instead of naming classes, so a new class is
 * covered without a change here. One test looks for static fields that can be reassigned; the
 * other copies a fresh template of each concrete component and compares the fields of the two.
 * Failures come out as Type.field names.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Carpool.Tests;

/// <summary>Two slips that compile, and show only when a second game or a second copy exists. Every class is checked.</summary>
public sealed class SharedStateTests : EngineTest
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Each type stands for its whole assembly; a project without an entry here is not searched.
    /// </summary>
    private static readonly Type[] OneOfEachProject =
    [
        typeof(Runtime),
        typeof(SignalHub),
        typeof(EventCatcher),
        typeof(LevelManager),
        typeof(HapticService),
        typeof(PlayerView),
        typeof(GameLauncher),
    ];

    /// <summary>
    /// Closures, iterators and similar helpers made by the compiler have static caches of their own
    /// and would drown the result.
    /// </summary>
    private static IEnumerable<Type> Classes =>
        OneOfEachProject
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'));

    [Fact]
    public void OnlyTheCurrentRuntimeIsKeptInAStaticVariable()
    {
        var variables = Classes
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);

        Assert.Equal(["Runtime.current"], variables.Select(NameOf));
    }

    [Fact]
    public void NoCopyOfAComponentSharesASignalOrACollectionWithItsTemplate()
    {
        // Abstract and open generic types cannot be instantiated, so they are left out.
        var templates = Classes
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Select(type => new SceneObject(type.Name).Add((Component)Activator.CreateInstance(type, nonPublic: true)!))
            .Where(template => template is not Transform)
            .ToList();

        Assert.NotEmpty(templates);
        Assert.Empty(templates.SelectMany(SharedFields).Select(NameOf).Distinct().ToList());
    }

    /// <summary>
    /// Walks up the base classes because reflection does not return a base's private fields from
    /// the derived type. The comparison is by reference: a boxed number gets a new box on each read
    /// and so never counts as shared.
    /// </summary>
    private static IEnumerable<FieldInfo> SharedFields(Component template)
    {
        var copy = template.Copy();
        for (var type = template.GetType(); type != null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                if (field.GetValue(template) is { } value && value == field.GetValue(copy) && CanChange(value))
                    yield return field;
    }

    /// <summary>
    /// Sharing matters only for what can change. Strings and empty arrays cannot, so both copies
    /// may point to the same one.
    /// </summary>
    private static bool CanChange(object value) =>
        value is IEnumerable and not (string or Array { Length: 0 })
        || value is IDisposable
        || value.GetType().IsAssignableTo(typeof(ISignal));

    private static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";
}
