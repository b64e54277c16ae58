namespace Crownfall.Stage;

/// <summary>How the item windows show an item's grade (0 normal, 1 rare, 2 unique): its colour, level prefix, name text and frame.</summary>
internal static class ItemGrades
{
    /// <summary>The grade frames: this path followed by the grade number.</summary>
    public const string FramePath = "03_UI/01_EquipmentWindow/";

    /// <summary>The colour tag of grade 0, 1 or 2; none for another grade.</summary>
    public static string? ColourTag(int grade) => grade switch
    {
        0 => "<color=#FFFFFF>",
        1 => "<color=#FDE43C>",
        2 => "<color=#FF85D0>",
        _ => null,
    };

    /// <summary>The colour tag followed by "Lv.".</summary>
    public static string? LevelPrefix(int grade) => ColourTag(grade) is { } tag ? tag + "Lv." : null;

    /// <summary>Text rows 195, 196, 197 name the three grades.</summary>
    public static int NameText(int grade) => 195 + grade;
}
