/*
 * Compares this frame's input with the previous frame's and turns the differences into press, move
 * and release steps on UI handlers. Press picks a touch's handlers once, and the later steps keep
 * using them even when the pointer has left the control. The mouse has a single touch, while keys
 * have one per key and control, kept between frames until the key goes up. Handler calls run
 * through Guarded, so an exception in one is reported and routing goes on.
 */
using System.Numerics;

namespace Crownfall.Engine.UI;

internal sealed partial class UiSystem
{
    // One touch: the mouse, or one held key on one control.
    sealed class Touch
    {
        public readonly PointerEventData Event = new();
        public IPointerDownHandler? Pressed;
        public IPointerClickHandler? ClickTarget;
        public IDragHandler? DragTarget;
        public bool Dragging;
        /// <summary>
        /// Starts true and turns false once a drag begins, so a drag never ends in a click.
        /// </summary>
        public bool EligibleForClick;
    }

    Touch? mouse;
    readonly Dictionary<(Key, Selectable), Touch> keyTouches = [];

    /// <summary>Routes this frame's input: the mouse, the wheel, held keys, then scripted clicks.</summary>
    public void Dispatch(InputState now, InputState before)
    {
        RouteMouse(now, before);
        if (now.Wheel != 0f)
        {
            var (hit, _) = Raycast(now.PointerPosition);
            if (HandlerAbove<IScrollHandler>(hit?.GameObject) is { } scroll)
                Guarded(scroll, "scroll", () => scroll.OnScroll(now.Wheel));
        }
        RouteKeys(now, before);
        foreach (var path in now.Clicks) ClickByPath(path);
    }

    void RouteMouse(InputState now, InputState before)
    {
        var position = now.PointerPosition;
        if (now.PointerDown && !before.PointerDown)
        {
            // A touch still held when a new press begins is ended at its last known position, so
            // its handler is not left without a pointer up.
            if (mouse is not null) Release(mouse, mouse.Event.Position);
            var (hit, canvas) = Raycast(position);
            mouse = Press(hit?.GameObject, canvas, position, Key.None);
        }
        else if (now.PointerDown && mouse is not null)
        {
            Move(mouse, position);
        }
        else if (!now.PointerDown && mouse is not null)
        {
            // Moving first lets a jump made in the release frame pass the drag threshold, which
            // starts the drag and cancels the click.
            Move(mouse, position);
            Release(mouse, position);
            mouse = null;
        }
    }

    void RouteKeys(InputState now, InputState before)
    {
        foreach (var key in now.KeysDown)
        {
            if (before.KeysDown.Contains(key)) continue;
            // Iterates over a copy, since a handler run by Press may register or unregister
            // controls.
            foreach (var control in selectables.ToArray())
            {
                if (!control.Keys.Contains(key) || !control.IsInteractable || keyTouches.ContainsKey((key, control))) continue;
                if (!IsTopmostAtCenter(control, out var center)) continue;
                var (hit, canvas) = Raycast(center);
                // The key reaches only the control it lists, never something nested inside it.
                if (!ReferenceEquals(HandlerAbove<IPointerDownHandler>(hit?.GameObject), control)
                    && !ReferenceEquals(HandlerAbove<IPointerClickHandler>(hit?.GameObject), control)) continue;
                var touch = Press(hit?.GameObject, canvas, center, key);
                keyTouches[(key, control)] = touch;
            }
        }
        // Runs for keys no longer held; the copy allows entries to be removed during the loop.
        foreach (var ((key, control), touch) in keyTouches.ToArray())
        {
            if (now.KeysDown.Contains(key)) continue;
            keyTouches.Remove((key, control));
            // A control that no longer has a centre is released at the touch's last position.
            var center = CenterOf(control) ?? touch.Event.Position;
            // Pointer up is sent even when the control has been covered or disabled for
            // interaction meanwhile; only the click is withheld.
            Release(touch, center, allowClick: control.IsInteractable && IsTopmostAtCenter(control, out _));
        }
    }

    /// <summary>
    /// With nothing hit the touch has no handlers, yet it is still returned and tracked. Key
    /// presses get no drag target.
    /// </summary>
    Touch Press(GameObject? hit, Canvas? canvas, Vector2 position, Key key)
    {
        var touch = new Touch
        {
            Pressed = HandlerAbove<IPointerDownHandler>(hit),
            ClickTarget = HandlerAbove<IPointerClickHandler>(hit),
            DragTarget = key == Key.None ? HandlerAbove<IDragHandler>(hit) : null,
            EligibleForClick = true,
        };
        var e = touch.Event;
        e.Position = e.PressPosition = position;
        e.Delta = Vector2.Zero;
        e.Key = key;
        e.Canvas = canvas;
        if (touch.Pressed is { } down) Guarded(down, "pointer down", () => down.OnPointerDown(e));
        return touch;
    }

    void Move(Touch touch, Vector2 position)
    {
        var e = touch.Event;
        e.Delta = position - e.Position;
        e.Position = position;
        // Distance is measured from the press point, not the last position, so slow movement adds
        // up: with a threshold of 20, steps to 12 and then 24 begin the drag at 24. That step
        // sends only begin drag; drag calls follow from the next actual movement.
        if (!touch.Dragging && touch.DragTarget is { } drag && Vector2.Distance(position, e.PressPosition) >= DragThreshold && Alive(drag))
        {
            touch.Dragging = true;
            touch.EligibleForClick = false;
            // A press handed over to a drag lets go of what it pressed.
            if (touch.Pressed is { } down && !ReferenceEquals(down, drag))
            {
                // Cleared so that Release does not send this handler a second pointer up.
                touch.Pressed = null;
                if (down is IPointerUpHandler up && Alive(up)) Guarded(up, "pointer up", () => up.OnPointerUp(e));
            }
            Guarded(drag, "begin drag", () => drag.OnBeginDrag(e));
        }
        else if (touch.Dragging && e.Delta != Vector2.Zero && touch.DragTarget is { } dragging && Alive(dragging))
        {
            Guarded(dragging, "drag", () => dragging.OnDrag(e));
        }
    }

    /// <summary>
    /// Handlers hear pointer up, then end drag, then possibly the click.
    /// </summary>
    void Release(Touch touch, Vector2 position, bool allowClick = true)
    {
        var e = touch.Event;
        e.Delta = position - e.Position;
        e.Position = position;
        if (touch.Pressed is IPointerUpHandler up && Alive(up)) Guarded(up, "pointer up", () => up.OnPointerUp(e));
        if (touch.Dragging && touch.DragTarget is { } drag && Alive(drag)) Guarded(drag, "end drag", () => drag.OnEndDrag(e));
        if (!allowClick || !touch.EligibleForClick || touch.ClickTarget is not { } target) return;
        // A click needs the release over the same control that was pressed.
        var releasedOn = e.Key == Key.None ? HandlerAbove<IPointerClickHandler>(Raycast(position).Hit?.GameObject) : target;
        // Checked again here because the pointer up call may have disabled the target. A key touch
        // matches itself, so its position check is the one RouteKeys passes in as allowClick.
        if (ReferenceEquals(releasedOn, target) && Alive(target)) Guarded(target, "click", target.OnPointerClick);
    }

    /// <summary>
    /// Handlers that are not components have no running state and count as alive.
    /// </summary>
    static bool Alive(object handler) => handler is not Component c || c.CanRun;

    void Guarded(object handler, string phase, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            loop.ReportException(handler as Component, phase, e);
        }
    }
}
