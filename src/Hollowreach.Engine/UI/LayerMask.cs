namespace Hollowreach.Engine.UI;

/// <summary>
/// The named render layers and masks over them. A mask has bit n set when layer n is shown.
/// </summary>
public static class LayerMask
{
    public const int Everything = -1;

    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>The layer of popups that the dungeon view can hide all at once.</summary>
    public const int Popup = 8;

    private static readonly (string Name, int Layer)[] Names =
    [
        ("Default", Default), ("TransparentFX", TransparentFX), ("Ignore Raycast", IgnoreRaycast),
        ("Water", Water), ("UI", UI), ("Popup", Popup),
    ];

    /// <summary>The number of a named layer, or -1 for a name that is not one.</summary>
    public static int NameToLayer(string name)
    {
        foreach (var (n, layer) in Names)
        {
            if (n == name)
            {
                return layer;
            }
        }
        return -1;
    }

    public static string LayerToName(int layer)
    {
        foreach (var (n, l) in Names)
        {
            if (l == layer)
            {
                return n;
            }
        }
        return "";
    }

    /// <summary>A mask showing the named layers; a name that is not a layer fails, naming it.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer < 0)
            {
                throw new ArgumentException($"'{name}' is not a render layer", nameof(layerNames));
            }
            mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
