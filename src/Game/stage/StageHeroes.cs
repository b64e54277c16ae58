using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Stage;

/// <summary>
/// The hero holder "Player": the five heroes in hero order (the Knight is "SwordMan"), then the seasonal
/// shield's holder "SeasnalShield" and the tutorial's attack-range ring. The stage manager shows the selected hero; the holder stands at the
/// room's background and the heroes at its start point.
/// </summary>
internal static class StageHeroes
{
    public static readonly IReadOnlyList<string> Names = ["SwordMan", "Warrior", "Archer", "Wizard", "Ninja"];
    public const string HolderName = "Player";
    public const string ShieldHolderName = "SeasnalShield";
    /// <summary>Builds the holder with its heroes at <paramref name="start"/>; returns the seasonal shield's holder.</summary>
    public static GameObject Build(Vector3 holderPosition, Vector3 start)
    {
        var holder = new GameObject(HolderName);
        holder.Transform.Position = holderPosition;
        for (var i = 0; i < Names.Count; i++)
        {
            var hero = HeroTemplates.Build(i);
            hero.Transform.SetParent(holder.Transform, worldPositionStays: false);
            hero.Transform.Position = start;
            // The scene shows the first hero; from the first frame the manager shows the selected one.
            if (i > 0) hero.SetActive(false);
        }
        var shield = new GameObject(ShieldHolderName);
        shield.Transform.SetParent(holder.Transform, worldPositionStays: false);
        shield.Transform.Position = start;
        SeasonalShieldTemplates.AddPieces(shield);
        // Shown by the manager while the seasonal shield item is active; hidden, it is never taken for a hero.
        shield.SetActive(false);
        TutoAttackLine.Build(holder.Transform);
        return shield;
    }

    /// <summary>
    /// The hero that monsters, bolts and pickups go for: the last shown child among the holder's first
    /// <see cref="MyObject.HeroNum"/>, never the seasonal shield's holder; none while no hero is shown.
    /// </summary>
    public static GameObject? ActiveHero(MyObject myChar) => ActiveHero(myChar, GameObject.Find(HolderName));

    /// <summary>The same, in a hero holder found before (looking it up every frame costs a walk of the scene).</summary>
    public static GameObject? ActiveHero(MyObject myChar, GameObject? holder)
    {
        if (!holder.IsAlive()) return null;
        GameObject? found = null;
        var heroes = Math.Min(myChar.HeroNum, holder.Transform.ChildCount);
        for (var i = 0; i < heroes; i++)
        {
            var child = holder.Transform.GetChild(i).GameObject;
            if (child.ActiveSelf && child.Name != ShieldHolderName) found = child;
        }
        return found;
    }

    /// <summary>The sprite sheet of one hero's look (0 the base look, 1..5 the costumes).</summary>
    public static SpriteSheet Sheet(string hero, int look) =>
        Resources.Load<SpriteSheet>($"Sprites/Heroes/{hero}/{look}") ?? throw new InvalidOperationException($"The stage needs the hero sheet \"Sprites/Heroes/{hero}/{look}\".");
}
