namespace Crownfall.Engine;

/// <summary>
/// What one frame shows: the whole picture cleared to <see cref="ClearColor"/>, then each camera's
/// world pass by camera depth, then the screen pass. Renderers fill it through <see cref="IDrawable"/>;
/// the window host draws it and the headless host keeps it for tests.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawPass> pool = [];
    readonly List<DrawPass> passes = [];

    public int PictureWidth { get; private set; }
    public int PictureHeight { get; private set; }
    /// <summary>Unscaled seconds since start, for effects that move by themselves (shine).</summary>
    public double Time { get; private set; }
    public int FrameCount { get; private set; }
    public Color ClearColor => Color.Black;
    public IReadOnlyList<DrawPass> Passes => passes;
    /// <summary>The pass being filled.</summary>
    public DrawPass Current => passes.Count > 0 ? passes[^1] : throw new InvalidOperationException("No draw pass has begun.");

    /// <summary>Every command of every pass, in draw order.</summary>
    public IEnumerable<DrawCommand> Commands
    {
        get
        {
            foreach (var pass in passes)
                foreach (var c in pass.Commands)
                    yield return c;
        }
    }

    /// <summary>Adds a command to the current pass.</summary>
    public void Add(in DrawCommand command) => Current.Add(command);

    internal void Begin(int width, int height, double time, int frame)
    {
        PictureWidth = width;
        PictureHeight = height;
        Time = time;
        FrameCount = frame;
        passes.Clear();
    }

    internal DrawPass BeginPass()
    {
        if (passes.Count == pool.Count) pool.Add(new DrawPass());
        var pass = pool[passes.Count];
        passes.Add(pass);
        return pass;
    }

    internal void Finish()
    {
        foreach (var pass in passes) pass.Sort();
    }
}
