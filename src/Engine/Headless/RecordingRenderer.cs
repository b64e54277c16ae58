namespace Crownfall.Engine.Headless;

/// <summary>The headless renderer: keeps the last draw list instead of drawing it.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public DrawList? Last { get; private set; }
    public int FramesRendered { get; private set; }

    public void Render(DrawList list)
    {
        Last = list;
        FramesRendered++;
    }
}
