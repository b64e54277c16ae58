namespace Crownfall.Engine;

/// <summary>
/// The named sorting layers in drawing order (first drawn first). "Default" is always there; a name
/// that was never defined draws on "Default" and is logged once.
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultName = "Default";

    readonly Dictionary<string, int> values = new(StringComparer.Ordinal) { [DefaultName] = 0 };
    readonly HashSet<string> reported = new(StringComparer.Ordinal);
    List<string> names = [DefaultName];

    public IReadOnlyList<string> Names => names;

    /// <summary>Replaces the list; "Default" is put first unless it is named.</summary>
    public void Define(params string[] layerNames)
    {
        var list = layerNames.Distinct(StringComparer.Ordinal).ToList();
        if (!list.Contains(DefaultName)) list.Insert(0, DefaultName);
        names = list;
        values.Clear();
        for (var i = 0; i < list.Count; i++) values[list[i]] = i;
        reported.Clear();
    }

    public bool Contains(string name) => values.ContainsKey(name);

    /// <summary>The layer's position in drawing order.</summary>
    public int ValueOf(string name)
    {
        if (values.TryGetValue(name, out var value)) return value;
        if (reported.Add(name)) Log.Error($"Sorting layer \"{name}\" is not defined; drawing on \"{DefaultName}\".");
        return values[DefaultName];
    }
}
