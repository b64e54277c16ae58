namespace Crownfall.Engine.UI;

/// <summary>
/// A control that runs bound operations: on press, on release and on click (press and release on the
/// same button while it is active, interactable and the topmost target). Bindings are checked when the
/// scene or template is built, so a misspelt operation fails there, naming the button's path.
/// </summary>
public class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBindingOwner
{
    public List<OperationBinding> OnClick { get; } = [];
    public List<OperationBinding> OnPress { get; } = [];
    public List<OperationBinding> OnRelease { get; } = [];

    [field: NonSerialized] public event Action? Clicked;
    [field: NonSerialized] public event Action? Pressed;
    [field: NonSerialized] public event Action? Released;

    public void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable) return;
        SetPressed(true);
        Bindings.Run(this, OnPress, "press");
        Pressed?.Invoke();
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!IsPressed) return;
        SetPressed(false);
        Bindings.Run(this, OnRelease, "release");
        Released?.Invoke();
    }

    public void OnPointerClick()
    {
        if (!IsInteractable) return;
        Bindings.Run(this, OnClick, "click");
        Clicked?.Invoke();
    }

    public virtual void ResolveBindings(List<string> errors)
    {
        Bindings.Resolve(this, OnClick, "click", errors);
        Bindings.Resolve(this, OnPress, "press", errors);
        Bindings.Resolve(this, OnRelease, "release", errors);
    }
}
