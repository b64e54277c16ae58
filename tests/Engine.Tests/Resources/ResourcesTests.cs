/*
 * Exercises the path-based resource loader with files written to a temporary root: texts,
 * pictures, sounds and sprite sheets. Write puts a file in place, Png and Wav make just enough
 * bytes for a picture or a sound, and a headless host opened on the root then serves loads through
 * the static Engine.Resources. The tests cover caching, refused paths, and sheet descriptions that
 * cut one picture into frames and clips. Order matters where misses are cached: a file must exist
 * before the first load that asks for it.
 */
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Resources;

public sealed class ResourcesTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("crownfall-res-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    void Write(string relative, byte[] bytes)
    {
        var file = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    void Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Builds only the start of a PNG: 8 signature bytes, then a header chunk of 4 length, 4 type,
    /// 13 data and 4 checksum bytes, 33 in all. There is no pixel data and the checksum stays zero,
    /// so a sprite loaded from it can take its size from the header alone.
    /// </summary>
    static byte[] Png(int width, int height)
    {
        var b = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        // PNG stores its integers big-endian; the width starts at byte 16, right after the chunk
        // type, and the height follows at byte 20.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(20), height);
        return b;
    }

    static byte[] Wav(int sampleRate, int frames)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        // The u8 literals are written as raw bytes, whereas BinaryWriter would put a length before
        // a string. The RIFF size counts everything after its own field: 36 header bytes plus 2
        // per frame.
        w.Write("RIFF"u8); w.Write(36 + frames * 2); w.Write("WAVE"u8);
        // 16-bit mono PCM: one channel of 2 bytes per frame, hence a byte rate of twice the sample
        // rate.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(sampleRate); w.Write(sampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(frames * 2); w.Write(new byte[frames * 2]);
        w.Flush();
        return stream.ToArray();
    }

    [Fact]
    public void Loads_by_path_without_extension_and_caches_hits_and_misses()
    {
        Write("01_Excel/Hero_info.txt", "Index\tName\n0\t기사\n");
        Write("03_UI/08_Stage/01.Possible/3.png", Png(64, 32));
        Write("Sound/Sfx/1.wav", Wav(22050, 11025));
        new HeadlessHost(resourceRoot: root);

        var text = Engine.Resources.Load<TextAsset>("01_Excel/Hero_info");
        Assert.Equal("Index\tName\n0\t기사\n", text!.Text);
        Assert.Same(text, Engine.Resources.Load<TextAsset>("01_Excel/Hero_info"));
        // Unloading drops the cached object, so the next load builds a new one.
        Engine.Resources.Unload(text);
        Assert.NotSame(text, Engine.Resources.Load<TextAsset>("01_Excel/Hero_info"));

        // The dot in the folder name must not be taken for the start of an extension.
        var sprite = Engine.Resources.Load<Sprite>("03_UI/08_Stage/01.Possible/3");
        Assert.Equal(new PixelRect(0, 0, 64, 32), sprite!.Rect);
        // Without a sheet description 100 pixels make one unit: 64 × 32 pixels become 0.64 × 0.32.
        Assert.Equal(new System.Numerics.Vector2(0.64f, 0.32f), sprite.WorldSize);

        // 11025 frames at 22050 per second last half a second.
        Assert.Equal(0.5f, Engine.Resources.Load<AudioClip>("Sound/Sfx/1")!.Length, 4);

        Assert.Null(Engine.Resources.Load<TextAsset>("01_Excel/Missing"));
        Write("01_Excel/Missing.txt", "late");
        // The miss was remembered, so a file that appears afterwards is not picked up.
        Assert.Null(Engine.Resources.Load<TextAsset>("01_Excel/Missing"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("01_Excel/../../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("01_Excel\\Hero_info")]
    [InlineData("")]
    public void Paths_that_could_leave_the_root_are_refused(string path)
    {
        // A real file lies one level above the root, where the first two paths would lead, so null
        // there means refusal and not mere absence.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(root)!, "outside.txt"), "secret");
        new HeadlessHost(resourceRoot: root);
        Assert.Null(Engine.Resources.Load<TextAsset>(path));
    }

    [Fact]
    public void A_sheet_description_gives_frames_and_clips_and_rejects_frames_outside_the_sheet()
    {
        Write("Sprites/Hero.png", Png(64, 32));
        Write("Sprites/Hero.sheet.json", """
            { "pixelsPerUnit": 200, "frames": [
                { "name": "run_0", "x": 0, "y": 0, "w": 32, "h": 32, "pivotX": 0.5, "pivotY": 0 },
                { "name": "run_1", "x": 32, "y": 0, "w": 32, "h": 32, "pivotX": 0.5, "pivotY": 0 } ],
              "clips": [ { "name": "run", "frames": ["run_0", "run_1"], "frameTime": 0.1, "loop": true } ] }
            """);
        Write("Sprites/Bad.png", Png(16, 16));
        // The frame runs from x 8 to 24 in a picture 16 wide, which puts it over the right edge.
        Write("Sprites/Bad.sheet.json", """{ "frames": [ { "name": "a", "x": 8, "y": 0, "w": 16, "h": 16 } ] }""");
        new HeadlessHost(resourceRoot: root);

        var sheet = Engine.Resources.Load<SpriteSheet>("Sprites/Hero")!;
        Assert.Equal(["run_0", "run_1"], sheet.Clip("run")!.Frames.Select(f => f.Name));
        // Two frames of 0.1 seconds each.
        Assert.Equal(0.2f, sheet.Clip("run")!.Length, 5);
        // The sheet sets 200 pixels per unit, so 32 pixels measure 0.16.
        Assert.Equal(new System.Numerics.Vector2(0.16f, 0.16f), sheet.Frame("run_1")!.WorldSize);
        // Asking for a plain sprite at the path of a sheet gives the sheet's first frame, the same
        // object and not a copy.
        Assert.Same(sheet.Frames[0], Engine.Resources.Load<Sprite>("Sprites/Hero"));

        // A bad description throws at load, unlike a missing file, which gives null; the message
        // quotes the name of the offending frame.
        var error = Assert.Throws<FormatException>(() => Engine.Resources.Load<SpriteSheet>("Sprites/Bad"));
        Assert.Contains("\"a\"", error.Message);
    }
}
