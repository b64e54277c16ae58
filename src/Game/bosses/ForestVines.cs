using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>
/// The forest boss's four thorn vine layouts. Each layout stands beside her in her group (so a segment
/// finds her as the child "Natural_GreenEyes(Boss)" of its great-grandparent): a holder "Vine_k" with
/// the warning strip "1st" and "Segments". A room's vine group k + 1 (grid marks '1'..'4', one row of
/// floor squares) fills layout k with four segments a square, a quarter of a square wide, in the order
/// its number gives: 1 from the left end, 2 from the right end, 3 from the middle outwards, 4 from both
/// ends inwards. The last segment to grow ends the wave.
/// </summary>
public static class ForestVines
{
    public const int Count = 4;
    /// <summary>The points of vine group k are named this with k after it ("VineGroup1").</summary>
    public const string GroupName = "VineGroup";
    public const int SegmentsPerSquare = 4;
    /// <summary>Unit row of a vine segment.</summary>
    public const int VineUnit = 66;
    public const string SheetPath = StageBossTemplates.SheetFolder + "ForestVines";
    /// <summary>A segment's thorns hurt from when it stands up until it withers.</summary>
    const float HurtFrom = 0.2f, HurtUntil = 0.75f;
    const float SegmentWidth = 0.2f, SegmentHeight = 1.3f;
    const int VineOrder = 8;
    /// <summary>One segment in this many sounds, so a wave rustles once a second.</summary>
    const int SoundEvery = 4;

    /// <summary>The four empty layouts in the boss's group, handed to her.</summary>
    public static void Layouts(GameObject group, BossPatternScript boss)
    {
        boss.VineParent = new GameObject[Count];
        boss.VineArrays = new BossPatternScript.Vine[Count];
        for (var k = 0; k < Count; k++)
        {
            var layout = new GameObject("Vine_" + k);
            layout.Transform.SetParent(group.Transform, worldPositionStays: false);
            layout.Transform.LocalScale = new Vector3(1f / StageBossTemplates.GroupScale, 1f / StageBossTemplates.GroupScale, 1f);
            layout.SetActive(false);
            var warning = new GameObject(BossPatternScript.VineWarningName);
            warning.Transform.SetParent(layout.Transform, worldPositionStays: false);
            var strip = warning.AddComponent<SpriteRenderer>();
            strip.Sprite = Sheet.Frame("vine_warning");
            strip.SortingOrder = VineOrder - 1;
            strip.Enabled = false;
            new GameObject("Segments").Transform.SetParent(layout.Transform, worldPositionStays: false);
            boss.VineParent[k] = layout;
            boss.VineArrays[k] = new BossPatternScript.Vine();
        }
    }

    static SpriteSheet Sheet => Resources.Load<SpriteSheet>(SheetPath) ?? throw new InvalidOperationException($"The sheet \"{SheetPath}\" is missing.");

    /// <summary>The segments' feet in firing order for a group's squares (square centres, one row), by the group's number 1..4.</summary>
    public static List<Vector3> FiringOrder(int group, IReadOnlyList<Vector3> squares)
    {
        var feet = squares.OrderBy(s => s.X)
            .SelectMany(s => Enumerable.Range(0, SegmentsPerSquare).Select(i => s + new Vector3((i + 0.5f) / SegmentsPerSquare - 0.5f, -0.5f, 0)))
            .ToList();
        var n = feet.Count;
        return group switch
        {
            1 => feet,
            2 => [.. Enumerable.Reverse(feet)],
            3 => [.. Enumerable.Range(0, n / 2).SelectMany(k => new[] { feet[n / 2 - 1 - k], feet[n / 2 + k] })],
            _ => [.. Enumerable.Range(0, n / 2).SelectMany(k => new[] { feet[k], feet[n - 1 - k] })],
        };
    }

    /// <summary>Fills layout <paramref name="group"/> − 1 of a forest boss from its marked squares and stretches its warning over them.</summary>
    public static void Fill(BossPatternScript boss, int group, IReadOnlyList<GameObject> points)
    {
        if (boss.bossType != BossPatternScript.BossType.NaturalBoss || group - 1 >= boss.VineParent.Length || points.Count == 0) return;
        var layout = boss.VineParent[group - 1];
        var segments = layout.Transform.Find("Segments")!;
        var list = boss.VineArrays[group - 1].ThornVine;
        var order = FiringOrder(group, [.. points.Select(p => p.Transform.Position)]);
        var sheet = Sheet;
        for (var i = 0; i < order.Count && i < 2 * BossPatternScript.VinePairs; i++)
        {
            var last = i == Math.Min(order.Count, 2 * BossPatternScript.VinePairs) - 1;
            list.Add(Segment(segments, order[i], sheet, last, i % SoundEvery == 0));
        }
        var left = points.Min(p => p.Transform.Position.X) - 0.5f;
        var right = points.Max(p => p.Transform.Position.X) + 0.5f;
        var warning = layout.Transform.Find(BossPatternScript.VineWarningName)!;
        warning.Position = new Vector3((left + right) / 2, points[0].Transform.Position.Y - 0.5f, 0);
        warning.LocalScale = new Vector3(right - left, 1f, 1f);
    }

    static GameObject Segment(Transform parent, Vector3 foot, SpriteSheet sheet, bool last, bool sounds)
    {
        var segment = BossHazardPiece.Make("ThornVine", parent, foot, sheet.Frame("vine_0"), VineOrder,
            new Vector2(SegmentWidth, SegmentHeight), Controller(sheet, sounds));
        segment.AddComponent(new ThornVineScript { MonsterIndex = VineUnit, lastCheck = last });
        return segment;
    }

    /// <summary>The segment's clip: it sprouts, stands with its thorns out (hurting), withers and goes off.</summary>
    static AnimatorController Controller(SpriteSheet sheet, bool sounds)
    {
        var source = sheet.Clip("vine")!;
        var clip = new AnimationClip("ForestVines.vine", source.Length, loop: false)
            .Sprites("", source.FrameTime, [.. source.Frames])
            .Enabled<BoxCollider2D>("", (0f, false), (HurtFrom, true), (HurtUntil, false))
            .Event(source.Length, nameof(ThornVineScript.LastCheck))
            .Event(source.Length, nameof(ThornVineScript.setFalseCheck));
        if (sounds) clip.Event(0f, nameof(ThornVineScript.SFXVineSound));
        var controller = new AnimatorController("ThornVine");
        controller.AddState("Grow", clip);
        return controller;
    }
}
