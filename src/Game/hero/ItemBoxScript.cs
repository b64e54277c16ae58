using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Hero;

/// <summary>
/// A breakable crate in a room. Tagged "Monster", it is one of the hero's targets: the shots' hits wear
/// down its points, and when they run out it leaves the targets and plays its break, whose frames drop
/// up to four pickups by independent luck-raised rolls and then remove it.
/// </summary>
public sealed class ItemBoxScript : Component
{
    const float HitFlashSeconds = 0.1f;
    /// <summary>The chance in percent of each of the four drops, by template position.</summary>
    static readonly float[] Chances = [50f, 5f, 15f, 10f];

    public MyObject myChar = null!;
    public Material? _shader;
    /// <summary>The four drop templates, by position 0 to 3.</summary>
    public List<Template> Item = [];
    public Animator? _anim;
    public Rigidbody2D? _rigidbody;
    public float BoxHp = 5f;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        _shader = GetComponent<SpriteRenderer>()?.Material;
        _anim = GetComponent<Animator>();
        _rigidbody = GetComponent<Rigidbody2D>();
    }

    /// <summary>A hit flashes the crate; one that uses up its points breaks it and takes it out of the targets.</summary>
    public void AttackHit(float Damage)
    {
        BoxHp -= Damage;
        _shader?.EnableKeyword(Material.HitEffect);
        Invoke(nameof(HitEffectEnd), HitFlashSeconds);
        if (BoxHp > 0) return;
        _anim?.SetBool("Death", true);
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
        GameObject.Layer = GameLayers.DeathMonster;
        GameObject.Tag = "DeathMonster";
    }

    public void HitEffectEnd() => _shader?.DisableKeyword(Material.HitEffect);

    /// <summary>
    /// Four rolls in order, each with its own draw from 0 to 99: a drop comes out when the draw is
    /// under its chance raised by luck (p + p × luck, as every other drop), into the crate's room.
    /// </summary>
    public void ItemDrop()
    {
        for (var i = 0; i < Chances.Length; i++)
        {
            if (!MonsterScript.Drops(Chances[i], myChar.Luck, GameRandom.Range(0, 100)) || i >= Item.Count) continue;
            var made = Item[i].Instantiate(Transform.Parent?.Parent, Transform.Position, 0f);
            made.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        }
    }

    public void destroy() => Destroy(GameObject);
}
