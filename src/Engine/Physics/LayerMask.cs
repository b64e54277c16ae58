namespace Crownfall.Engine.Physics;

/// <summary>Layer names and masks of the current loop's <see cref="PhysicsLayers"/>.</summary>
public static class LayerMask
{
    public const int AllLayers = -1;

    public static int NameToLayer(string name) => GameLoop.Current.Layers.NameToLayer(name);

    public static string LayerToName(int layer) => GameLoop.Current.Layers.LayerToName(layer);

    public static int GetMask(params string[] layerNames) => GameLoop.Current.Layers.GetMask(layerNames);
}
