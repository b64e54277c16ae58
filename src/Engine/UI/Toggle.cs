namespace Crownfall.Engine.UI;

/// <summary>An on/off control: a click flips it; the check mark object shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, IBindingOwner
{
    bool isOn;

    /// <summary>Shown exactly while the toggle is on.</summary>
    public GameObject? Checkmark { get; set; }

    /// <summary>Run after every change of <see cref="IsOn"/> made through the property or a click.</summary>
    public List<OperationBinding> OnValueChanged { get; } = [];

    [field: NonSerialized] public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            Bindings.Run(this, OnValueChanged, "value changed");
            ValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowCheckmark();
    }

    protected override void Awake()
    {
        base.Awake();
        ShowCheckmark();
    }

    public void OnPointerClick()
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    public void ResolveBindings(List<string> errors) => Bindings.Resolve(this, OnValueChanged, "value changed", errors);

    void ShowCheckmark()
    {
        if (Checkmark.IsAlive()) Checkmark!.SetActive(isOn);
    }
}
