using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// Effect switches and values a renderer draws with: keywords ("HITEFFECT_ON", "OUTBASE_ON",
/// "GLOW_ON", "SHINE_ON", "GRADIENT_ON", "HSV_ON", "SHADOW_ON", "GLITCH_ON") and named floats
/// ("_Alpha", "_Glow", "_OutlineGlow", "_ShineLocation", ...), colours ("_GlowColor", "_OutlineColor",
/// "_ShineColor") and textures ("_OutlineTex"). Unknown names are kept and read back as stored.
/// </summary>
public sealed class Material
{
    public const string HitEffect = "HITEFFECT_ON";
    public const string Outline = "OUTBASE_ON";
    public const string Glow = "GLOW_ON";
    public const string Shine = "SHINE_ON";
    public const string Gradient = "GRADIENT_ON";
    public const string Hsv = "HSV_ON";
    public const string Shadow = "SHADOW_ON";
    public const string Glitch = "GLITCH_ON";

    static readonly (string Keyword, EffectFlags Flag)[] effectKeywords =
    [
        (HitEffect, EffectFlags.HitFlash), (Outline, EffectFlags.Outline), (Glow, EffectFlags.Glow), (Shine, EffectFlags.Shine),
        (Gradient, EffectFlags.Gradient), (Hsv, EffectFlags.Hsv), (Shadow, EffectFlags.Shadow), (Glitch, EffectFlags.Glitch),
    ];

    readonly HashSet<string> keywords = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite?> textures = new(StringComparer.Ordinal);

    public Material(string name) => Name = name;

    /// <summary>A copy with the same keywords and values.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        keywords.UnionWith(source.keywords);
        foreach (var (k, v) in source.floats) floats[k] = v;
        foreach (var (k, v) in source.colors) colors[k] = v;
        foreach (var (k, v) in source.textures) textures[k] = v;
        Effects = source.Effects;
        MainTextureOffset = source.MainTextureOffset;
        MainTextureScale = source.MainTextureScale;
    }

    public string Name { get; set; }
    /// <summary>The effects the enabled keywords ask for.</summary>
    public EffectFlags Effects { get; private set; }
    public IReadOnlyCollection<string> EnabledKeywords => keywords;
    /// <summary>Shifts the picture within its quad, wrapping around (scrolling backgrounds).</summary>
    public Vector2 MainTextureOffset { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public void EnableKeyword(string keyword)
    {
        keywords.Add(keyword);
        Effects |= FlagOf(keyword);
    }

    public void DisableKeyword(string keyword)
    {
        keywords.Remove(keyword);
        Effects &= ~FlagOf(keyword);
    }

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void SetFloat(string name, float value) => floats[name] = value;
    /// <summary>The stored value, or 0 when never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public float GetFloat(string name, float fallback) => floats.TryGetValue(name, out var v) ? v : fallback;
    public bool HasFloat(string name) => floats.ContainsKey(name);

    public void SetColor(string name, Color value) => colors[name] = value;
    /// <summary>The stored colour, or clear when never set.</summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.Clear);
    public Color GetColor(string name, Color fallback) => colors.TryGetValue(name, out var v) ? v : fallback;
    public bool HasColor(string name) => colors.ContainsKey(name);

    public void SetTexture(string name, Sprite? value) => textures[name] = value;
    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);
    public bool HasTexture(string name) => textures.ContainsKey(name);

    /// <summary>The "_Alpha" multiplier drawing applies (1 when never set).</summary>
    public float AlphaMultiplier => Math.Clamp(GetFloat("_Alpha", 1f), 0f, 1f);

    static EffectFlags FlagOf(string keyword)
    {
        foreach (var (k, flag) in effectKeywords)
            if (k == keyword) return flag;
        return EffectFlags.None;
    }

    public override string ToString() => $"Material {Name} [{string.Join(", ", keywords)}]";
}
