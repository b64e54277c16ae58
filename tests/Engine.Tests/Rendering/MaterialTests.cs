/*
 * Checks when sprite renderers share a material and when they get their own. SharedMaterial hands
 * out the material in use, while the first use of Material gives the renderer a private copy.
 * Effects are read both from the materials and from the drawn commands, which need a step after a
 * change.
 */
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Rendering;

public class MaterialTests
{
    /// <summary>
    /// Without an argument both renderers stay on the host's default material; otherwise both use
    /// the given one.
    /// </summary>
    static (HeadlessHost Host, SpriteRenderer A, SpriteRenderer B) TwoSprites(Material? shared = null)
    {
        SpriteRenderer? a = null, b = null;
        var host = new HeadlessHost();
        host.Open("S", () =>
        {
            new GameObject("Camera").AddComponent<Camera>();
            a = new GameObject("A").AddComponent<SpriteRenderer>();
            b = new GameObject("B").AddComponent<SpriteRenderer>();
            a.Sprite = b.Sprite = TestSprites.Square();
            if (shared is not null) a.SharedMaterial = b.SharedMaterial = shared;
        });
        host.Step();
        return (host, a!, b!);
    }

    [Fact]
    public void Renderers_start_on_one_shared_material_and_get_their_own_copy_on_first_use()
    {
        var (host, a, b) = TwoSprites();
        Assert.Same(host.Loop.Graphics.DefaultMaterial, a.SharedMaterial);
        Assert.Same(a.SharedMaterial, b.SharedMaterial);

        // Just reading Material makes the copy, before the keyword is set. From then on
        // SharedMaterial returns that copy too, and B stays on the default.
        a.Material.EnableKeyword(Material.HitEffect);
        Assert.NotSame(a.SharedMaterial, b.SharedMaterial);
        Assert.Same(a.Material, a.SharedMaterial);
        Assert.False(b.SharedMaterial.IsKeywordEnabled(Material.HitEffect));
        host.Step();

        var quads = host.DrawList.Passes[0].Commands;
        Assert.Equal([EffectFlags.HitFlash, EffectFlags.None], quads.Select(q => q.Effects));
    }

    [Fact]
    public void Writes_through_a_shared_material_reach_every_user()
    {
        var aura = new Material("HeroAura");
        var (host, a, b) = TwoSprites(aura);
        a.SharedMaterial.EnableKeyword(Material.Glow);
        a.SharedMaterial.SetColor("_GlowColor", Color.Yellow);
        b.SharedMaterial.EnableKeyword(Material.Outline);
        host.Step();

        // One keyword was set through A and the other through B, yet both commands carry both,
        // because there is only one material.
        Assert.All(host.DrawList.Passes[0].Commands, q =>
        {
            Assert.Equal(EffectFlags.Glow | EffectFlags.Outline, q.Effects);
            Assert.Equal(Color.Yellow, q.Material!.GetColor("_GlowColor"));
        });
        b.SharedMaterial.DisableKeyword(Material.Glow);
        Assert.False(aura.IsKeywordEnabled(Material.Glow));
        Assert.Equal(EffectFlags.Outline, aura.Effects);
    }

    [Fact]
    public void Alpha_value_multiplies_the_drawn_colour_and_values_read_back()
    {
        var (host, a, _) = TwoSprites();
        a.Color = new Color(1, 1, 1, 0.8f);
        a.Material.SetFloat("_Alpha", 0.5f);
        a.Material.SetFloat("_GlitchAmount", 3f);
        a.Material.SetTexture("_OutlineTex", TestSprites.Square("tex"));
        host.Step();

        // The renderer's alpha times the material's: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, host.DrawList.Passes[0].Commands[0].Color.A, 5);
        Assert.Equal(3f, a.Material.GetFloat("_GlitchAmount"));
        // Values that were not set read as 0 for a float and as clear for a colour.
        Assert.Equal(0f, a.Material.GetFloat("_GradBlend"));
        Assert.Equal("tex", a.Material.GetTexture("_OutlineTex")!.Name);
        Assert.Equal(Color.Clear, a.Material.GetColor("_OutlineColor"));
    }

    [Fact]
    public void A_clone_shares_its_originals_material_until_it_uses_its_own()
    {
        var (host, a, _) = TwoSprites();
        a.Material.EnableKeyword(Material.HitEffect);
        var copy = EngineObject.Instantiate(a.GameObject).GetComponent<SpriteRenderer>()!;
        // The clone takes over A's private material, not the default one.
        Assert.Same(a.Material, copy.SharedMaterial);

        // This first use gives the clone its own copy, so switching the keyword off does not reach
        // A.
        copy.Material.DisableKeyword(Material.HitEffect);
        Assert.True(a.Material.IsKeywordEnabled(Material.HitEffect));
        Assert.NotSame(a.Material, copy.Material);
        host.Step();
    }
}
