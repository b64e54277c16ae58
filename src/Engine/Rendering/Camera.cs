using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// An orthographic 2D camera looking along +z from its position (z −10 by convention). Its view is
/// <see cref="OrthographicSize"/> world units from the centre to the top edge, shown in the normalised
/// <see cref="Rect"/> of the picture. Screen points are picture pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize { get; set; } = 5f;
    /// <summary>The viewport as fractions of the picture, (0, 0) at the bottom left; clamped to 0..1 when used.</summary>
    public Rect Rect { get; set; } = new(0f, 0f, 1f, 1f);
    /// <summary>Cameras draw in increasing depth.</summary>
    public float Depth { get; set; }
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            // By index: scripts ask every frame, and a foreach over the list would box its enumerator.
            var cameras = GameLoop.Current.Graphics.Cameras;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].IsActiveAndEnabled && cameras[i].CompareTag(MainCameraTag)) return cameras[i];
            return null;
        }
    }

    public static IReadOnlyList<Camera> AllCameras => [.. GameLoop.Current.Graphics.Cameras.Where(c => c.IsActiveAndEnabled)];

    /// <summary>
    /// Art pixels per world unit of the pixel art this camera shows, or 0. When set, the viewport shrinks
    /// to the largest centred part of <see cref="Rect"/> in which one art pixel covers a whole number of
    /// picture pixels, so pixel art stays crisp at every picture size; the rest stays black.
    /// </summary>
    public float ArtPixelsPerUnit { get; set; }

    /// <summary>The viewport in picture pixels from the bottom left.</summary>
    public Rect PixelRect
    {
        get
        {
            var min = Vector2.Clamp(Rect.Min, Vector2.Zero, Vector2.One);
            var max = Vector2.Clamp(Rect.Max, min, Vector2.One);
            var size = new Vector2(Screen.Width, Screen.Height);
            var full = Engine.Rect.MinMax(min * size, max * size);
            return ArtPixelsPerUnit > 0 && OrthographicSize > 0 ? WholeArtPixels(full) : full;
        }
    }

    Rect WholeArtPixels(Rect full)
    {
        var artHeight = 2 * OrthographicSize * ArtPixelsPerUnit;
        var steps = MathF.Floor(full.Height / artHeight + 1e-4f);
        // A picture smaller than the art itself cannot show it whole-pixel: it shows it scaled down.
        if (steps < 1) return full;
        var height = steps * artHeight;
        var width = MathF.Floor(full.Width * height / full.Height + 1e-4f);
        var x = full.X + MathF.Floor((full.Width - width) / 2);
        var y = full.Y + MathF.Floor((full.Height - height) / 2);
        return new Rect(x, y, width, height);
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>World units from the centre to the left and right edges.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>A world point as picture pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var r = PixelRect;
        return new Vector3(r.X + v.X * r.Width, r.Y + v.Y * r.Height, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        var vx = r.Width > 0 ? (screen.X - r.X) / r.Width : 0f;
        var vy = r.Height > 0 ? (screen.Y - r.Y) / r.Height : 0f;
        return ViewportToWorldPoint(new Vector3(vx, vy, screen.Z));
    }

    /// <summary>A world point as fractions of the viewport, (0, 0) at its bottom left.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector2.Transform(new Vector2(world.X, world.Y), WorldToView());
        return new Vector3(local.X / (2 * HalfWidth) + 0.5f, local.Y / (2 * OrthographicSize) + 0.5f, world.Z - Transform.Position.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = new Vector2((viewport.X - 0.5f) * 2 * HalfWidth, (viewport.Y - 0.5f) * 2 * OrthographicSize);
        var world = Vector2.Transform(local, ViewToWorld());
        return new Vector3(world, Transform.Position.Z + viewport.Z);
    }

    /// <summary>World units to picture pixels from the top left, y down: what the renderer draws with.</summary>
    internal Matrix3x2 WorldToPictureMatrix()
    {
        var r = PixelRect;
        var halfWidth = HalfWidth;
        var scale = Matrix3x2.CreateScale(halfWidth > 0 ? r.Width / (2 * halfWidth) : 0, OrthographicSize > 0 ? -r.Height / (2 * OrthographicSize) : 0);
        var centre = Matrix3x2.CreateTranslation(r.X + r.Width / 2, Screen.Height - (r.Y + r.Height / 2));
        return WorldToView() * scale * centre;
    }

    /// <summary>The viewport in picture pixels from the top left.</summary>
    internal Rect PictureViewport()
    {
        var r = PixelRect;
        return new Rect(r.X, Screen.Height - r.YMax, r.Width, r.Height);
    }

    Matrix3x2 ViewToWorld()
    {
        var p = Transform.Position;
        return Matrix3x2.CreateRotation(Transform.EulerAngles.Z * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(p.X, p.Y);
    }

    Matrix3x2 WorldToView() => Matrix3x2.Invert(ViewToWorld(), out var inverse) ? inverse : Matrix3x2.Identity;

    protected override void OnEnable() => GameLoop.Current.Graphics.AddCamera(this);

    protected override void OnDisable() => GameLoop.Current.Graphics.RemoveCamera(this);
}
