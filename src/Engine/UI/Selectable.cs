namespace Crownfall.Engine.UI;

/// <summary>
/// A control the player works: it can be made non-interactable (it still blocks what lies below) and
/// lists the keys that press it. A listed key acts as its own touch at the control's centre, reaching the
/// control only while it is active, interactable and the topmost raycast target there.
/// </summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>The keys that press this control.</summary>
    public List<Key> Keys { get; set; } = [];

    /// <summary>The graphic tinted by the control's state; the object's own graphic by default.</summary>
    public Graphic? TargetGraphic { get; set; }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Path}: a {GetType().Name} needs a RectTransform.");

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Whether the state tints the target graphic (off for gauges, which only show a value).</summary>
    public bool TintsTarget { get; set; } = true;

    /// <summary>What the target graphic's colour is multiplied by: pressed or not interactable.</summary>
    public Color StateTint => !TintsTarget ? Color.White : !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    /// <summary>Whether a touch holds this control down now.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True when the control is live and accepts input.</summary>
    public bool IsInteractable => Interactable && CanRun;

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => GameLoop.Current.Ui.Register(this);

    protected override void OnDisable()
    {
        GameLoop.Current.Ui.Unregister(this);
        IsPressed = false;
    }

    internal void SetPressed(bool pressed) => IsPressed = pressed;
}
