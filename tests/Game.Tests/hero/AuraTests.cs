/*
 * Checks how the potion flags in the profile reach the hero's sprite material and animator. Each
 * test sets flags on a HeroWorld's profile, steps once so the hero picks them up, and then reads
 * shader keywords and animator bools. EffectOnCheck is the overall switch, while the flag of each
 * potion selects the look.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The potion auras on the hero's material and animator.</summary>
public sealed class AuraTests
{
    /// <summary>
    /// A null animatorBool means that none of the three bools may be on: PowerPotion changes the
    /// material alone.
    /// </summary>
    [Theory]
    [InlineData("Reflection", "Reflection", new[] { Material.Glow, Material.Outline, Material.Shine })]
    [InlineData("ASPDPotion", "ASPDPotion", new[] { Material.Glow, Material.Outline, Material.Glitch })]
    [InlineData("PowerPotion", null, new[] { Material.Glow, Material.Outline, Material.Glitch })]
    [InlineData("InvinciblePotion", "InvinciblePotion",
        new[] { Material.Glow, Material.Outline, Material.Gradient, Material.Hsv, Material.Shadow, Material.Shine })]
    public void A_running_potion_shows_its_aura_until_no_potion_runs(string potion, string? animatorBool, string[] keywords)
    {
        var w = new HeroWorld();
        var material = w.Object.GetComponent<SpriteRenderer>()!.SharedMaterial;
        Set(w.Profile, potion, true);
        w.Profile.EffectOnCheck = true;
        w.Step();

        // Both sides are sorted, so the order of enabling is free, but a missing or additional
        // keyword fails.
        Assert.Equal(keywords.Order(), material.EnabledKeywords.Order());
        foreach (var name in new[] { "Reflection", "ASPDPotion", "InvinciblePotion" })
            Assert.Equal(name == animatorBool, w.Animator.GetBool(name));
        Assert.Equal(potion is "InvinciblePotion" or "Reflection" ? 1.5f : 50f, material.GetFloat("_OutlineGlow"));

        // The potion's own flag stays true, so clearing EffectOnCheck alone must remove the aura.
        w.Profile.EffectOnCheck = false;
        w.Step();
        Assert.Empty(material.EnabledKeywords);
        Assert.False(w.Animator.GetBool("Reflection") || w.Animator.GetBool("ASPDPotion") || w.Animator.GetBool("InvinciblePotion"));
    }

    [Fact]
    public void A_change_of_potion_keeps_the_earlier_keywords_while_a_potion_runs()
    {
        var w = new HeroWorld();
        var material = w.Object.GetComponent<SpriteRenderer>()!.SharedMaterial;
        // Shine belongs to Reflection and not to ASPDPotion, and Glitch the other way round.
        // Finding both after the swap shows that the new aura is added on top and that cleanup
        // waits until EffectOnCheck goes off.
        w.Profile.EffectOnCheck = w.Profile.Reflection = true;
        w.Step();
        w.Profile.Reflection = false;
        w.Profile.ASPDPotion = true;
        w.Step();
        Assert.True(material.IsKeywordEnabled(Material.Shine));
        Assert.True(material.IsKeywordEnabled(Material.Glitch));
        Assert.True(w.Animator.GetBool("Reflection"));
    }

    static void Set(MyObject p, string potion, bool on)
    {
        switch (potion)
        {
            case "Reflection": p.Reflection = on; break;
            case "ASPDPotion": p.ASPDPotion = on; break;
            case "PowerPotion": p.PowerPotion = on; break;
            // Any other name lands on InvinciblePotion, so a new potion row needs a case of its
            // own.
            default: p.InvinciblePotion = on; break;
        }
    }
}
