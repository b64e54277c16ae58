using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>The result panels' templates: the equipment icon and the floating plus texts of the doubled gains.</summary>
internal static class StageResultTemplates
{
    const float PlusRise = 60f;

    /// <summary>A grade frame with the item picture and its level below; hidden until the reveal shows it.</summary>
    public static Template Equipment => new("Stage/Result_Equipment", () =>
    {
        var icon = new GameObject("Result_Equipment", new RectTransform());
        ((RectTransform)icon.Transform).SetSize(new Vector2(124f, 124f));
        icon.AddComponent<Image>().Sprite = Sprite("03_UI/01_EquipmentWindow/0");
        Node(icon, "Equipment", Center, new Vector2(0f, 8f), new Vector2(96f, 96f)).AddComponent<Image>().PreserveAspect = true;
        Label(icon, "LV_Text", "", Bottom, new Vector2(0f, -2f), new Vector2(124f, 44f), 34f, color: Color.White);
        icon.SetActive(false);
        return icon;
    });

    /// <summary>"+N" in the gain's colour, rising and fading over the time it stays up.</summary>
    public static Template Plus(string name, Color colour) => new("Stage/" + name, () =>
    {
        var obj = new GameObject(name, new RectTransform());
        ((RectTransform)obj.Transform).SetSize(new Vector2(200f, 80f));
        var text = obj.AddComponent<Text>();
        text.FontSize = 56f;
        text.Alignment = TextAnchor.MiddleLeft;
        text.Color = colour;
        var seconds = GameManager.PlusTextSeconds;
        var clip = new AnimationClip("Rise", seconds)
            .Position("", (0f, Vector3.Zero), (seconds, new Vector3(0f, PlusRise, 0f)))
            .Alpha("", (0f, 1f), (seconds * 0.6f, 1f), (seconds, 0f));
        var controller = new AnimatorController("PlusText");
        controller.AddState("Rise", clip);
        obj.AddComponent(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.UnscaledTime });
        return obj;
    });
}
