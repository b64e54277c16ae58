/*
 * Pairs a text with the resource path it was loaded under; neither changes afterwards.
 */
namespace Crownfall.Engine;

/// <summary>A UTF-8 text resource.</summary>
public sealed class TextAsset(string path, string text)
{
    public string Path { get; } = path;
    public string Text { get; } = text;

    public override string ToString() => Path;
}
