/*
 * Draws single sprites through a custom fragment shader whose effects are switched by uniform
 * values. The constructor compiles the shader and looks up the uniform locations once; it needs
 * raylib's window to be open. For each sprite the caller runs Begin, draws the quad and runs End.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// The sprite effects in one fragment shader: flash towards white, an outline around opaque texels
/// (sampled inside the frame only, so neighbours on the sheet never bleed in), a moving shine band, and
/// the cutout that shows the vertex colour only where the picture is clear.
/// </summary>
internal sealed class EffectShader : IDisposable
{
    /// <summary>
    /// The steps run in order and later ones win: flash and shine tint the colour, the outline
    /// replaces it, and the cutout replaces everything before it. frameBounds holds the frame's
    /// smallest corner in xy and its largest in zw, in texture coordinates. An outline pixel has
    /// alpha below 0.5 and one of its four direct neighbours at 0.5 or more; it can only appear
    /// inside the quad, so the frame needs a clear margin. The names texture0, fragTexCoord and
    /// fragColor are those raylib binds by itself.
    /// </summary>
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 frameBounds;
        uniform vec2 texel;
        uniform float flash;
        uniform vec4 outlineColor;
        uniform vec4 shineColor;
        uniform float shineLocation;
        uniform float shineWidth;
        uniform float cutout;
        out vec4 finalColor;

        float alphaAt(vec2 uv)
        {
            if (uv.x < frameBounds.x || uv.y < frameBounds.y || uv.x > frameBounds.z || uv.y > frameBounds.w) return 0.0;
            return texture(texture0, uv).a;
        }

        void main()
        {
            vec2 uv = fragTexCoord;
            vec4 texelColor = alphaAt(uv) > 0.0 ? texture(texture0, uv) : vec4(0.0);
            vec4 color = texelColor * fragColor;
            color.rgb = mix(color.rgb, vec3(1.0), flash);
            if (shineColor.a > 0.0)
            {
                vec2 local = (uv - frameBounds.xy) / max(frameBounds.zw - frameBounds.xy, vec2(1e-6));
                float band = 1.0 - smoothstep(0.0, shineWidth, abs(local.x + (1.0 - local.y) * 0.5 - shineLocation * 1.5));
                color.rgb = mix(color.rgb, shineColor.rgb, band * shineColor.a);
            }
            if (outlineColor.a > 0.0 && texelColor.a < 0.5)
            {
                float near = max(max(alphaAt(uv + vec2(texel.x, 0.0)), alphaAt(uv - vec2(texel.x, 0.0))),
                                 max(alphaAt(uv + vec2(0.0, texel.y)), alphaAt(uv - vec2(0.0, texel.y))));
                if (near >= 0.5) color = vec4(outlineColor.rgb, outlineColor.a * fragColor.a);
            }
            if (cutout > 0.0) color = vec4(fragColor.rgb, fragColor.a * (1.0 - texelColor.a));
            finalColor = color;
        }
        """;

    readonly Shader shader;
    /// <summary>
    /// A name that the shader does not have gives location -1, and setting that does nothing, so a
    /// misspelt uniform loses its effect without an error.
    /// </summary>
    readonly int bounds, texel, flash, outline, shine, shineLocation, shineWidth, cutout;

    public unsafe EffectShader()
    {
        // No vertex shader: raylib's default one feeds the texture coordinates and vertex colour.
        var source = System.Text.Encoding.UTF8.GetBytes(Fragment + "\0");
        // The native side reads up to a zero byte, hence the one appended above. The array is
        // pinned only while the call runs.
        fixed (byte* text = source) shader = LoadShaderFromMemory(null, (sbyte*)text);
        bounds = GetShaderLocation(shader, "frameBounds");
        texel = GetShaderLocation(shader, "texel");
        flash = GetShaderLocation(shader, "flash");
        outline = GetShaderLocation(shader, "outlineColor");
        shine = GetShaderLocation(shader, "shineColor");
        shineLocation = GetShaderLocation(shader, "shineLocation");
        shineWidth = GetShaderLocation(shader, "shineWidth");
        cutout = GetShaderLocation(shader, "cutout");
    }

    public bool Valid => IsShaderValid(shader);

    /// <summary>Begins drawing with the effect values; the caller draws one quad and calls <see cref="End"/>.</summary>
    public void Begin(Vector4 frameBounds, Vector2 texelSize, float flashAmount, Vector4 outlineColor, Vector4 shineColor, float location, float width, bool cut = false)
    {
        BeginShaderMode(shader);
        // Uniforms keep their values between draws, so all of them are set each time, or one
        // sprite's effect would carry over to the next. An alpha of 0 turns the outline or the
        // shine off.
        SetShaderValue(shader, bounds, frameBounds, ShaderUniformDataType.Vec4);
        SetShaderValue(shader, texel, texelSize, ShaderUniformDataType.Vec2);
        SetShaderValue(shader, flash, flashAmount, ShaderUniformDataType.Float);
        SetShaderValue(shader, outline, outlineColor, ShaderUniformDataType.Vec4);
        SetShaderValue(shader, shine, shineColor, ShaderUniformDataType.Vec4);
        // The slanted band measures x + (1 - y) / 2 across the frame, which runs from 0 to 1.5,
        // hence the factor 1.5 in the shader. At location 0.5 the centre is at 0.75: x = 0.25 on
        // the frame's y = 0 edge and x = 0.75 on its y = 1 edge.
        SetShaderValue(shader, shineLocation, location, ShaderUniformDataType.Float);
        // Must be above 0 while the shine is on, since smoothstep is undefined when its two edges
        // are equal.
        SetShaderValue(shader, shineWidth, width, ShaderUniformDataType.Float);
        SetShaderValue(shader, cutout, cut ? 1f : 0f, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// Ending the mode makes raylib draw the batched quad while this sprite's uniforms still hold,
    /// then go back to its default shader.
    /// </summary>
    public static void End() => EndShaderMode();

    /// <summary>
    /// Call it before the window closes, while the graphics context that owns the shader still
    /// exists.
    /// </summary>
    public void Dispose() => UnloadShader(shader);
}
