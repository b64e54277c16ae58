using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// A line through its points (two by default), drawn as one segment per pair with one width and
/// colour. Points are world positions, or local to the object when <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Component, IDrawable
{
    Vector3[] positions = new Vector3[2];

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;
    public string SortingLayerName { get; set; } = SortingLayers.DefaultName;
    public int SortingOrder { get; set; }

    public int PositionCount
    {
        get => positions.Length;
        set => Array.Resize(ref positions, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPositions(params Vector3[] points) => positions = (Vector3[])points.Clone();

    public void Draw(DrawList list)
    {
        if (positions.Length < 2 || Width <= 0) return;
        var layer = GameLoop.Current.Graphics.SortingLayers.ValueOf(SortingLayerName);
        for (var i = 1; i < positions.Length; i++)
        {
            var from = new Vector2(positions[i - 1].X, positions[i - 1].Y);
            var to = new Vector2(positions[i].X, positions[i].Y);
            if (!UseWorldSpace)
            {
                from = Transform.TransformPoint(from);
                to = Transform.TransformPoint(to);
            }
            list.Add(DrawCommand.Line(from, to, Width, Color).Sorted(layer, SortingOrder));
        }
    }

    protected override void OnEnable() => GameLoop.Current.Graphics.Add(this, DrawSpace.World);

    protected override void OnDisable() => GameLoop.Current.Graphics.Remove(this);
}
