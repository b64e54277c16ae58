using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>
/// The rock guardian's head anchor: it follows the head while no crush runs, so during a crush it marks
/// where the head left from; the head's "CrushHead" collider coming back into it ends the crush and
/// sets the head back on the anchor.
/// </summary>
public sealed class RockBossHeadReturnScript : Component, IUpdate, IContactListener
{
    public GameObject? Head;

    public void Update()
    {
        if (Head.IsAlive() && Head.GetComponent<BossPatternScript>() is { Crush: false }) Transform.Position = Head.Transform.Position;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(BossPatternScript.CrushHeadTag)) return;
        if (other.Transform.Parent?.GetComponent<BossPatternScript>() is not { } head) return;
        head.Crush = false;
        head.HeadCrushCheck = false;
        // The head is met a little short of the anchor; set back in its socket, it does not creep away
        // from its body by that much with every crush.
        head.Transform.Position = Transform.Position;
        if (head.Transform.Parent?.GetComponent<Animator>() is { } body) body.Enabled = true;
    }
}
