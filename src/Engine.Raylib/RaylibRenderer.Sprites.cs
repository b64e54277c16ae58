/*
 * Draws one sprite command as up to two textured quads. The first goes through the effect shader
 * when the command has a shader effect and the shader is valid, and is drawn plain otherwise. Glow
 * then adds an enlarged copy on top, using the same texture and frame.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

public sealed partial class RaylibRenderer
{
    /// <summary>
    /// Glow is left out because it is a second, blended quad and needs no shader.
    /// </summary>
    const EffectFlags ShaderEffects = EffectFlags.HitFlash | EffectFlags.Outline | EffectFlags.Shine | EffectFlags.Cutout;
    static readonly Material NoMaterial = new("None");
    /// <summary>The additive glow copy is this much larger than the sprite.</summary>
    const float GlowGrowth = 0.08f;

    void DrawSprite(DrawCommand c, Matrix3x2 toPicture, double time)
    {
        var m = c.Transform * toPicture;
        if (c.Sprite is not { } sprite)
        {
            DrawFilled(m, c.Color);
            return;
        }
        // Without a texture the whole command is skipped, glow included.
        if (textures.Get(sprite.FilePath) is not { } texture) return;
        var size = new Vector2(texture.Width, texture.Height);
        var src = c.Source;
        // Source rows count down from the top, so the quad's bottom edge takes YMax.
        var uvBottomLeft = new Vector2(src.X, src.YMax) / size;
        var uvTopRight = new Vector2(src.XMax, src.Y) / size;

        if ((c.Effects & ShaderEffects) != 0 && effects is { Valid: true } shader)
        {
            var material = c.Material ?? NoMaterial;
            var outline = (c.Effects & EffectFlags.Outline) != 0;
            // Grow the quad by one texel so the outline can sit outside the opaque pixels.
            var grow = outline ? 1f / Math.Max(1f, Math.Min(src.Width, src.Height)) : 0f;
            // A 64 × 32 frame grows by 1/32 per side, and its texture coordinates then run past
            // the frame; the shader therefore also receives the frame's own edges.
            var bounds = new Vector4(src.X / size.X, src.Y / size.Y, src.XMax / size.X, src.YMax / size.Y);
            // Effects that are off go in as zero. Without a set location the shine repeats about
            // every 1.67 s.
            shader.Begin(bounds, Vector2.One / size,
                (c.Effects & EffectFlags.HitFlash) != 0 ? Math.Clamp(material.GetFloat("_HitEffectBlend", 1f), 0f, 1f) : 0f,
                outline ? ToVector(material.GetColor("_OutlineColor", Color.White)) : Vector4.Zero,
                (c.Effects & EffectFlags.Shine) != 0 ? ToVector(material.GetColor("_ShineColor", new Color(1f, 1f, 1f, 0.8f))) : Vector4.Zero,
                material.HasFloat("_ShineLocation") ? material.GetFloat("_ShineLocation") : (float)(time * 0.6 % 1.0),
                material.GetFloat("_ShineWidth", 0.12f),
                (c.Effects & EffectFlags.Cutout) != 0);
            Quad(m, texture.Id, uvBottomLeft, uvTopRight, c.Color, grow);
            EffectShader.End();
        }
        else
        {
            Quad(m, texture.Id, uvBottomLeft, uvTopRight, c.Color, 0f);
        }

        if ((c.Effects & EffectFlags.Glow) != 0 && c.Material is { } glowing)
        {
            var glow = glowing.GetColor("_GlowColor", Color.White);
            var strength = Math.Clamp(glowing.GetFloat("_Glow", 1f), 0f, 4f) * 0.6f;
            // Larger about the centre, with the same frame, so neighbours on the sheet stay out.
            var halo = Matrix3x2.CreateScale(1 + 2 * GlowGrowth, 1 + 2 * GlowGrowth, new Vector2(0.5f, 0.5f)) * m;
            BeginBlendMode(BlendMode.Additive);
            // Alpha is clamped before the sprite's own is applied, so even a strong glow fades
            // with its sprite: at default strength 0.6, a half-transparent sprite's white glow
            // gets 0.3.
            Quad(halo, texture.Id, uvBottomLeft, uvTopRight, glow with { A = Math.Clamp(glow.A * strength, 0f, 1f) * c.Color.A }, 0f);
            EndBlendMode();
        }
    }

    static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
}
