using System.Buffers;
using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// The loop's drawing state: the picture size the host draws into, sorting layers, the default sprite
/// material, the enabled cameras and drawables, and the draw list built after each frame.
/// </summary>
public sealed class Graphics
{
    readonly GameLoop loop;
    readonly List<Camera> cameras = [];
    readonly List<Component> worldDrawables = [];
    readonly List<Component> screenDrawables = [];
    Camera[] cameraSnapshot = [];
    static readonly Comparer<Camera> byDepth = Comparer<Camera>.Create(static (a, b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.id.CompareTo(b.id));
    Component[] drawableSnapshot = [];

    internal Graphics(GameLoop loop) => this.loop = loop;

    /// <summary>The picture in pixels: the letterboxed area of the window, or 1080 × 1920 headless.</summary>
    public int ScreenWidth { get; private set; } = 1080;
    public int ScreenHeight { get; private set; } = 1920;
    public SortingLayers SortingLayers { get; } = new();
    /// <summary>The shared material every sprite renderer starts on.</summary>
    public Material DefaultMaterial { get; } = new("Sprites-Default");
    public DrawList DrawList { get; } = new();
    internal IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Called by the host when its picture changes size.</summary>
    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>Adds an enabled drawable (in creation order); call <see cref="Remove"/> when it is disabled.</summary>
    public void Add(Component drawable, DrawSpace space)
    {
        if (drawable is not IDrawable) throw new ArgumentException($"{drawable.GetType().Name} does not draw.", nameof(drawable));
        InsertById(space == DrawSpace.World ? worldDrawables : screenDrawables, drawable);
    }

    public void Remove(Component drawable)
    {
        worldDrawables.Remove(drawable);
        screenDrawables.Remove(drawable);
    }

    internal void AddCamera(Camera camera) => InsertById(cameras, camera);

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    static void InsertById<T>(List<T> list, T item) where T : Component
    {
        if (list.Contains(item)) return;
        var index = list.Count;
        while (index > 0 && list[index - 1].id > item.id) index--;
        list.Insert(index, item);
    }

    /// <summary>Builds this frame's draw list and hands it to the renderer.</summary>
    internal void Render(IRenderer renderer)
    {
        Build();
        renderer.Render(DrawList);
    }

    /// <summary>Each camera by depth: its object's OnPreCull, then every world drawable; then the screen pass.</summary>
    internal void Build()
    {
        DrawList.Begin(ScreenWidth, ScreenHeight, loop.FrameTime.UnscaledElapsed, loop.FrameCount);
        var count = Snapshot(cameras, ref cameraSnapshot);
        Array.Sort(cameraSnapshot, 0, count, byDepth);
        for (var i = 0; i < count; i++)
        {
            var camera = cameraSnapshot[i];
            if (!camera.IsActiveAndEnabled) continue;
            PreCull(camera);
            if (!camera.IsActiveAndEnabled) continue;
            var background = camera.ClearFlags == CameraClearFlags.SolidColor ? camera.BackgroundColor : (Color?)null;
            DrawList.BeginPass().Reset(DrawSpace.World, camera, camera.WorldToPictureMatrix(), camera.PictureViewport(), background);
            DrawAll(worldDrawables);
        }
        var canvasToPicture = Matrix3x2.CreateScale(ScreenWidth / Screen.CanvasWidth, -ScreenHeight / Screen.CanvasHeight)
            * Matrix3x2.CreateTranslation(0, ScreenHeight);
        DrawList.BeginPass().Reset(DrawSpace.Screen, null, canvasToPicture, new Rect(0, 0, ScreenWidth, ScreenHeight), null);
        DrawAll(screenDrawables);
        DrawList.Finish();
        Array.Clear(cameraSnapshot, 0, count);
    }

    void PreCull(Camera camera)
    {
        // The hooks run game code that may add or remove components: over a pooled copy, as it runs every frame.
        var components = camera.GameObject.components;
        var count = components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var c = snapshot[i];
            if (c is not IPreCull hook || !c.CanRun) continue;
            try
            {
                hook.OnPreCull();
            }
            catch (Exception e)
            {
                loop.ReportException(c, "OnPreCull", e);
            }
        }
        ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
    }

    void DrawAll(List<Component> drawables)
    {
        var count = Snapshot(drawables, ref drawableSnapshot);
        for (var i = 0; i < count; i++)
        {
            var c = drawableSnapshot[i];
            drawableSnapshot[i] = null!;
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                ((IDrawable)c).Draw(DrawList);
            }
            catch (Exception e)
            {
                loop.ReportException(c, "Draw", e);
            }
        }
    }

    static int Snapshot<T>(List<T> items, ref T[] snapshot)
    {
        items.RemoveAll(static c => c is Component { destroyed: true });
        if (snapshot.Length < items.Count) snapshot = new T[Math.Max(items.Count, snapshot.Length * 2)];
        items.CopyTo(snapshot);
        return items.Count;
    }
}
