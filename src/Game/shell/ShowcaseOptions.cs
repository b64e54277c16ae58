namespace Crownfall.Shell;

/// <summary>
/// What the command line chose for the engine showcase: which hero runs there and in which look. The
/// launcher sets both before the first scene is built; the game's own scenes never read them.
/// </summary>
public static class ShowcaseOptions
{
    /// <summary>Hero sheets in hero order: 0 Knight ("SwordMan"), 1 Warrior, 2 Archer, 3 Wizard, 4 Ninja.</summary>
    public static IReadOnlyList<string> HeroSheets => LoadingScene.HeroSheets;

    /// <summary>The heroes' names as the player knows them, in hero order.</summary>
    public static IReadOnlyList<string> HeroNames { get; } = ["Knight", "Warrior", "Archer", "Wizard", "Ninja"];

    /// <summary>Looks above the base look (0) that every hero has.</summary>
    public const int CostumeCount = LoadingScene.CostumeLooks;

    public static int Hero { get; set; }
    public static int Costume { get; set; }

    /// <summary>The running hero's sheet, <c>Sprites/Heroes/&lt;Name&gt;/&lt;Costume&gt;</c>.</summary>
    public static string HeroSheetPath => $"Sprites/Heroes/{HeroSheets[Hero]}/{Costume}";
}
