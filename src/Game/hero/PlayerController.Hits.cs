using System.Collections;
using System.Globalization;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Hero;

// Taking damage: shields first, then hit points, with a floating number; the skill revive in place.
public sealed partial class PlayerController
{
    /// <summary>How long a floating damage number stays up.</summary>
    const float DamageTextSeconds = 0.5f;

    /// <summary>
    /// The "PlayerHit" message: damage to the hero. Ignored while the hero cannot be hit. A shield charge
    /// takes the hit whole; otherwise the hit points drop by the damage rounded half to even (the
    /// tutorial hero keeps at least 1). A hit to 0 is the fall, unless the revive skill spends itself.
    /// Every hit that lands flashes the hero.
    /// </summary>
    public void PlayerHit(float Damage)
    {
        if (!HitAttack) return;
        SoundManager.Instance?.PlaySfx(8, 1f);
        HitAttack = false;
        var manager = GameManager.Instance;
        if (myChar.Shield > 0)
        {
            myChar.Shield--;
            DamageText("-1", manager?.PlayerShield);
            if (InRunSkill.Level(SkillSlot.ShockWave) > 0) manager?.ShockWave();
        }
        else
        {
            var lost = Mathf.RoundToInt(Damage);
            myChar.currentHp -= lost;
            DamageText("-" + lost.ToString(CultureInfo.InvariantCulture), manager?.PlayerHP);
            if (myChar.Tutorial && myChar.currentHp <= 0) myChar.currentHp = 1;
        }
        if (myChar.currentHp <= 0) Fall(manager);
        GetComponent<PlayerDamage>()?.Damage();
    }

    /// <summary>
    /// The killing hit: the fall's sound, the animator on real time so the fall plays while time stands
    /// still; the revive skill brings the hero back at once, else the fall begins. Potions end either way.
    /// </summary>
    void Fall(GameManager? manager)
    {
        if (myChar.currentHp < 0) myChar.currentHp = 0;
        SoundManager.Instance?.PlaySfx(1, 1f);
        if (_anim is { } anim) anim.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var revived = manager is not null && InRunSkill.Level(SkillSlot.Revive) > 0;
        RunLog.HeroFell(myChar, revived);
        if (revived)
        {
            myChar.currentHp = myChar.maxHp;
            manager!.PlayerSkill[SkillSlot.Revive] = 0;
        }
        else
        {
            _anim?.SetBool(HeroAnimations.Death, true);
        }
        myChar.Reflection = myChar.EffectOnCheck = myChar.ASPDPotion = myChar.PowerPotion = myChar.InvinciblePotion = false;
    }

    /// <summary>A copy of the HUD's floating number under the display's "UpText", gone after half a second.</summary>
    void DamageText(string text, GameObject? display)
    {
        if (GameManager.Instance?.PlayerHP_UpText is not { } template) return;
        var label = template.Instantiate(null, Transform.Position, 0f);
        if (label.GetComponentInChildren<Text>(includeInactive: true) is { } shown) shown.Content = text;
        if (display?.Transform.Find("UpText") is { } holder) label.Transform.SetParent(holder, worldPositionStays: true);
        label.Transform.LocalScale = Vector3.One;
        label.Transform.LocalPosition = Vector3.Zero;
        Destroy(label, DamageTextSeconds);
    }

    /// <summary>Animation event at the end of the hit flash: the hero can be hit again.</summary>
    public void DamageEnd() => HitAttack = true;

    /// <summary>The hero cannot be hit for <paramref name="Time"/> seconds of game time.</summary>
    public IEnumerator Resurrection(float Time)
    {
        HitAttack = false;
        yield return new WaitForSeconds(Time);
        HitAttack = true;
    }
}
