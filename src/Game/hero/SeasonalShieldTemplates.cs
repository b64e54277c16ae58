using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Hero;

/// <summary>
/// The seasonal shield's three pieces, put under its holder at a third of a turn from each other round
/// the hero. Each piece shows its season's emblem (entries 1 flame, 2 ice, 3 earth, 4 nature; entry 0
/// is never shown) and releases the hero's element hit of that season.
/// </summary>
public static class SeasonalShieldTemplates
{
    public const int Pieces = 3;
    const string MagicSheet = "Sprites/Effects/Magic", CombatSheet = "Sprites/Effects/Combat";
    /// <summary>How far from the hero the pieces circle, and the reach of each.</summary>
    const float OrbitRadius = 1.1f, PieceRadius = 0.35f;
    const float PieceScale = 2f;
    const int SortingOrder = 12, HealOrder = 20;
    /// <summary>The emblem of each season number.</summary>
    static readonly string[] Emblems = ["season_summer", "season_summer", "season_winter", "season_autumn", "season_spring"];

    public static void AddPieces(GameObject holder)
    {
        holder.AddComponent<SeasonalShieldOrbit>();
        var magic = Resources.Load<SpriteSheet>(MagicSheet) ?? throw new InvalidOperationException($"The seasonal shield needs \"{MagicSheet}\".");
        var emblems = Emblems.Select(name => magic.Frame(name) ?? throw new InvalidOperationException($"{MagicSheet} has no frame \"{name}\".")).ToList();
        for (var i = 0; i < Pieces; i++)
        {
            var piece = new GameObject("Piece" + i) { Layer = GameLayers.PlayerShot };
            piece.Transform.SetParent(holder.Transform, worldPositionStays: false);
            var turn = i * 2f * MathF.PI / Pieces;
            piece.Transform.LocalPosition = new Vector3(MathF.Cos(turn) * OrbitRadius, MathF.Sin(turn) * OrbitRadius, 0f);
            piece.Transform.LocalScale = new Vector3(PieceScale, PieceScale, 1f);
            piece.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            var area = piece.AddComponent<CircleCollider2D>();
            area.Radius = PieceRadius / PieceScale;
            area.IsTrigger = true;
            // Off until the piece's first frame finds monsters to face.
            area.Enabled = false;
            piece.AddComponent(new SpriteRenderer { Sprite = emblems[SeasonalShieldScript.Earth], SortingOrder = SortingOrder });
            piece.AddComponent(new SeasonalShieldScript
            {
                Shield = emblems,
                HitEffect = [DeathEffects.HeroBlast, DeathEffects.HeroBlast, HitEffects.Ice, HitEffects.Earth, HitEffects.Nature],
                ProjectileObject = ShotTemplates.SkillBolt,
                HealingEffect = Heal,
            });
        }
    }

    static readonly Template Heal = new("Effects/ShieldHeal", () =>
    {
        var clip = Resources.Load<SpriteSheet>(CombatSheet)?.Clip("heal") ?? throw new InvalidOperationException($"{CombatSheet} has no clip \"heal\".");
        var heal = new GameObject("ShieldHeal");
        heal.AddComponent(new SpriteRenderer { SortingOrder = HealOrder });
        heal.AddComponent(new SpriteSheetEffect { Clip = clip });
        return heal;
    });
}
