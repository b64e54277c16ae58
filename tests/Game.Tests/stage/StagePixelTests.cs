/*
 * Draws the stage at several window sizes and works out from the draw list how many picture pixels
 * one art pixel covers, which must be a whole number of at least one.
 */
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Stage;

/// <summary>On the stage every art pixel of the rooms, heroes and monsters covers whole picture pixels, at any window size.</summary>
public sealed class StagePixelTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(610, 1084)]
    public void Rooms_heroes_and_monsters_draw_each_art_pixel_over_whole_picture_pixels(int width, int height)
    {
        using var r = new RoomRun();
        r.Run.Host.Loop.Graphics.SetScreenSize(width, height);
        r.Run.Host.Step();

        var world = r.Run.Host.DrawList.Passes[0];
        // Sources one pixel wide or high are left out.
        var sprites = world.Commands.Where(c => c.Kind == DrawKind.Quad && c.Sprite is not null && c.Source.Width > 1 && c.Source.Height > 1).ToList();
        Assert.Contains(sprites, c => c.Sprite!.FilePath.Contains("Heroes", StringComparison.Ordinal));
        Assert.Contains(sprites, c => c.Sprite!.FilePath.Contains("Monsters", StringComparison.Ordinal));
        Assert.Contains(sprites, c => c.Sprite!.FilePath.Contains("Tiles", StringComparison.Ordinal));
        // The length of the transformed x axis is the drawn width. A source 32 wide drawn 96 wide
        // gives 3 and passes; drawn 80 wide it gives 2.5 and is listed. The 0.99 bound catches
        // sizes near 0, which would round to a whole number.
        var uneven = sprites
            .Select(c => (c.Sprite!.FilePath, Pixel: (c.Transform * world.ToPicture) is var m ? new Vector2(m.M11, m.M12).Length() / c.Source.Width : 0f))
            .Where(s => MathF.Abs(s.Pixel - MathF.Round(s.Pixel)) > 0.01f || s.Pixel < 0.99f)
            .Select(s => $"{s.FilePath}: {s.Pixel}")
            .Distinct();
        Assert.Empty(uneven);
    }
}
