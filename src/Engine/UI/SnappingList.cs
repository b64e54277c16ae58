using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A horizontal carousel of cards that snaps so exactly one is selected. It lays out its active children
/// itself: card i's anchored x is its distance from the centre, i × <see cref="Spacing"/> − scroll. Drag
/// it (inertia carries a flick), and on release it glides to one card. <see cref="Jump"/> selects a card
/// at once; <see cref="ResetList"/> stops, lines the cards up and calls <see cref="AfterReset"/>. A reset
/// runs twice when the list starts with cards, again when it is enabled again with
/// <see cref="AutoArrange"/> on, and whenever the number of active cards changes. Works on unscaled time.
/// </summary>
[ExecutionOrder(100)]
public partial class SnappingList : Component, IDragHandler, ILayoutStep
{
    [NonSerialized] readonly List<RectTransform> cards = [];
    [NonSerialized] bool setUp;
    float scroll;
    float velocity;
    bool dragging;
    float dragStartScroll;
    float dragStartX;
    int selected;

    /// <summary>Canvas units between card centres; 1080 or more keeps one card inside a ±540 window.</summary>
    public float Spacing { get; set; } = 1080f;
    public bool AutoArrange { get; set; } = true;
    /// <summary>Seconds a snap takes, roughly.</summary>
    public float SnapTime { get; set; } = 0.12f;
    /// <summary>The page marks, one per card; the selected one takes <see cref="SelectedPageColor"/>.</summary>
    public List<Graphic> Pages { get; set; } = [];
    public Color PageColor { get; set; } = new(1f, 1f, 1f, 0.35f);
    public Color SelectedPageColor { get; set; } = Color.White;

    [field: NonSerialized] public event Action<int>? SelectionChanged;

    public int CardCount => cards.Count;

    /// <summary>The selected card, wrapped into 0 .. count − 1.</summary>
    public int SelectedIndex => Wrap(selected);

    /// <summary>The scroll position: the selected card's distance from the start once it rests.</summary>
    public float ScrollPosition => scroll;

    public bool IsMoving => dragging || velocity != 0f || scroll != Target;

    /// <summary>Selects a card without animation and stops any motion.</summary>
    public void Jump(int index)
    {
        velocity = 0f;
        dragging = false;
        Select(Wrap(index));
        scroll = Target;
        Place();
    }

    /// <summary>Glides that many cards on (negative: back), stopping at the first and the last card.</summary>
    public void Step(int by)
    {
        if (cards.Count == 0 || dragging) return;
        Select(Math.Clamp(Wrap(selected) + by, 0, cards.Count - 1));
    }

    /// <summary>Stops, lines the cards up, then runs <see cref="AfterReset"/>.</summary>
    public void ResetList()
    {
        velocity = 0f;
        dragging = false;
        Collect();
        selected = Wrap(selected);
        scroll = Target;
        Place();
        AfterReset();
    }

    /// <summary>Each frame, before the list's own scrolling work.</summary>
    protected virtual void BeforeScroll()
    {
    }

    /// <summary>After each reset (a subclass jumps to the card it wants here).</summary>
    protected virtual void AfterReset()
    {
    }

    protected override void Start()
    {
        Collect();
        if (cards.Count > 0)
        {
            ResetList();
            ResetList();
        }
        setUp = true;
    }

    protected override void OnEnable()
    {
        if (setUp && AutoArrange) ResetList();
    }

    float Target => Wrap(selected) * Spacing;

    int Wrap(int index) => cards.Count == 0 ? 0 : ((index % cards.Count) + cards.Count) % cards.Count;

    void Collect()
    {
        cards.Clear();
        foreach (var child in Transform.Children)
            if (child is RectTransform rt && child.GameObject.ActiveSelf && !child.destroyed) cards.Add(rt);
    }

    void Select(int index)
    {
        if (index == selected) return;
        selected = index;
        SelectionChanged?.Invoke(index);
    }
}
