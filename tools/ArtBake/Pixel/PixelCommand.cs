/*
 * Bakes the sources below art/pixel into sprite sheets. Run calls Bake, which walks the files in
 * sorted order, loads them through one shared DocumentLibrary and saves a PNG and a JSON
 * description per look. The resource paths collected on the way serve twice: they catch two sheets
 * with the same path, and they tell RemoveStale what to keep, so the clean-up has to come after
 * the last sheet. The contact sheets are then composed from the same baked results.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// The "pixel" command: bakes every art/pixel source (files starting with '_' are shared pieces, not sheets)
/// into Resources/Sprites/… as NAME.png plus NAME.sheet.json, and one contact sheet per top folder into art/contact.
/// </summary>
internal static class PixelCommand
{
    public static void Run(BakeContext context)
    {
        try
        {
            Bake(context);
        }
        catch (PixelError e)
        {
            // A fault in a source: say where it is, without a stack trace, and fail the command.
            Console.Error.WriteLine("error: " + e.Message);
            Environment.Exit(1);
        }
    }

    private static void Bake(BakeContext context)
    {
        var sourceRoot = Path.Combine(context.RepositoryRoot, "art", "pixel");
        var spriteRoot = Path.Combine(context.OutputRoot, "Sprites");
        var contactRoot = Path.Combine(context.RepositoryRoot, "art", "contact");
        var library = new DocumentLibrary();
        var families = new SortedDictionary<string, List<BakedSheet>>(StringComparer.Ordinal);
        var written = new HashSet<string>(StringComparer.Ordinal);

        foreach (var file in SourceFiles(sourceRoot))
        {
            var doc = library.Get(file, new SourceSpot(file, 1, 1));
            // With art/pixel as the root, units/knight/walk.pix belongs to the family "units".
            var family = Path.GetRelativePath(sourceRoot, file).Split(Path.DirectorySeparatorChar)[0];
            foreach (var (look, name) in doc.Looks)
            {
                var sheet = SheetBaker.Bake(doc, look, name, library);
                // Checked before saving, so a clash cannot overwrite the earlier sheet. Two looks
                // of one source must also have different paths.
                if (!written.Add(sheet.ResourcePath))
                    throw new PixelError(file, 1, 1, $"sheet '{sheet.ResourcePath}' is written by two sources");
                var basePath = Path.Combine(spriteRoot, sheet.ResourcePath.Replace('/', Path.DirectorySeparatorChar));
                using (var bitmap = ToBitmap(sheet.Image))
                    context.SaveFile(basePath + ".png", bitmap);
                SaveText(context, basePath + ".sheet.json", sheet.DescriptionJson());
                if (!families.TryGetValue(family, out var list)) families[family] = list = [];
                list.Add(sheet);
            }
        }
        // A PixelError in the loop skips this step, so a failed bake does not take unbaked sheets
        // for stale ones.
        RemoveStale(spriteRoot, written);
        foreach (var (family, sheets) in families)
        {
            using var bitmap = ToBitmap(ContactSheet.Compose(sheets));
            context.SaveFile(Path.Combine(contactRoot, family + ".png"), bitmap);
        }
    }

    /// <summary>
    /// The file system promises no order; sorting keeps the contact sheets and the first reported
    /// error the same from run to run.
    /// </summary>
    private static IEnumerable<string> SourceFiles(string root) =>
        Directory.EnumerateFiles(root, "*.pix", SearchOption.AllDirectories)
            .Where(f => !Path.GetFileName(f).StartsWith('_'))
            .Order(StringComparer.Ordinal);

    /// <summary>Sheets whose source is gone are removed, so renaming a source leaves nothing behind.</summary>
    private static void RemoveStale(string spriteRoot, HashSet<string> written)
    {
        if (!Directory.Exists(spriteRoot)) return;
        foreach (var json in Directory.EnumerateFiles(spriteRoot, "*.sheet.json", SearchOption.AllDirectories).ToList())
        {
            // units/knight.sheet.json becomes "units/knight", with '/' on every platform, to match
            // the paths in the set.
            var resource = Path.GetRelativePath(spriteRoot, json[..^".sheet.json".Length]).Replace(Path.DirectorySeparatorChar, '/');
            if (written.Contains(resource)) continue;
            File.Delete(json);
            File.Delete(json[..^".sheet.json".Length] + ".png");
        }
    }

    private static void SaveText(BakeContext context, string path, string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        // A file with the same bytes is not rewritten, so its timestamp stays.
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static SKBitmap ToBitmap(PixelImage image)
    {
        // The format must match ToRgba: four bytes per pixel in R, G, B, A order, with colour not
        // multiplied by alpha. The caller disposes the bitmap.
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(image.ToRgba(), 0, bitmap.GetPixels(), image.Width * image.Height * 4);
        return bitmap;
    }
}
