/*
 * Drives the carousel's motion: dragging moves scroll directly and selects the nearest card, and
 * release picks the card to rest on. Layout then eases scroll to Target, the selected card's
 * position, and Place derives the card positions and page colours from scroll and the selection.
 */
namespace Crownfall.Engine.UI;

public partial class SnappingList
{
    void ILayoutStep.Layout()
    {
        BeforeScroll();
        var count = cards.Count;
        Collect();
        // Only the count is compared, so swapping one active card for another does not reset the
        // list.
        if (cards.Count != count)
        {
            ResetList();
            return;
        }
        var dt = (float)Time.UnscaledDeltaTime;
        if (!dragging && dt > 0f && scroll != Target)
        {
            scroll = Mathf.SmoothDamp(scroll, Target, ref velocity, SnapTime, dt);
            if (MathF.Abs(Target - scroll) < 0.5f && MathF.Abs(velocity) < 50f)
            {
                // Landing exactly on Target matters because IsMoving compares the two for
                // equality.
                scroll = Target;
                velocity = 0f;
            }
        }
        else if (!dragging)
        {
            velocity = 0f;
        }
        Place();
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (cards.Count == 0) return;
        dragging = true;
        velocity = 0f;
        dragStartScroll = scroll;
        dragStartX = e.LocalPressPosition((RectTransform)Transform).X;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging) return;
        var before = scroll;
        // Dragging right lowers scroll. The ends give way by 0.4 of a card: three cards at 1080
        // allow -432 to 2592.
        scroll = Math.Clamp(dragStartScroll - (e.LocalPosition((RectTransform)Transform).X - dragStartX), -Spacing * 0.4f, (cards.Count - 1 + 0.4f) * Spacing);
        var dt = (float)Time.UnscaledDeltaTime;
        if (dt > 0f) velocity = velocity * 0.5f + (scroll - before) / dt * 0.5f;
        Select(Nearest(scroll));
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!dragging) return;
        dragging = false;
        // A flick carries on: the card where the glide would end, at most one past the nearest.
        var nearest = Nearest(scroll);
        // Looks 0.2 s ahead: at spacing 1080, scroll 300 and speed 2000 project to 700, which
        // selects card 1 although card 0 is nearest.
        var projected = Nearest(scroll + velocity * 0.2f);
        Select(Math.Clamp(projected, nearest - 1, nearest + 1));
        velocity = 0f;
    }

    int Nearest(float position) => cards.Count == 0 ? 0 : Math.Clamp((int)MathF.Round(position / Spacing), 0, cards.Count - 1);

    void Place()
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            // With centred anchors the anchored x is the distance from the middle; the vertical
            // anchors are left as they are.
            if (card.AnchorMin.X != 0.5f || card.AnchorMax.X != 0.5f)
            {
                card.AnchorMin = card.AnchorMin with { X = 0.5f };
                card.AnchorMax = card.AnchorMax with { X = 0.5f };
            }
            card.AnchoredPosition = card.AnchoredPosition with { X = i * Spacing - scroll };
        }
        for (var i = 0; i < Pages.Count; i++)
            if (Pages[i].IsAlive()) Pages[i].Color = i == SelectedIndex ? SelectedPageColor : PageColor;
    }
}
