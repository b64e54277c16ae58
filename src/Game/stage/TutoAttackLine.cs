using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// The tutorial's attack-range ring ("Tutorial_AttackLine", after the heroes in the hero holder): sized
/// by the range when it first shows, it keeps under the active hero's feet.
/// </summary>
public sealed class TutoAttackLine : Component, IUpdate
{
    public const string RingName = "Tutorial_AttackLine";
    const string Sheet = "Sprites/Effects/Magic";
    const float BaseScale = 0.9f, ScalePerRange = 0.05f, BelowHero = 0.2f;
    /// <summary>Under the hero, over the room's backdrop.</summary>
    const int Order = -5;

    MyObject myChar = null!;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        var s = Scale(myChar.Range);
        Transform.LocalScale = new Vector3(s, s, 0f);
    }

    public void Update()
    {
        if (StageHeroes.ActiveHero(myChar, Transform.Parent?.GameObject) is not { } hero) return;
        var p = hero.Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y - BelowHero, 0f);
    }

    /// <summary>The ring's scale for a range stat: 1.1 at range 4, 1.4 at the Warrior's first range, where the picture spans his reach.</summary>
    public static float Scale(float range) => BaseScale + range * ScalePerRange;

    /// <summary>The hidden ring, as the door panel of the ring's step finds it.</summary>
    public static GameObject Build(Transform holder)
    {
        var ring = new GameObject(RingName);
        ring.Transform.SetParent(holder, worldPositionStays: false);
        var renderer = ring.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.Load<SpriteSheet>(Sheet)?.Frame("rangering");
        renderer.SortingOrder = Order;
        ring.AddComponent<TutoAttackLine>();
        ring.SetActive(false);
        return ring;
    }
}
