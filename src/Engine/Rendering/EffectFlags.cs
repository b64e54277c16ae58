namespace Crownfall.Engine;

/// <summary>The material keywords a renderer draws as effects.</summary>
[Flags]
public enum EffectFlags
{
    None = 0,
    /// <summary>"HITEFFECT_ON": the picture flashes towards white.</summary>
    HitFlash = 1 << 0,
    /// <summary>"OUTBASE_ON": an outline in "_OutlineColor" around the opaque pixels.</summary>
    Outline = 1 << 1,
    /// <summary>"GLOW_ON": an additive copy tinted "_GlowColor".</summary>
    Glow = 1 << 2,
    /// <summary>"SHINE_ON": a bright band in "_ShineColor" moving across the picture.</summary>
    Shine = 1 << 3,
    Gradient = 1 << 4,
    Hsv = 1 << 5,
    Shadow = 1 << 6,
    Glitch = 1 << 7,
    /// <summary>The quad's colour shows where the picture is clear and vanishes where it is opaque (a spotlight's hole).</summary>
    Cutout = 1 << 8,
}
