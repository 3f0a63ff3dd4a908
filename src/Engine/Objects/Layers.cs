namespace Carpool.Engine;

/// <summary>Numbers the named layers of the current runtime, in the order in which they are first asked for.</summary>
public sealed class Layers
{
    public const int Default = 0;

    /// <summary>Left out of physics queries that name no layers.</summary>
    public const int IgnoreRaycast = 1;
    public const int Count = 32;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    private readonly List<string> names = [nameof(Default), nameof(IgnoreRaycast)];

    public static int Id(string name)
    {
        var names = Runtime.Current.Get<Layers>().names;
        var id = names.IndexOf(name);
        if (id >= 0)
            return id;
        if (names.Count == Count)
            throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
        names.Add(name);
        return names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Id(name);
        return mask;
    }
}
