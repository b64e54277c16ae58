using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// An object template: a builder that makes a fresh tree on each instantiation, or a live (usually
/// inactive) object that is cloned. The new tree wakes after it is built and placed.
/// </summary>
public sealed class Template
{
    readonly Func<GameObject>? build;
    readonly GameObject? source;

    public Template(string path, Func<GameObject> build)
    {
        Path = path;
        this.build = build;
    }

    Template(GameObject source)
    {
        Path = source.Name;
        this.source = source;
    }

    public static Template Of(GameObject source) => new(source);

    public string Path { get; }

    public GameObject Instantiate(Transform? parent = null, Vector3? position = null, float? rotationZ = null)
    {
        if (source is not null) return Cloner.Clone(source, parent, position, rotationZ);
        return GameLoop.Current.World.Construct(() =>
        {
            var root = build!();
            Cloner.Place(root, parent, position, rotationZ);
            return root;
        });
    }

    public override string ToString() => Path;
}
