namespace Carpool.Tools;

/// <summary>An empty list gives the default value.</summary>
public static class ArrayExtensions
{
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[list.RandomIndex()];

    public static int RandomIndex<T>(this IReadOnlyList<T> list) => list.Count == 0 ? 0 : Rng.Range(0, list.Count);

    /// <summary>The element at half the count, a half rounded to the even index.</summary>
    public static T? Middle<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[(int)Math.Round(list.Count * 0.5)];
}

public static class ArrayUtils
{
    public static T[] Concat<T>(T[] x, T[] y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        return [.. x, .. y];
    }

    /// <summary>Shortens the list from its end, or lengthens it with default values.</summary>
    public static List<T> Resize<T>(this List<T> list, int newCount)
    {
        newCount = Math.Max(newCount, 0);
        if (newCount < list.Count)
            list.RemoveRange(newCount, list.Count - newCount);
        while (list.Count < newCount)
            list.Add(default!);
        return list;
    }
}

public static class DictionaryExtensions
{
    public static void Set<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) =>
        dict[key] = value;

    /// <summary>The list under the key, stored empty first when there is none.</summary>
    public static List<TValue> GetList<TKey, TValue>(this IDictionary<TKey, List<TValue>> dict, TKey key)
    {
        if (!dict.TryGetValue(key, out var list))
            dict[key] = list = [];
        return list;
    }

    public static void AddToList<TKey, TValue>(this IDictionary<TKey, List<TValue>> dict, TKey key, TValue value) =>
        dict.GetList(key).Add(value);
}
