using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Draws each frame's draw list into a picture texture at the list's pixel size (re-created when the
/// size changes): black first, then every pass inside its viewport, commands in list order. Textures
/// and font atlases are loaded once and freed on <see cref="Dispose"/>. GL runs only on the window's thread.
/// </summary>
public sealed partial class RaylibRenderer(string resourceRoot) : IRenderer, IDisposable
{
    readonly TextureCache textures = new();
    readonly FontCache fonts = new(resourceRoot);
    readonly Stack<Rect> clips = new();
    EffectShader? effects;
    RenderTexture2D picture;

    /// <summary>The last drawn picture (stored upside down, as render textures are).</summary>
    public RenderTexture2D Picture => picture;
    public int LoadedTextures => textures.Count;
    /// <summary>Commands drawn in the last frame, for a quick check that the frame was not empty.</summary>
    public int CommandsDrawn { get; private set; }

    public void Render(DrawList list)
    {
        EnsurePicture(list.PictureWidth, list.PictureHeight);
        effects ??= new EffectShader();
        CommandsDrawn = 0;
        BeginTextureMode(picture);
        ClearBackground(ToRaylib(list.ClearColor));
        Rlgl.DisableBackfaceCulling();
        foreach (var pass in list.Passes) DrawPass(pass, list.Time);
        Rlgl.EnableBackfaceCulling();
        EndTextureMode();
    }

    void EnsurePicture(int width, int height)
    {
        if (picture.Id != 0 && picture.Texture.Width == width && picture.Texture.Height == height) return;
        if (picture.Id != 0) UnloadRenderTexture(picture);
        picture = LoadRenderTexture(width, height);
    }

    void DrawPass(DrawPass pass, double time)
    {
        clips.Clear();
        clips.Push(pass.Viewport);
        Scissor(pass.Viewport);
        if (pass.Background is { } background) DrawRectangleRec(ToRaylib(pass.Viewport), ToRaylib(background));
        foreach (var c in pass.Commands)
        {
            switch (c.Kind)
            {
                case DrawKind.Quad: DrawSprite(c, pass.ToPicture, time); break;
                case DrawKind.Rect: DrawFilled(c.Transform * pass.ToPicture, c.Color); break;
                case DrawKind.Line: DrawLine(c, pass.ToPicture); break;
                case DrawKind.Text: DrawText(c, pass.ToPicture); break;
                case DrawKind.PushClip: PushClip(c.Clip, pass.ToPicture); break;
                case DrawKind.PopClip: PopClip(); break;
            }
            CommandsDrawn++;
        }
        EndScissorMode();
    }

    void DrawFilled(Matrix3x2 toPicture, Color color)
    {
        var white = GetShapesTexture();
        var r = GetShapesTextureRectangle();
        var uv = new Vector2((r.X + r.Width / 2) / white.Width, (r.Y + r.Height / 2) / white.Height);
        Quad(toPicture, white.Id, uv, uv, color, 0f);
    }

    void DrawLine(DrawCommand c, Matrix3x2 toPicture)
    {
        var scale = new Vector2(toPicture.M11, toPicture.M12).Length();
        DrawLineEx(Vector2.Transform(c.From, toPicture), Vector2.Transform(c.To, toPicture), Math.Max(1f, c.Width * scale), ToRaylib(c.Color));
    }

    void DrawText(DrawCommand c, Matrix3x2 toPicture)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        var m = c.Transform * toPicture;
        var size = c.FontSize * new Vector2(m.M21, m.M22).Length();
        if (size < 1f) return;
        var font = fonts.Get(c.Font, size);
        var along = new Vector2(m.M11, m.M12);
        var origin = m.Translation;
        // Glyphs are always drawn upright. Under a mirror (a control layout flipped left to right) the
        // text's up no longer matches the glyphs' up, and turning the run would stand it on its head:
        // it is drawn instead from its far end, the right way round, over the same place.
        if (m.M12 * m.M21 - m.M11 * m.M22 < 0f)
        {
            origin += Vector2.Normalize(along) * MeasureTextEx(font, c.Text, size, 0f).X;
            along = -along;
        }
        var rotation = MathF.Atan2(along.Y, along.X) * Mathf.Rad2Deg;
        DrawTextPro(font, c.Text, origin, Vector2.Zero, rotation, size, 0f, ToRaylib(c.Color));
    }

    void PushClip(Rect clip, Matrix3x2 toPicture)
    {
        var a = Vector2.Transform(clip.Min, toPicture);
        var b = Vector2.Transform(clip.Max, toPicture);
        var box = Rect.MinMax(Vector2.Min(a, b), Vector2.Max(a, b)).Intersect(clips.Peek());
        clips.Push(box);
        Scissor(box);
    }

    void PopClip()
    {
        if (clips.Count > 1) clips.Pop();
        Scissor(clips.Peek());
    }

    static void Scissor(Rect r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.XMax) - x), Math.Max(0, (int)MathF.Ceiling(r.YMax) - y));
    }

    /// <summary>
    /// A quad over the unit square (grown by <paramref name="grow"/> on every side) under <paramref name="m"/>,
    /// with texture coordinates running from <paramref name="uvBottomLeft"/> to <paramref name="uvTopRight"/>.
    /// </summary>
    static void Quad(Matrix3x2 m, uint texture, Vector2 uvBottomLeft, Vector2 uvTopRight, Color color, float grow)
    {
        var c = ToRaylib(color);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(m, uvBottomLeft, uvTopRight, -grow, 1 + grow);
        Corner(m, uvBottomLeft, uvTopRight, -grow, -grow);
        Corner(m, uvBottomLeft, uvTopRight, 1 + grow, -grow);
        Corner(m, uvBottomLeft, uvTopRight, 1 + grow, 1 + grow);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Corner(Matrix3x2 m, Vector2 uv0, Vector2 uv1, float x, float y)
    {
        Rlgl.TexCoord2f(uv0.X + (uv1.X - uv0.X) * x, uv0.Y + (uv1.Y - uv0.Y) * y);
        var p = Vector2.Transform(new Vector2(x, y), m);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    static Raylib_cs.Color ToRaylib(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
        effects?.Dispose();
        effects = null;
        if (picture.Id != 0) UnloadRenderTexture(picture);
        picture = default;
    }
}
