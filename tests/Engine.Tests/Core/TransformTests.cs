/*
 * Checks the transform arithmetic and the math helpers next to it. World values come from the
 * parent chain: a local position is scaled, then rotated, then moved by the parent, while
 * rotations are simply added. A mirrored parent, with a negative scale, changes positions but not
 * angles, and several tests rest on that rule. Float results are compared to three or four
 * decimals because the rotations go through float trigonometry.
 */
using System.Numerics;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The parent stands at (2, 1, 0) in each row. In the last row (1, 0) is scaled to (-2, 0),
    /// turned by 90° to (0, -2) and moved to (2, -1), and the angles 90 and -90 add up to 0.
    /// Rotating before scaling would give (2, 2) instead.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, float, Vector3, float> Chains => new()
    {
        // parent scale, parent rotation, child local position, child rotation → child world position, world rotation
        { new Vector3(1, 1, 1), 0f, new Vector3(1, 0, 0), 0f, new Vector3(3, 1, 0), 0f },
        { new Vector3(-1, 1, 1), 0f, new Vector3(1, 0, 0), 0f, new Vector3(1, 1, 0), 0f },
        { new Vector3(2, 3, 0), 0f, new Vector3(1, 1, 0), 30f, new Vector3(4, 4, 0), 30f },
        { new Vector3(1, 1, 1), 90f, new Vector3(1, 0, 0), 90f, new Vector3(2, 2, 0), 180f },
        { new Vector3(-2, 1, 1), 90f, new Vector3(1, 0, 0), -90f, new Vector3(2, -1, 0), 0f },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void World_values_follow_the_parent_chain(Vector3 parentScale, float parentRotation, Vector3 local, float childRotation, Vector3 world, float worldRotation)
    {
        Transform child = null!;
        new HeadlessHost().Open("S", () =>
        {
            var parent = new GameObject("P").Transform;
            parent.LocalPosition = new Vector3(2, 1, 0);
            parent.LocalScale = parentScale;
            parent.LocalEulerAngles = new Vector3(0, 0, parentRotation);
            child = new GameObject("C").Transform;
            // The local values set below are the ones under test, so the parenting must not adjust
            // them to preserve a world position.
            child.SetParent(parent, worldPositionStays: false);
            child.LocalPosition = local;
            child.LocalEulerAngles = new Vector3(0, 0, childRotation);
        }).Step();

        Assert.Equal(world.X, child.Position.X, 4);
        Assert.Equal(world.Y, child.Position.Y, 4);
        Assert.Equal(worldRotation, child.EulerAngles.Z, 3);
        // Mirroring never turns the axes: up follows the world rotation alone.
        var up = Mathf.Rotate(Vector2.UnitY, worldRotation);
        Assert.Equal(up.X, child.Up.X, 4);
        Assert.Equal(up.Y, child.Up.Y, 4);
    }

    [Fact]
    public void Angles_read_back_normalised_and_world_writes_round_trip_under_a_mirrored_parent()
    {
        Transform parent = null!, child = null!;
        new HeadlessHost().Open("S", () =>
        {
            parent = new GameObject("Archer").Transform;
            parent.LocalScale = new Vector3(-1, 1, 1);
            parent.LocalEulerAngles = new Vector3(0, 0, 10);
            child = new GameObject("Bow").Transform;
            child.SetParent(parent);
        }).Step();

        child.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.Equal(90f, child.LocalEulerAngles.Z);
        child.LocalEulerAngles = new Vector3(0, 0, -90);
        // Angles read back as positive values: -90 becomes 270.
        Assert.Equal(270f, child.LocalEulerAngles.Z);

        child.EulerAngles = new Vector3(0, 0, 45);
        // The parent is turned by 10°, so a world angle of 45° is stored as 35° locally; the
        // mirror does not flip the sign.
        Assert.Equal(35f, child.LocalEulerAngles.Z, 4);
        Assert.Equal(45f, child.EulerAngles.Z, 4);

        // Writing a world position has to undo the parent's rotation and its -1 scale to find the
        // local one, and reading it applies both again.
        child.Position = new Vector3(5, -2, 0);
        Assert.Equal(5f, child.Position.X, 4);
        Assert.Equal(-2f, child.Position.Y, 4);

        // A zero z scale is allowed and breaks nothing.
        parent.LocalScale = new Vector3(6, 6, 0);
        Assert.False(float.IsNaN(child.Position.X));
    }

    [Fact]
    public void Translate_moves_in_own_axes_by_rotation_only()
    {
        Transform t = null!;
        new HeadlessHost().Open("S", () =>
        {
            t = new GameObject("Crawler").Transform;
            // The scale is there to be ignored. One unit along the object's own x axis, turned by
            // 90°, is one unit up in the world, neither stretched nor mirrored.
            t.LocalScale = new Vector3(-3, 2, 1);
            t.LocalEulerAngles = new Vector3(0, 0, 90);
        }).Step();

        t.Translate(new Vector3(1, 0, 0));
        Assert.Equal(0f, t.Position.X, 4);
        Assert.Equal(1f, t.Position.Y, 4);
    }

    /// <summary>
    /// Values exactly halfway go to the even neighbour, so 2.5 goes down and 3.5 goes up.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    public void Rounding_is_half_to_even(float value, int expected) => Assert.Equal(expected, Mathf.RoundToInt(value));

    [Fact]
    public void Float_products_ceil_in_float_and_random_ranges_follow_their_rules()
    {
        // 100 × 0.011 is about 1.1, which rounds up to 2.
        Assert.Equal(2, Mathf.CeilProduct(100f, 0.011f));
        // A zero vector has no direction; the result is zero and not the NaN that dividing by its
        // length would give.
        Assert.Equal(Vector2.Zero, Mathf.Normalize(Vector2.Zero));
        // The allowed step of 5 is longer than the distance of 1, so the move stops at the target.
        Assert.Equal(new Vector2(1, 0), Mathf.MoveTowards(Vector2.Zero, new Vector2(1, 0), 5f));
        var random = new GameRandom(7);
        // An empty range gives back its lower bound and does not throw.
        Assert.Equal(3, random.NextInt(3, 3));
        // The upper bound is left out for whole numbers, so 0 to 5 yields 0 to 4.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(random.NextInt(0, 5), 0, 4));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(random.NextFloat(1f, 2f), 1f, 2f));
    }
}
