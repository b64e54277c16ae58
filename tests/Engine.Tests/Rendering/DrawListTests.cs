/*
 * Builds small scenes on a HeadlessHost and checks the draw list that a step leaves behind: its
 * passes, their order, and the commands in them. Open runs the scene's build action and takes one
 * step, so the list is filled when a test gets the host; after a later change to the scene, the
 * test must step again. Camera passes come first, ordered by depth, and a screen pass comes last.
 * Expected positions are in picture points, where y runs down, while the camera's screen points
 * have y running up.
 */
using System.Numerics;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Rendering;

public class DrawListTests
{
    static HeadlessHost Open(Action build)
    {
        var host = new HeadlessHost();
        host.Open("Scene", build);
        host.Step();
        return host;
    }

    /// <summary>
    /// The tag is what lets Camera.Main find this camera. The size is half the visible height, so 5
    /// shows 10 units from bottom to top.
    /// </summary>
    static Camera MainCamera(float size = 5f)
    {
        var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = new Vector3(0, 0, -10);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>
    /// The object and its sprite share the name, which is how the tests recognise a command in the
    /// list.
    /// </summary>
    static SpriteRenderer Sprite(string name, string layer, int order, Vector3 position = default)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = TestSprites.Square(name);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    [Fact]
    public void Sprites_draw_by_sorting_layer_then_order_then_creation()
    {
        // The count is static and may already hold errors from other tests, so only the difference
        // is compared.
        var errorsBefore = Log.ErrorCount;
        var host = Open(() =>
        {
            SortingLayer.Define("BackGround", "Default", "Front");
            MainCamera();
            Sprite("front", "Front", -5);
            Sprite("default-high", "Default", 3);
            Sprite("default-low-a", "Default", 0);
            Sprite("back", "BackGround", 100);
            Sprite("default-low-b", "Default", 0);
            Sprite("unknown-layer", "Nope", 1);
        });

        var world = host.DrawList.Passes[0];
        Assert.Equal(DrawSpace.World, world.Space);
        // The layer outranks the order: "back" has order 100 and is still drawn first. The
        // undefined layer "Nope" is treated as Default, so its order 1 falls between 0 and 3. The
        // two sprites with order 0 keep the order they were created in.
        Assert.Equal(["back", "default-low-a", "default-low-b", "unknown-layer", "default-high", "front"],
            world.Commands.Select(c => c.Sprite!.Name));
        // Draws the unknown layer a second time, to show that it is reported once and not on each
        // frame.
        host.Step();
        Assert.Equal(errorsBefore + 1, Log.ErrorCount);
    }

    [Fact]
    public void Disabled_inactive_and_destroyed_renderers_are_not_drawn()
    {
        SpriteRenderer? disabled = null, hidden = null, removed = null;
        var host = Open(() =>
        {
            MainCamera();
            Sprite("shown", "Default", 0);
            disabled = Sprite("disabled", "Default", 0);
            hidden = Sprite("hidden", "Default", 0);
            removed = Sprite("removed", "Default", 0);
        });
        Assert.Equal(4, host.DrawList.Passes[0].Commands.Count);

        disabled!.Enabled = false;
        hidden!.GameObject.SetActive(false);
        EngineObject.Destroy(removed!.GameObject);
        // The three changes show up in the list only after this step rebuilds it.
        host.Step();
        Assert.Equal(["shown"], host.DrawList.Passes[0].Commands.Select(c => c.Sprite!.Name));

        disabled.Enabled = true;
        host.Step();
        // The renderer comes back behind "shown", which was created before it.
        Assert.Equal(["shown", "disabled"], host.DrawList.Passes[0].Commands.Select(c => c.Sprite!.Name));
    }

    /// <summary>
    /// The columns are flipX, flipY, scaleX and the expected mirroring in x and y. A flip and a
    /// negative scale on the same axis cancel out, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, false, false)]
    [InlineData(true, false, 1, true, false)]
    [InlineData(false, true, 1, false, true)]
    [InlineData(false, false, -1, true, false)]
    [InlineData(true, false, -1, false, false)]
    public void Flips_and_negative_scale_mirror_the_quad_about_the_pivot(bool flipX, bool flipY, float scaleX, bool mirroredX, bool mirroredY)
    {
        var host = Open(() =>
        {
            MainCamera();
            var r = Sprite("s", "Default", 0, new Vector3(2, 1, 0));
            // Pivot at the bottom left: mirroring swings the quad to the other side of the pivot.
            r.Sprite = TestSprites.Square("s", pixels: 32, pixelsPerUnit: 16, pivot: Vector2.Zero);
            r.FlipX = flipX;
            r.FlipY = flipY;
            r.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        });

        var quad = host.DrawList.Passes[0].Commands.Single();
        Assert.Equal(mirroredX, quad.MirroredX);
        Assert.Equal(mirroredY, quad.MirroredY);
        // 32 pixels at 16 per unit make 2 units. The size stays positive when mirrored; only the
        // flags and the centre change.
        Assert.Equal(new Vector2(2, 2), quad.Size);
        // The pivot corner sits at (2, 1) and half the size is 1, so the centre is at x = 3
        // unmirrored and at x = 1 when mirrored in x.
        var expectedCentre = new Vector2(2 + (mirroredX ? -1 : 1), 1 + (mirroredY ? -1 : 1));
        Assert.True(Vector2.Distance(expectedCentre, quad.Center) < 1e-5f, $"centre {quad.Center}");
    }

    [Fact]
    public void World_size_is_pixels_over_pixels_per_unit_times_scale()
    {
        var host = Open(() =>
        {
            MainCamera();
            var r = Sprite("s", "Default", 0);
            r.Sprite = TestSprites.Square("s", pixels: 48, pixelsPerUnit: 100);
            r.Transform.LocalScale = new Vector3(6, 6, 1);
        });
        var quad = host.DrawList.Passes[0].Commands.Single();
        // 48 / 100 * 6 = 2.88. The source rectangle below stays in pixels and ignores the scale.
        Assert.Equal(2.88f, quad.Size.X, 4);
        Assert.Equal(new Rect(0, 0, 48, 48), quad.Source);
    }

    [Fact]
    public void Camera_viewport_places_world_points_in_the_picture()
    {
        Camera? camera = null;
        var host = Open(() =>
        {
            camera = MainCamera(size: 4f);
            camera.Transform.Position = new Vector3(10, 3, -10);
            // The right half of the picture.
            camera.Rect = new Rect(0.5f, 0f, 0.5f, 1f);
            Sprite("s", "Default", 0, new Vector3(10, 3, 0));
        });

        var pass = host.DrawList.Passes[0];
        // The picture is 1080 by 1920 here, so the right half starts at x = 540 and is 540 wide.
        Assert.Equal(new Rect(540, 0, 540, 1920), pass.Viewport);
        Assert.Equal(Color.Black, pass.Background);
        Assert.Equal(Color.Black, host.DrawList.ClearColor);
        // The camera's centre is the viewport's centre; its top edge is size units up.
        Assert.Equal(new Vector2(810, 960), pass.PicturePoint(new Vector2(10, 3)));
        // World y = 7 is the centre 3 plus the size 4, the top edge, which is 0 in picture points.
        Assert.Equal(new Vector2(810, 0), pass.PicturePoint(new Vector2(10, 7)));

        // The aspect comes from the camera's own viewport, not from the whole picture.
        Assert.Equal(540f / 1920f, camera!.Aspect, 5);
        var screen = camera.WorldToScreenPoint(new Vector3(10, 7, 0));
        // The same top edge is 1920 here, because screen y runs up. The z is the distance from the
        // camera: 0 - (-10) = 10.
        Assert.Equal(new Vector3(810, 1920, 10), screen);
        var back = camera.ScreenToWorldPoint(new Vector3(540, 0, 10));
        // Screen point (540, 0) is the bottom left of the viewport. Half the visible width is 4 *
        // 0.28125 = 1.125, which gives x = 8.875, and y is 3 - 4 = -1.
        Assert.Equal(10 - 4 * 540f / 1920f, back.X, 4);
        Assert.Equal(-1f, back.Y, 4);
        Assert.Equal(0f, back.Z, 4);
    }

    [Fact]
    public void Cameras_draw_by_depth_after_their_pre_cull_hook_and_before_the_screen_pass()
    {
        var calls = new List<string>();
        var host = Open(() =>
        {
            // Created first but given the higher depth, so creation order alone could not produce
            // the expected result.
            var second = MainCamera();
            second.Depth = 1;
            second.GameObject.AddComponent(new PreCullProbe(calls, "second"));
            var first = new GameObject("Back").AddComponent<Camera>();
            first.Depth = -1;
            first.ClearFlags = CameraClearFlags.Nothing;
            first.GameObject.AddComponent(new PreCullProbe(calls, "first"));
            Sprite("s", "Default", 0);
        });

        Assert.Equal(["first", "second"], calls);
        Assert.Equal(3, host.DrawList.Passes.Count);
        Assert.Equal("Back", host.DrawList.Passes[0].Camera!.Name);
        // A camera that clears nothing has no background colour, which leaves the picture below it
        // as it was.
        Assert.Null(host.DrawList.Passes[0].Background);
        Assert.Equal("Main Camera", host.DrawList.Passes[1].Camera!.Name);
        Assert.Equal(DrawSpace.Screen, host.DrawList.Passes[2].Space);
        // Camera.Main goes by the tag, not by which camera draws first.
        Assert.Same(host.DrawList.Passes[1].Camera, Camera.Main);
    }

    [Fact]
    public void Screen_reports_the_picture_and_the_screen_pass_maps_canvas_units()
    {
        var host = Open(() => { });
        host.Loop.Graphics.SetScreenSize(540, 960);
        // The new size reaches the draw list only with another step.
        host.Step();
        Assert.Equal(540, Screen.Width);
        Assert.Equal(960, Screen.Height);
        Assert.Equal(new Rect(0, 0, 540, 960), Screen.SafeArea);
        // The scene has no camera, so the screen pass is the only one.
        var screenPass = host.DrawList.Passes.Single();
        Assert.Equal(new Vector2(0, 960), screenPass.PicturePoint(Vector2.Zero));
        // The canvas is 1080 by 1920 units with its origin at the bottom left. On a 540 by 960
        // picture each unit is half a pixel, so the far corner lands at the top right.
        Assert.Equal(new Vector2(540, 0), screenPass.PicturePoint(new Vector2(1080, 1920)));
    }

    [Fact]
    public void Line_renderer_draws_its_segments_in_world_or_local_space()
    {
        var host = Open(() =>
        {
            MainCamera();
            var obj = new GameObject("Aim");
            obj.Transform.Position = new Vector3(1, 1, 0);
            var line = obj.AddComponent<LineRenderer>();
            line.SetPosition(0, new Vector3(0, 0, 0));
            line.SetPosition(1, new Vector3(3, 4, 0));
            line.Width = 0.05f;
            line.Color = Color.Red;
            var local = new GameObject("Local");
            local.Transform.Position = new Vector3(1, 1, 0);
            var localLine = local.AddComponent<LineRenderer>();
            localLine.UseWorldSpace = false;
            localLine.SetPositions(Vector3.Zero, new Vector3(2, 0, 0), new Vector3(2, 2, 0));
        });

        var lines = host.DrawList.Passes[0].Commands.Where(c => c.Kind == DrawKind.Line).ToList();
        // Two points give one segment and three points give two, which makes three lines.
        Assert.Equal(3, lines.Count);
        // The object stands at (1, 1), but this line uses world space and its points are drawn
        // unmoved.
        Assert.Equal((Vector2.Zero, new Vector2(3, 4), 0.05f, Color.Red), (lines[0].From, lines[0].To, lines[0].Width, lines[0].Color));
        // In local space the object's position is added: (0, 0) becomes (1, 1) and (2, 0) becomes
        // (3, 1).
        Assert.Equal((new Vector2(1, 1), new Vector2(3, 1)), (lines[1].From, lines[1].To));
        Assert.Equal((new Vector2(3, 1), new Vector2(3, 3)), (lines[2].From, lines[2].To));
    }

    /// <summary>
    /// Both probes add to the same list, so its order is the order in which the cameras' hooks ran.
    /// </summary>
    sealed class PreCullProbe(List<string> calls, string name) : Component, IPreCull
    {
        public void OnPreCull() => calls.Add(name);
    }
}
