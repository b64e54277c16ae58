/*
 * Keeps a number within a range and shows it through the anchors of the fill and handle. Pointer
 * events become a 0..1 share in SetFromPointer, which passes through NormalizedValue to the Value
 * setter; that setter clamps, redraws and then notifies if the number changed. Changing a bound
 * goes through the same setter, while SetValueWithoutNotify clamps and redraws silently.
 */
using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum shown as a fill (and an optional handle). The fill rectangle's
/// anchors follow the value; pressing or dragging inside the slider sets the value from the position.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler, IBindingOwner
{
    float minValue;
    float maxValue = 1f;
    float value;

    public Slider() => TintsTarget = false;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public bool WholeNumbers { get; set; }

    public List<OperationBinding> OnValueChanged { get; } = [];

    [field: NonSerialized] public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            // Writing the value again fits it to the new range, which may notify, and redraws even
            // if the number stays, since its share of the range has changed.
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Value = this.value;
        }
    }

    /// <summary>Clamped to the range (and rounded with whole numbers); a change notifies.</summary>
    public float Value
    {
        get => value;
        set
        {
            // The range in force now applies, so set the bounds first: 50 written while the
            // maximum is still 1 is stored as 1, and raising the maximum later does not bring it
            // back.
            var v = Clamp(value);
            var changed = v != this.value;
            this.value = v;
            // Drawn before the handlers run, so they see the slider in its new state.
            UpdateVisuals();
            if (!changed) return;
            Bindings.Run(this, OnValueChanged, "value changed");
            ValueChanged?.Invoke(v);
        }
    }

    public float NormalizedValue
    {
        // Equal bounds would divide by zero, so they count as empty. Reversed bounds work: from 10
        // to 0, a value of 7.5 gives 0.25.
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    public void SetValueWithoutNotify(float v)
    {
        value = Clamp(v);
        UpdateVisuals();
    }

    protected override void Awake()
    {
        base.Awake();
        // Setting FillRect, HandleRect or Direction does not redraw, so this first update lines
        // them up with the value.
        UpdateVisuals();
    }

    public void OnPointerDown(PointerEventData e) => SetFromPointer(e);

    public void OnBeginDrag(PointerEventData e) => SetFromPointer(e);

    public void OnDrag(PointerEventData e) => SetFromPointer(e);

    public void OnEndDrag(PointerEventData e)
    {
    }

    public void ResolveBindings(List<string> errors) => Bindings.Resolve(this, OnValueChanged, "value changed", errors);

    float Clamp(float v)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so reversed bounds are sorted
        // first.
        var lo = Math.Min(minValue, maxValue);
        var hi = Math.Max(minValue, maxValue);
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        return WholeNumbers ? MathF.Round(v) : v;
    }

    void SetFromPointer(PointerEventData e)
    {
        if (!IsInteractable) return;
        // The fill's anchors are relative to its parent, so measuring there puts the fill's edge
        // under the pointer.
        var area = FillRect?.Parent as RectTransform ?? RectTransform;
        var local = e.LocalPosition(area);
        var r = area.Rect;
        var t = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - r.X) / r.Width,
            SliderDirection.RightToLeft => (r.XMax - local.X) / r.Width,
            SliderDirection.BottomToTop => (local.Y - r.Y) / r.Height,
            _ => (r.YMax - local.Y) / r.Height,
        };
        // An area without width or height gives no finite share and leaves the value alone; a
        // pointer beyond the area sets the nearer end.
        if (float.IsFinite(t)) NormalizedValue = Math.Clamp(t, 0f, 1f);
    }

    void UpdateVisuals()
    {
        var n = Math.Clamp(NormalizedValue, 0f, 1f);
        // At n = 0.25, RightToLeft spans x from 0.75 to 1. The fill's SizeDelta is kept and adds
        // to that span.
        var (min, max) = Direction switch
        {
            SliderDirection.LeftToRight => (Vector2.Zero, new Vector2(n, 1f)),
            SliderDirection.RightToLeft => (new Vector2(1f - n, 0f), Vector2.One),
            SliderDirection.BottomToTop => (Vector2.Zero, new Vector2(1f, n)),
            _ => (new Vector2(0f, 1f - n), Vector2.One),
        };
        if (FillRect.IsAlive())
        {
            FillRect!.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (!HandleRect.IsAlive()) return;
        var at = Direction switch
        {
            SliderDirection.LeftToRight => new Vector2(n, 0.5f),
            SliderDirection.RightToLeft => new Vector2(1f - n, 0.5f),
            SliderDirection.BottomToTop => new Vector2(0.5f, n),
            _ => new Vector2(0.5f, 1f - n),
        };
        HandleRect!.AnchorMin = HandleRect.AnchorMax = at;
        // Moving the anchors keeps the anchored position, so an old offset would stay without
        // this.
        HandleRect.AnchoredPosition = Vector2.Zero;
    }
}
