/*
 * Converts a DataNode to an instance of a requested type, by recursion. DataNode.As enters at
 * Read, which tries the kinds of type in a fixed order and falls through to a plain object. Fill
 * then walks the members that DataMember lists and calls Read for each value, while arrays and
 * maps go back through As. A wrong value is reported by its own node, so the message carries file
 * and path. Addresses are looked up in the current runtime's Assets, so a runtime must be current
 * by then.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Carpool.Engine;

/// <summary>
/// Turns data into objects. Enums are written by name, vectors as lists of numbers, colours as "#RRGGBB" or "#RRGGBBAA",
/// and templates, assets and references as addresses; an asset may also be written out in place. Any other class is an
/// object keyed by its member names, in which a member left out keeps its default. Types come from the code alone,
/// never from the file.
/// </summary>
internal static class DataReader
{
    /// <summary>
    /// Looked up by exact type. The AssetReference entry checks that the address exists but loads
    /// nothing.
    /// </summary>
    private static readonly Dictionary<Type, Func<DataNode, object>> Simple = new()
    {
        [typeof(bool)] = node =>
            node.Json.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? node.Json.GetBoolean()
                : throw node.Expected("true or false"),
        [typeof(int)] = node => Number<int>(node, "a whole number"),
        [typeof(long)] = node => Number<long>(node, "a whole number"),
        [typeof(byte)] = node => Number<byte>(node, "a whole number from 0 to 255"),
        [typeof(float)] = node => Number<float>(node, "a number"),
        [typeof(double)] = node => Number<double>(node, "a number"),
        [typeof(string)] = node => node.IsText ? node.Json.GetString()! : throw node.Expected("a text"),
        [typeof(Vector2)] = node => new Vector2(Numbers<float>(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers<float>(node, 3)),
        [typeof(Vector2Int)] = node => new Vector2Int(Numbers<int>(node, 2)[0], Numbers<int>(node, 2)[1]),
        [typeof(Color)] = node =>
            node.IsText && Color.TryParse(node.As<string>(), out var color)
                ? color
                : throw node.Expected("a colour such as \"#FF8800\""),
        [typeof(AssetReference)] = node => new AssetReference(Address(node)),
    };

    /// <param name="existing">The member's default, which an object is read over.</param>
    public static object? Read(DataNode node, Type type, object? existing)
    {
        // Null is accepted only here; the underlying type is then read as if it were not nullable.
        if (Nullable.GetUnderlyingType(type) is { } plain)
            return node.Json.ValueKind == JsonValueKind.Null ? null : Read(node, plain, null);
        if (Simple.TryGetValue(type, out var read))
            return read(node);
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (IsAddressed(node, type))
            return Load(node, type);
        if (type.IsArray)
            return ReadArray(node, type.GetElementType()!);
        // ReadArray's static type is Array, so it is passed as one argument, the collection to
        // copy, and not spread out as constructor arguments.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Activator.CreateInstance(type, ReadArray(node, type.GenericTypeArguments[0]));
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadMap(node, type);

        // A default object is filled in place, so keys left out keep its values. An asset is
        // created anew, since filling the default would change it for its other holders. Check
        // runs last, when nested values have been read and checked.
        var target = existing is null or Asset ? Activator.CreateInstance(type, nonPublic: true)! : existing;
        if (target is IReadsData custom)
            custom.Read(node);
        else
            Fill(node, target);
        (target as IChecksData)?.Check(node);
        return target;
    }

    private static void Fill(DataNode node, object target)
    {
        // The runtime type counts: if the default is of a derived class, that class's members can
        // be set too.
        var members = DataMember.AllOf(target.GetType());
        // Runs before the first Set, so an unknown key fails while the target is still unchanged.
        node.AllowOnly(members.Keys);
        foreach (var (name, member) in members)
        {
            var mandatory = member.Info.IsDefined(typeof(MandatoryAttribute));
            // The indexer throws when the key is absent; Find gives null, and the member keeps its
            // default.
            if ((mandatory ? node[name] : node.Find(name)) is not { } value)
                continue;
            if (mandatory && value is { IsList: true, Items.Count: 0 })
                throw value.Expected("at least one item");
            // Get hands over the default to read over. Set is needed even then, because a struct
            // arrives as a boxed copy.
            member.Set(target, Read(value, member.Type, member.Get(target)));
            if (member.Info.GetCustomAttribute<DistinctAttribute>() is { } distinct)
                RefuseDuplicates(value, distinct.Key);
        }
    }

    /// <summary>
    /// An asset may be written in place only as an object, and only if its type is concrete with a
    /// public parameterless constructor. Scene objects and components always need an address.
    /// </summary>
    private static bool IsAddressed(DataNode node, Type type) =>
        type == typeof(SceneObject)
        || type.IsAssignableTo(typeof(Component))
        || (
            type.IsAssignableTo(typeof(Asset)) && (!node.IsObject || type.GetConstructor([]) == null || type.IsAbstract)
        );

    private static string Address(DataNode node) =>
        node.IsText && Runtime.Current.Assets.Contains(node.As<string>())
            ? node.As<string>()
            : throw node.Expected("the address of a template or asset that exists");

    private static object Load(DataNode node, Type type)
    {
        var address = Address(node);
        try
        {
            return Runtime.Current.Assets.Load(address, type);
        }
        catch (ContentException e)
        {
            // Puts the place that refers to the asset before the asset's own error, which stays as
            // the cause.
            throw node.Fail(e.Message, e);
        }
    }

    /// <summary>
    /// The check against the names is exact in case and refuses numbers such as "2", which
    /// Enum.Parse alone would accept.
    /// </summary>
    private static object ReadEnum(DataNode node, Type type) =>
        node.IsText && Enum.GetNames(type).Contains(node.As<string>())
            ? Enum.Parse(type, node.As<string>())
            : throw node.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");

    private static Array ReadArray(DataNode node, Type itemType)
    {
        var items = node.Items;
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i].As(itemType), i);
        return array;
    }

    /// <summary>
    /// Keys are added as strings, so the map's key type must accept a string. Members has already
    /// refused repeated keys.
    /// </summary>
    private static IDictionary ReadMap(DataNode node, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in node.Members)
            map.Add(key, value.As(type.GenericTypeArguments[1]));
        return map;
    }

    private static void RefuseDuplicates(DataNode list, string key)
    {
        HashSet<string> seen = [];
        // Ids are compared as text: 1 and "1" clash, while 1 and 1.0 do not. An object without the
        // key fails in the indexer.
        foreach (var id in list.Items.Select(item => item.IsObject ? item[key] : item))
            if (!seen.Add(id.Json.ToString()))
                throw id.Expected("an id that no other item of the list has");
    }

    /// <summary>
    /// The count is checked first; each item is then read through As, so a bad one is reported at
    /// its own index.
    /// </summary>
    private static T[] Numbers<T>(DataNode node, int count) =>
        node.IsList && node.Items.Count == count ? node.As<T[]>() : throw node.Expected($"a list of {count} numbers");

    /// <summary>
    /// Parses the raw JSON, in which a text keeps its quotes and so fails. For an int, 2.0 and 1e2
    /// pass as 2 and 100, but 2.5 fails, as does 300 for a byte. IsFinite refuses a float such as
    /// 1e39, which parses to infinity.
    /// </summary>
    private static T Number<T>(DataNode node, string expected)
        where T : INumber<T> =>
        T.TryParse(node.Json.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && T.IsFinite(number)
            ? number
            : throw node.Expected(expected);
}
