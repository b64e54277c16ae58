using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// The archer's bow: during the attack it points at the hero and the archer's picture turns to face
/// the hero (once per attack); outside the attack the bow rests and the picture turns back.
/// </summary>
public sealed class BowTargeting : Component, IUpdate
{
    const string AttackState = "Attack";
    /// <summary>The archer's scale when it faces right.</summary>
    const float FacingScale = MonsterScript.TemplateScale;

    public Animator? _anim;
    /// <summary>The bow picture that turns toward the hero.</summary>
    public GameObject? Bow;
    /// <summary>The archer picture that is flipped to face the hero.</summary>
    public GameObject? Character;
    public GameObject? PlayerList;
    /// <summary><see cref="Character"/> is flipped toward the hero.</summary>
    public bool FlipCheck;

    protected override void Start() => _anim = GetComponentInParent<Animator>();

    public void Update()
    {
        PlayerList = StageHeroes.ActiveHero(MyObject.MyChar) ?? PlayerList;
        if (_anim?.CurrentStateName(0) == AttackState && PlayerList.IsAlive()) Aim(PlayerList.Transform.Position);
        else Rest();
    }

    void Aim(Vector3 hero)
    {
        var at = Transform.Position;
        var angle = Mathf.Atan2Degrees(hero.Y - at.Y, hero.X - at.X);
        var archerScale = Transform.Parent?.LocalScale.X ?? 1f;
        var dx = hero.X - at.X;
        if (dx != 0)
        {
            var facing = dx > 0 ? FacingScale : -FacingScale;
            if (archerScale != facing && !FlipCheck)
            {
                FlipCheck = true;
                Flip();
            }
        }
        if (Bow is null) return;
        // The bow's right side points at the hero.
        Bow.Transform.EulerAngles = new Vector3(0f, 0f, angle);
        Bow.Transform.LocalScale = new Vector3(archerScale > 0 ? 1f : -1f, 1f, 1f);
    }

    void Rest()
    {
        if (Bow is not null)
        {
            Bow.Transform.EulerAngles = Vector3.Zero;
            Bow.Transform.LocalScale = Vector3.One;
        }
        if (!FlipCheck) return;
        FlipCheck = false;
        Flip();
    }

    void Flip()
    {
        if (Character is null) return;
        var scale = Character.Transform.LocalScale;
        Character.Transform.LocalScale = new Vector3(-scale.X, scale.Y, 0f);
    }
}
