using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

/// <summary>
/// The floating number of HP or shield lost: a red label that the hero puts under a HUD display's
/// "UpText" holder, at the top edge of the screen; it sinks towards the display and fades over the half
/// second before the hero removes it.
/// </summary>
internal static class StageUpText
{
    const float Seconds = 0.5f, Sink = 50f;
    static readonly Color Red = Color.FromBytes(255, 70, 70);

    public static Template Template => new("Stage/PlayerHP_UpText", () =>
    {
        var obj = new GameObject("PlayerHP_UpText", new RectTransform());
        ((RectTransform)obj.Transform).SetSize(new Vector2(220f, 60f));
        var text = obj.AddComponent<Text>();
        text.FontSize = 60f;
        text.Alignment = TextAnchor.MiddleRight;
        text.Color = Red;
        var clip = new AnimationClip("Float", Seconds)
            .Position("", (0f, Vector3.Zero), (Seconds, new Vector3(0f, -Sink, 0f)))
            .Alpha("", (0f, 1f), (Seconds * 0.4f, 1f), (Seconds, 0f));
        var controller = new AnimatorController("UpText");
        controller.AddState("Float", clip);
        obj.AddComponent<Animator>().Controller = controller;
        return obj;
    });
}
