/*
 * Checks overlap queries and raycasts against one fixed scene, which Open builds anew for each
 * case and steps once. The overlap cases are looked up by name in a table of delayed calls, and
 * their results are reduced to collider names. The ray cases also check distance, normal, point
 * and fraction. A last test moves and scales an object and queries it before the next step.
 * Changing the position, size or creation order of an object in Open can change many expected
 * values.
 */
using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Physics;

public class QueryTests
{
    const int Ground = 6, Monster = 9, Area = 11;
    const int GroundMask = 1 << Ground, MonsterMask = 1 << Monster, All = LayerMask.AllLayers;

    /// <summary>
    /// Held as functions because a query can only run once Open has built the scene. A call returns
    /// null, one collider or an array.
    /// </summary>
    static readonly Dictionary<string, Func<object?>> queries = new()
    {
        ["circle finds the monster"] = () => Physics2D.OverlapCircle(new Vector2(0, 1), 0.1f),
        ["circle all in creation order"] = () => Physics2D.OverlapCircleAll(new Vector2(0, 0.2f), 1),
        ["circle skips triggers when asked"] = () => Physics2D.OverlapCircle(new Vector2(-3, 1), 0.5f, All, hitTriggers: false),
        ["circle finds triggers"] = () => Physics2D.OverlapCircle(new Vector2(-3, 1), 0.5f),
        ["box of negative width"] = () => Physics2D.OverlapBox(new Vector2(3, 1), new Vector2(-0.2f, 0.5f)),
        ["box of positive width"] = () => Physics2D.OverlapBox(new Vector2(3, 1), new Vector2(0.2f, 0.5f)),
        ["box beside the wall"] = () => Physics2D.OverlapBox(new Vector2(3.6f, 1), new Vector2(0.1f, 0.1f)),
        ["box all on a mask"] = () => Physics2D.OverlapBoxAll(new Vector2(1.5f, 1), new Vector2(4, 0.5f), 0, MonsterMask),
        ["box all on every layer"] = () => Physics2D.OverlapBoxAll(new Vector2(1.5f, 1), new Vector2(4, 0.5f)),
        ["turned box"] = () => Physics2D.OverlapBox(new Vector2(1.2f, 1.2f), new Vector2(0.2f, 1.2f), 45, MonsterMask),
        ["disabled collider"] = () => Physics2D.OverlapPoint(new Vector2(-1, 3)),
        ["inactive object"] = () => Physics2D.OverlapPoint(new Vector2(1, 3)),
        ["mirrored inside"] = () => Physics2D.OverlapPoint(new Vector2(4.5f, 1)),
        ["mirrored outside"] = () => Physics2D.OverlapPoint(new Vector2(6.5f, 1)),
        ["nearest in radius"] = () => Physics2D.OverlapCircleNearest(new Vector2(1.8f, 1), 2, GroundMask | MonsterMask),
    };

    /// <summary>
    /// A negative box width counts like a positive one. The box beside the wall starts at 3.55,
    /// just past the wall's face at 3.5. For the nearest query from (1.8, 1), the wall is 0.7 away,
    /// the ground 1 and the monster's edge 1.3.
    /// </summary>
    [Theory]
    [InlineData("circle finds the monster", "Monster")]
    [InlineData("circle all in creation order", "Ground,Monster")]
    [InlineData("circle skips triggers when asked", "")]
    [InlineData("circle finds triggers", "Area")]
    [InlineData("box of negative width", "Wall")]
    [InlineData("box of positive width", "Wall")]
    [InlineData("box beside the wall", "")]
    [InlineData("box all on a mask", "Monster")]
    [InlineData("box all on every layer", "Wall,Monster")]
    [InlineData("turned box", "")]
    [InlineData("disabled collider", "")]
    [InlineData("inactive object", "")]
    [InlineData("mirrored inside", "Mirrored")]
    [InlineData("mirrored outside", "")]
    [InlineData("nearest in radius", "Wall")]
    public void Overlap_queries_find_what_lies_there(string query, string expected)
    {
        Open();
        // Arrays are joined in the order returned, so the order is tested too: the wall comes
        // before the monster because it was created first. Null and an empty array both become
        // empty text.
        var names = queries[query]() switch
        {
            Collider2D c => c.Name,
            Collider2D[] all => string.Join(",", all.Select(c => c.Name)),
            _ => "",
        };
        Assert.Equal(expected, names);
    }

    /// <summary>
    /// From x = -5 the area's edge at -4 is 1 away, the monster's at -0.5 is 4.5 and the wall's at
    /// 2.5 is 7.5. A direction of length 3 still gives 7.5, so distances do not depend on its
    /// length. A ray that starts inside the wall hits at distance 0 with a normal pointing back
    /// along the ray. The ray of length 0.5 ends before the area.
    /// </summary>
    public static TheoryData<Vector2, Vector2, float, int, bool, string, float, Vector2> Rays => new()
    {
        // origin, direction, distance, mask, triggers, hit, distance, normal
        { new(-5, 1), Vector2.UnitX, 20, All, false, "Monster", 4.5f, -Vector2.UnitX },
        { new(-5, 1), Vector2.UnitX, 20, All, true, "Area", 1, -Vector2.UnitX },
        { new(-5, 1), Vector2.UnitX * 3, 20, GroundMask, true, "Wall", 7.5f, -Vector2.UnitX },
        { new(0, 5), -Vector2.UnitY, float.PositiveInfinity, GroundMask, true, "Ground", 5, Vector2.UnitY },
        { new(3, 1), Vector2.UnitX, 20, All, true, "Wall", 0, -Vector2.UnitX },
        { new(-5, 1), Vector2.UnitX, 0.5f, All, true, "", 0, Vector2.Zero },
        { new(-5, 1), -Vector2.UnitX, 20, All, true, "", 0, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_reports_its_first_hit(Vector2 origin, Vector2 direction, float distance, int mask, bool triggers, string hit, float at, Vector2 normal)
    {
        Open();
        var result = Physics2D.Raycast(origin, direction, distance, mask, triggers);
        Assert.Equal(hit, result.Collider?.Name ?? "");
        // On a miss only the empty name is checked; the distance and normal in that row are not
        // used.
        if (!result) return;
        Assert.Equal(at, result.Distance, 3);
        Assert.Equal(normal.X, result.Normal.X, 3);
        Assert.Equal(normal.Y, result.Normal.Y, 3);
        var dir = Vector2.Normalize(direction);
        Assert.Equal(origin + dir * at, result.Point);
        // An infinite ray has no usable fraction, so its fraction is measured against
        // UnlimitedDistance instead.
        var length = float.IsPositiveInfinity(distance) ? Physics2D.UnlimitedDistance : distance;
        Assert.Equal(at / length, result.Fraction, 5);
    }

    [Fact]
    public void A_query_sees_transforms_and_scales_written_since_the_last_step()
    {
        var host = Open();
        var monster = GameObject.Find("Monster")!;
        // No step follows this write, so the next query must pick up the new position itself.
        monster.Transform.Position = new Vector3(0, 8, 0);
        Assert.Equal("Monster", Physics2D.OverlapPoint(new Vector2(0, 8))?.Name);
        monster.Transform.LocalScale = new Vector3(6, 6, 0);
        // Scale 6 turns the radius of 0.5 into 3, so a point 2.9 from the centre is now inside.
        Assert.Equal("Monster", Physics2D.OverlapPoint(new Vector2(2.9f, 8))?.Name);
        host.Steps();
        // The same size and place must still hold after a step: 10.9 is 2.9 above the centre at 8.
        Assert.Equal("Monster", Physics2D.OverlapPoint(new Vector2(0, 10.9f))?.Name);
        Assert.True(monster.GetComponent<Collider2D>()!.OverlapPoint(new Vector2(-2.9f, 8)));
    }

    static Crownfall.Engine.Headless.HeadlessHost Open()
    {
        var host = PhysicsScene.Open(() =>
        {
            GameLoop.Current.Layers.Name(Ground, "Ground").Name(Monster, "Monster").Name(Area, "Area");
            PhysicsScene.Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1)).Layer = Ground;
            PhysicsScene.Box("Wall", new Vector2(3, 1), new Vector2(1, 2)).Layer = Ground;
            PhysicsScene.Circle("Area", new Vector2(-3, 1), 1, trigger: true).Layer = Area;
            PhysicsScene.Circle("Monster", new Vector2(0, 1), 0.5f, RigidbodyType2D.Kinematic).Layer = Monster;
            // Hidden has a disabled collider and Inactive is a switched-off object. Both lie where
            // a query looks, so an empty answer shows that they were skipped.
            PhysicsScene.Box("Hidden", new Vector2(-1, 3), Vector2.One).GetComponent<Collider2D>()!.Enabled = false;
            PhysicsScene.Box("Inactive", new Vector2(1, 3), Vector2.One).SetActive(false);
            var mirrored = new GameObject("Mirrored") { Layer = Ground };
            mirrored.Transform.Position = new Vector3(6, 1, 0);
            mirrored.Transform.LocalScale = new Vector3(-2, 1, 1);
            // The scale of -2 flips the offset: 0.5 × -2 puts the centre at 6 - 1 = 5. So x = 4.5
            // is inside and 6.5 is outside; without the flip it would be the other way round.
            mirrored.AddComponent(new BoxCollider2D { Offset = new Vector2(0.5f, 0) });
        });
        host.Steps();
        return host;
    }
}
