namespace Crownfall.Engine.UI;

internal sealed partial class UiSystem
{
    /// <summary>
    /// A scripted click on an object by path: a press and release at the control's centre, through the
    /// same checks as a touch (active, interactable, topmost there). An object outside any canvas that
    /// handles clicks is clicked directly.
    /// </summary>
    void ClickByPath(string path)
    {
        var target = loop.World.Find(path);
        if (target is null)
        {
            Log.Error($"Click: no active object at \"{path}\".");
            return;
        }
        if (target.Transform is not RectTransform || UiTree.RootCanvasOf(target.Transform) is null)
        {
            foreach (var handler in target.GetComponents<IPointerClickHandler>())
                if (handler is not Component { CanRun: false }) Guarded(handler, "click", handler.OnPointerClick);
            return;
        }
        if (target.GetComponent<Selectable>() is { IsInteractable: false })
        {
            Log.Warning($"Click: \"{path}\" is not interactable.");
            return;
        }
        if (!IsTopmostAtCenter(target.GetComponent<Selectable>() ?? (Component)target.Transform, out var center))
        {
            Log.Warning($"Click: \"{path}\" is covered or catches no touch at its centre.");
            return;
        }
        var (hit, canvas) = Raycast(center);
        var touch = Press(hit?.GameObject, canvas, center, Key.None);
        Release(touch, center);
    }
}
