namespace Crownfall.Engine;

/// <summary>A loaded scene: its name and its root objects in order.</summary>
public sealed class Scene(string name)
{
    internal readonly List<GameObject> roots = [];

    public string Name { get; } = name;
    public IReadOnlyList<GameObject> RootObjects => roots;
}
