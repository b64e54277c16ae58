/*
 * Builds the achievements screen once from the list it is given; nothing here refreshes it
 * afterwards. Open puts a blocking full-screen panel on a canvas of its own, then adds one label
 * per achievement and a close button. The button's click destroys that canvas, and with it the
 * whole screen.
 */
using System.Numerics;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Services.Games;

/// <summary>The achievements screen: a list with completed marks and a close button.</summary>
internal static class AchievementsOverlay
{
    public const string CloseButtonName = "Achievements_Close_Btn";

    public static void Open(IReadOnlyList<Achievement> achievements)
    {
        var root = Overlay.Canvas("Achievements");
        var panel = Overlay.Panel(root, "Panel", Vector2.Zero, Vector2.One, new Color(0.06f, 0.05f, 0.12f, 0.95f), blocksInput: true);
        Overlay.Label(panel, "Title", "Achievements", new Vector2(0, 760), 80, new Color(0.99f, 0.89f, 0.24f));
        for (var i = 0; i < achievements.Count; i++)
        {
            var a = achievements[i];
            var mark = a.Completed ? "[x] " : "[ ] ";
            // Rows start 560 units above the centre and step down by 110, so the third sits at
            // 340. Completed ones are white, the others grey.
            Overlay.Label(panel, "Achievement_" + a.Id, mark + a.Name, new Vector2(0, 560 - i * 110), 48,
                a.Completed ? Color.White : new Color(0.6f, 0.6f, 0.65f));
        }
        var close = Overlay.Panel(panel, CloseButtonName, new Vector2(0.5f, 0.08f), new Vector2(0.5f, 0.08f), new Color(0.9f, 0.3f, 0.35f), blocksInput: true);
        ((RectTransform)close.Transform).SizeDelta = new Vector2(420, 140);
        Overlay.Label(close, "Label", "Close", Vector2.Zero, 64, Color.White);
        var button = close.AddComponent<Button>();
        button.Keys.Add(Key.Escape);
        button.Clicked += () => EngineObject.Destroy(root);
    }
}
