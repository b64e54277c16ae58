/*
 * Encodes a small bitmap with PngWriter and decodes it with SkiaSharp to show which pixel values
 * survive the round trip.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.Tools.Tests;

public class PngWriterTests
{
    [Fact]
    public void Written_png_decodes_to_the_same_pixels_with_transparent_pixels_cleared()
    {
        // Unpremultiplied here and in the decode, because premultiplied storage can round the
        // colours of translucent pixels.
        using var bitmap = new SKBitmap(new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.SetPixel(0, 0, new SKColor(255, 0, 0, 255));
        bitmap.SetPixel(1, 0, new SKColor(10, 200, 30, 128));
        // Alpha zero with a grey colour: the encoder must drop the 90s, so this pixel comes back
        // as four zeros.
        bitmap.SetPixel(2, 0, new SKColor(90, 90, 90, 0));
        bitmap.SetPixel(0, 1, new SKColor(0, 0, 255, 255));
        bitmap.SetPixel(1, 1, new SKColor(250, 251, 252, 253));
        bitmap.SetPixel(2, 1, new SKColor(1, 2, 3, 4));

        var bytes = PngWriter.Encode(bitmap);
        using var decoded = SKBitmap.Decode(bytes, new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));

        Assert.Equal(new SKColor(255, 0, 0, 255), decoded.GetPixel(0, 0));
        Assert.Equal(new SKColor(10, 200, 30, 128), decoded.GetPixel(1, 0));
        Assert.Equal(new SKColor(0, 0, 0, 0), decoded.GetPixel(2, 0));
        Assert.Equal(new SKColor(250, 251, 252, 253), decoded.GetPixel(1, 1));
        // Encoding the same bitmap again must give identical bytes.
        Assert.Equal(bytes, PngWriter.Encode(bitmap));
    }
}
