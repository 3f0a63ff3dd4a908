namespace Carpool.Engine;

/// <summary>
/// Marks a property or field that a <see cref="Container"/> fills, or a method that it calls with resolved
/// arguments. A public parameterless method named <c>Construct</c> is called without the mark, last.
/// A member whose type is a list or an array receives every binding of the item type.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Asks for the binding with this id instead of the one without.</summary>
    public string? Id { get; init; }

    /// <summary>Leaves the member as it is when nothing is bound.</summary>
    public bool Optional { get; init; }
}

/// <summary>The bindings do not fit together: something is missing, ambiguous or cannot be created.</summary>
public sealed class InjectionException(string message) : Exception(message);
