namespace Crownfall.Engine.Physics;

/// <summary>
/// The 32 physics layers: their names, which pairs of layers touch as solids, which pairs report
/// trigger events, and which layers are one-way platforms (solid only to what lands on them from
/// above). The game sets these once when it builds its loop; every layer touches and reports until
/// told otherwise. Changes apply from the next physics step.
/// </summary>
public sealed class PhysicsLayers
{
    public const int Count = 32;

    readonly string[] names = new string[Count];
    readonly uint[] solid = new uint[Count];
    readonly uint[] triggers = new uint[Count];
    uint oneWay;

    public PhysicsLayers()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        Array.Fill(solid, uint.MaxValue);
        Array.Fill(triggers, uint.MaxValue);
    }

    /// <summary>Bumped on every change, so the physics world knows to refresh its filters.</summary>
    internal int Version { get; private set; }

    public PhysicsLayers Name(int layer, string name)
    {
        Check(layer);
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException($"Layer {layer} needs a name.", nameof(name));
        var existing = NameToLayer(name);
        if (existing >= 0 && existing != layer)
            throw new ArgumentException($"The layer name \"{name}\" is already layer {existing}.", nameof(name));
        names[layer] = name;
        return this;
    }

    public string LayerToName(int layer) => (uint)layer < Count ? names[layer] : "";

    /// <summary>The layer of that name, or -1.</summary>
    public int NameToLayer(string name) => Array.IndexOf(names, name);

    /// <summary>The layer of that name; an unknown name is an error.</summary>
    public int Layer(string name)
    {
        var layer = NameToLayer(name);
        return layer >= 0 ? layer : throw new ArgumentException($"No physics layer is named \"{name}\".", nameof(name));
    }

    /// <summary>A mask of the named layers (bit n for layer n).</summary>
    public int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames) mask |= 1 << Layer(name);
        return mask;
    }

    public PhysicsLayers SetTouch(int a, int b, bool touch) => Set(solid, a, b, touch);

    public PhysicsLayers SetTriggers(int a, int b, bool report) => Set(triggers, a, b, report);

    /// <summary>The layer touches exactly the layers in the mask, as solids.</summary>
    public PhysicsLayers TouchOnly(int layer, int mask) => SetRow(solid, layer, mask);

    /// <summary>The layer reports trigger events with exactly the layers in the mask.</summary>
    public PhysicsLayers TriggersOnly(int layer, int mask) => SetRow(triggers, layer, mask);

    public PhysicsLayers SetOneWay(int layer, bool isOneWay = true)
    {
        Check(layer);
        oneWay = isOneWay ? oneWay | Bit(layer) : oneWay & ~Bit(layer);
        Version++;
        return this;
    }

    public bool Touches(int a, int b) => (solid[a & 31] & Bit(b)) != 0;

    public bool ReportsTriggers(int a, int b) => (triggers[a & 31] & Bit(b)) != 0;

    public bool IsOneWay(int layer) => (oneWay & Bit(layer)) != 0;

    /// <summary>The layers that touch this one as solids, as a mask.</summary>
    public int TouchMask(int layer) => (int)solid[layer & 31];

    internal static uint Bit(int layer) => 1u << (layer & 31);

    PhysicsLayers Set(uint[] matrix, int a, int b, bool on)
    {
        Check(a);
        Check(b);
        matrix[a] = on ? matrix[a] | Bit(b) : matrix[a] & ~Bit(b);
        matrix[b] = on ? matrix[b] | Bit(a) : matrix[b] & ~Bit(a);
        Version++;
        return this;
    }

    // Rows and columns change together: the rules are symmetric.
    PhysicsLayers SetRow(uint[] matrix, int layer, int mask)
    {
        Check(layer);
        for (var other = 0; other < Count; other++)
        {
            var on = (mask & (1 << other)) != 0;
            matrix[layer] = on ? matrix[layer] | Bit(other) : matrix[layer] & ~Bit(other);
            matrix[other] = on ? matrix[other] | Bit(layer) : matrix[other] & ~Bit(layer);
        }
        Version++;
        return this;
    }

    static void Check(int layer)
    {
        if ((uint)layer >= Count) throw new ArgumentOutOfRangeException(nameof(layer), $"Layers are 0 to {Count - 1}, not {layer}.");
    }
}
