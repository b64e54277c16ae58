using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Crownfall.Engine.Physics;

/// <summary>
/// What the trigger pass found around one looking collider: per fixture a box grown by
/// <see cref="Margin"/> and the fixtures of the other side that may pair with it inside that box. It
/// stays good while the fixture stays inside its box and nothing of the other side moved or changed,
/// so a collider that moves a little among still ones asks the tree again only now and then.
/// </summary>
internal sealed class TriggerProbe
{
    public const float Margin = 0.5f;

    public readonly List<Fixture> Found = [];
    public AABB[] Boxes = [];
    /// <summary>Where each fixture's part of <see cref="Found"/> ends.</summary>
    public int[] Ends = [];
    /// <summary>The other side's version when the boxes were filled; -1 before.</summary>
    public long Version = -1;
    public bool FromTriggers;

    /// <summary>Still good for the fixture at <paramref name="index"/>, whose box now is <paramref name="box"/>.</summary>
    public bool Holds(int index, ref AABB box) => index < Boxes.Length && Boxes[index].Contains(ref box);

    public void Resize(int fixtures)
    {
        if (Boxes.Length == fixtures) return;
        Boxes = new AABB[fixtures];
        Ends = new int[fixtures];
    }
}
