using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A list of options with one selected. A click opens an overlay list under the canvas (object
/// "&lt;name&gt; List", entries "Item 0", "Item 1", ...) over a screen-wide blocker; clicking an entry
/// selects it and closes the list, clicking beside it only closes it. The caption shows the selection.
/// </summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler, IBindingOwner
{
    int value;
    [NonSerialized] GameObject? list;

    public List<string> Options { get; set; } = [];
    /// <summary>The text that shows the selected option.</summary>
    public Text? CaptionText { get; set; }
    public float ItemHeight { get; set; } = 90f;
    public float ItemFontSize { get; set; } = 44f;
    public Sprite? ItemSprite { get; set; }
    public Color ItemColor { get; set; } = new(0.16f, 0.14f, 0.22f, 0.96f);
    public Color ItemTextColor { get; set; } = Color.White;
    public Color SelectedItemColor { get; set; } = new(0.36f, 0.3f, 0.5f, 1f);

    public List<OperationBinding> OnValueChanged { get; } = [];
    [field: NonSerialized] public event Action<int>? ValueChanged;

    /// <summary>The selected index, clamped to the options; a change updates the caption and notifies.</summary>
    public int Value
    {
        get => value;
        set
        {
            var v = Clamp(value);
            var changed = v != this.value;
            this.value = v;
            RefreshCaption();
            if (!changed) return;
            Bindings.Run(this, OnValueChanged, "value changed");
            ValueChanged?.Invoke(v);
        }
    }

    public bool IsExpanded => list.IsAlive();

    /// <summary>The overlay list while it is open.</summary>
    public GameObject? List => IsExpanded ? list : null;

    public void SetValueWithoutNotify(int v)
    {
        value = Clamp(v);
        RefreshCaption();
    }

    public void RefreshCaption()
    {
        if (CaptionText.IsAlive()) CaptionText!.Content = value >= 0 && value < Options.Count ? Options[value] : "";
    }

    protected override void Awake()
    {
        base.Awake();
        RefreshCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    public void OnPointerClick()
    {
        if (!IsInteractable) return;
        if (IsExpanded) Hide();
        else Show();
    }

    public void ResolveBindings(List<string> errors) => Bindings.Resolve(this, OnValueChanged, "value changed", errors);

    public void Hide()
    {
        if (list.IsAlive())
        {
            list!.SetActive(false);
            EngineObject.Destroy(list);
        }
        list = null;
    }

    internal void Choose(int index)
    {
        Hide();
        Value = index;
    }

    int Clamp(int v) => Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
}
