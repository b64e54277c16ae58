namespace Crownfall.Engine;

/// <summary>The running loop's sorting layers.</summary>
public static class SortingLayer
{
    static SortingLayers Layers => GameLoop.Current.Graphics.SortingLayers;

    /// <summary>Sets the layers in drawing order (first drawn first).</summary>
    public static void Define(params string[] names) => Layers.Define(names);

    public static IReadOnlyList<string> Names => Layers.Names;

    public static int ValueOf(string name) => Layers.ValueOf(name);
}
