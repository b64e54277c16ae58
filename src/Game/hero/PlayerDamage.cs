using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>
/// The hero's hit flash and potion auras. While a potion runs, the first of reflection, attack speed,
/// power and invincibility that is on sets its animation bool and its look on the hero's material;
/// when no potion runs every aura bool and effect keyword is switched off. A change from one potion to
/// another keeps the earlier keywords until the last potion ends.
/// </summary>
public sealed class PlayerDamage : Component, IUpdate
{
    static readonly string[] auraKeywords =
        [Material.Glow, Material.Outline, Material.Shine, Material.Gradient, Material.Hsv, Material.Shadow, Material.Glitch];

    public MyObject myChar = null!;
    public Animator? _anim;
    /// <summary>The material shared by the hero's sprite renderer.</summary>
    public Material? _shader;
    public bool Test = true;
    /// <summary>Outline textures: 0 for the attack-speed and power potions, 1 for invincibility.</summary>
    public List<Sprite> Tex = [];

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        _anim = GetComponent<Animator>();
        _shader = GetComponent<SpriteRenderer>()?.SharedMaterial;
    }

    public void Update()
    {
        if (_anim is not { } anim || _shader is not { } material) return;
        if (!myChar.EffectOnCheck)
        {
            anim.SetBool("ASPDPotion", false);
            anim.SetBool("Reflection", false);
            anim.SetBool("InvinciblePotion", false);
            foreach (var keyword in auraKeywords) material.DisableKeyword(keyword);
            return;
        }
        if (myChar.Reflection) Reflection(anim, material);
        else if (myChar.ASPDPotion) AttackSpeed(anim, material);
        else if (myChar.PowerPotion) Power(material);
        else if (myChar.InvinciblePotion) Invincible(anim, material);
    }

    /// <summary>The hit flash: the "Damage" state of layer 1 from its start.</summary>
    public void Damage() => _anim?.Play(HeroAnimations.DamageState, 1);

    static void Reflection(Animator anim, Material m)
    {
        anim.SetBool("Reflection", true);
        Enable(m, Material.Glow, Material.Outline, Material.Shine);
        m.SetColor("_GlowColor", Rgba(255, 255, 255));
        m.SetFloat("_Glow", 0f);
        m.SetFloat("_GlowTexUsed", 0f);
        m.SetColor("_OutlineColor", Rgba(255, 255, 255));
        m.SetFloat("_OutlineGlow", 1.5f);
        m.SetFloat("_OutlineTexToggle", 0f);
        m.SetColor("_ShineColor", Rgba(255, 255, 255));
    }

    void AttackSpeed(Animator anim, Material m)
    {
        anim.SetBool("ASPDPotion", true);
        Enable(m, Material.Glow, Material.Outline, Material.Glitch);
        m.SetColor("_GlowColor", Rgba(10, 5, 0));
        m.SetFloat("_GlowTexUsed", 1f);
        m.SetColor("_OutlineColor", Rgba(255, 10, 0));
        m.SetFloat("_OutlineGlow", 50f);
        m.SetFloat("_OutlineTexToggle", 1f);
        m.SetTexture("_OutlineTex", OutlineTexture(0));
        m.SetFloat("_GlitchAmount", 4f);
    }

    void Power(Material m)
    {
        Enable(m, Material.Glow, Material.Outline, Material.Glitch);
        m.SetColor("_GlowColor", Rgba(10, 0, 0));
        m.SetFloat("_Glow", 10f);
        m.SetFloat("_GlowTexUsed", 1f);
        m.SetColor("_OutlineColor", Rgba(255, 0, 45));
        m.SetFloat("_OutlineGlow", 50f);
        m.SetFloat("_OutlineTexToggle", 1f);
        m.SetTexture("_OutlineTex", OutlineTexture(0));
        m.SetFloat("_GlitchAmount", 4f);
    }

    void Invincible(Animator anim, Material m)
    {
        anim.SetBool("InvinciblePotion", true);
        Enable(m, Material.Glow, Material.Outline, Material.Gradient, Material.Hsv, Material.Shadow, Material.Shine);
        m.SetColor("_GlowColor", Rgba(255, 255, 255));
        m.SetFloat("_Glow", 0.3f);
        m.SetColor("_OutlineColor", Rgba(255, 255, 255));
        m.SetFloat("_OutlineTexToggle", 1f);
        m.SetFloat("_OutlineGlow", 1.5f);
        m.SetTexture("_OutlineTex", OutlineTexture(1));
        m.SetFloat("_GradBlend", 0.4f);
    }

    Sprite? OutlineTexture(int index) => index < Tex.Count ? Tex[index] : null;

    static void Enable(Material m, params string[] keywords)
    {
        foreach (var keyword in keywords) m.EnableKeyword(keyword);
    }

    static Color Rgba(byte r, byte g, byte b) => Color.FromBytes(r, g, b);
}
