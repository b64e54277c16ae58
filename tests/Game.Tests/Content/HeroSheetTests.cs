/*
 * Checks the baked sheet of each hero and look for the clips and frame layout that the game relies
 * on. Both tests run over the same table of 5 heroes with 6 looks, 30 cases, and read the JSON
 * through SpriteSheetFiles.
 */
using System.Text.Json;

namespace Crownfall.Game.Tests.Content;

/// <summary>The hero figures: every hero in every look has the clips its animator plays.</summary>
public sealed class HeroSheetTests
{
    private static readonly string[] CommonClips = ["idle", "run", "jump", "fall", "wallslide", "hurt", "death", "obtain"];

    public static TheoryData<string, int> HeroLooks()
    {
        var data = new TheoryData<string, int>();
        foreach (var hero in new[] { "SwordMan", "Warrior", "Archer", "Wizard", "Ninja" })
            for (var look = 0; look <= 5; look++)
                data.Add(hero, look);
        return data;
    }

    [Theory]
    [MemberData(nameof(HeroLooks))]
    public void EveryLookHasTheHeroClips(string hero, int look)
    {
        var path = SpriteSheetFiles.File($"Heroes/{hero}/{look}", ".sheet.json");
        Assert.True(File.Exists(path), $"missing sheet Heroes/{hero}/{look}");
        using var json = JsonDocument.Parse(File.ReadAllText(path));
        var clips = json.RootElement.GetProperty("clips").EnumerateArray().Select(c => c.GetProperty("name").GetString()).ToHashSet();
        // The Wizard needs one clip more than the others. Extra clips in a sheet are allowed,
        // since only the wanted names are looked up.
        var wanted = hero == "Wizard" ? [.. CommonClips, "levitation"] : CommonClips;
        foreach (var clip in wanted)
            Assert.Contains(clip, clips);
    }

    [Theory]
    [MemberData(nameof(HeroLooks))]
    public void LooksShareFrameLayout(string hero, int look)
    {
        // Switching costume swaps the sheet under a playing clip, so every look must cut its frames the same way.
        static string Layout(string sheet)
        {
            using var json = JsonDocument.Parse(File.ReadAllText(SpriteSheetFiles.File(sheet, ".sheet.json")));
            // For an array or object this gives the raw JSON text, so spacing and property order
            // count in the comparison too. The string is made before the document is disposed.
            return json.RootElement.GetProperty("frames").ToString();
        }
        // Look 0 is the reference, so a failure names the look that differs from it.
        Assert.Equal(Layout($"Heroes/{hero}/0"), Layout($"Heroes/{hero}/{look}"));
    }
}
