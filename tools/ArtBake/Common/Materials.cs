/*
 * Looks up a light and shade colour pair by material name, so that a glyph's surface can be chosen
 * with a plain string. The pairs sit in one static table that takes part of its colours from
 * Palette and the rest from its own hex values, and Get is the way in.
 */
using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>Named surface colours a glyph can be painted in: a lit top colour and a shaded bottom colour.</summary>
internal static class Materials
{
    /// <summary>
    /// Keys match by exact case. The indexer form means a repeated key would silently replace the
    /// earlier pair instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, (SKColor Light, SKColor Shade)> All = new()
    {
        ["steel"] = (Palette.Steel, Palette.SteelShade),
        ["iron"] = (Palette.Hex(0xC3C8D6), Palette.Hex(0x5F6680)),
        ["wood"] = (Palette.Hex(0xE2A86A), Palette.WoodShade),
        ["leather"] = (Palette.Hex(0xD99A6C), Palette.Hex(0x7E4531)),
        ["bronze"] = (Palette.Hex(0xF0B27A), Palette.Hex(0x9A5A32)),
        ["gold"] = (Palette.Hex(0xFFE27A), Palette.GoldShade),
        ["ivory"] = (Palette.Hex(0xFFF6E2), Palette.Hex(0xB9A88A)),
        ["ruby"] = (Palette.Hex(0xFF7A7A), Palette.RedShade),
        ["sapphire"] = (Palette.Hex(0x8FD0FF), Palette.BlueShade),
        ["emerald"] = (Palette.Hex(0x9BEA8A), Palette.GreenShade),
        ["amethyst"] = (Palette.Hex(0xD2B2FF), Palette.VioletShade),
        ["frost"] = (Palette.Hex(0xD8FBFF), Palette.Hex(0x4C9BC9)),
        ["flame"] = (Palette.Hex(0xFFE07A), Palette.Hex(0xE0482A)),
        ["rose"] = (Palette.Hex(0xFFD3EF), Palette.UniqueShade),
        ["shadow"] = (Palette.Hex(0xA49BC9), Palette.Hex(0x3A2E63)),
        ["white"] = (SKColors.White, Palette.Hex(0xC9CCDA)),
        ["ink"] = (Palette.Hex(0x4A3D66), Palette.Ink),
    };

    /// <summary>
    /// An unknown name throws and lists the table's keys, so a misspelt material stops the caller
    /// with the valid choices in the message.
    /// </summary>
    public static (SKColor Light, SKColor Shade) Get(string name) =>
        All.TryGetValue(name, out var material)
            ? material
            : throw new ArgumentException($"unknown material '{name}' (known: {string.Join(", ", All.Keys)})");
}
