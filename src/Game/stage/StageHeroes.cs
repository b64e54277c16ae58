using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Stage;

/// <summary>
/// The hero holder "Player": the five heroes in hero order (the Knight is "SwordMan"), then the seasonal
/// shield's holder "SeasnalShield". The stage manager shows the selected hero; the holder stands at the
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
        // Shown by the manager while the seasonal shield item is active; hidden, it is never taken for a hero.
        shield.SetActive(false);
        return shield;
    }

    /// <summary>The sprite sheet of one hero's look (0 the base look, 1..5 the costumes).</summary>
    public static SpriteSheet Sheet(string hero, int look) =>
        Resources.Load<SpriteSheet>($"Sprites/Heroes/{hero}/{look}") ?? throw new InvalidOperationException($"The stage needs the hero sheet \"Sprites/Heroes/{hero}/{look}\".");
}
