namespace Carpool.Engine;

/// <summary>A type that is written in a shape of its own, not member by member.</summary>
public interface IReadsData
{
    void Read(DataNode node);
}

/// <summary>A type with rules beyond the types of its members. It is checked right after it was read.</summary>
public interface IChecksData
{
    /// <exception cref="ContentException">A rule is broken; see <see cref="DataNode.Require"/>.</exception>
    void Check(DataNode node);
}

/// <summary>A member that its file must give a value; a list must have an item.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MandatoryAttribute : Attribute;

/// <summary>A list in which no two items may have the same id.</summary>
/// <param name="key">The key of an item's id. An item that is an address or a text is its own id.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DistinctAttribute(string key = "id") : Attribute
{
    public string Key { get; } = key;
}
