using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Stage;

/// <summary>
/// The run end's part of the stage scene: the ads manager with the scene's reward buttons, the revive
/// window's and result panels' controls and opening animations. The opening animations run on real
/// time, since the windows open while the game stands still.
/// </summary>
internal static class StageRunEnd
{
    /// <summary>Counted seconds between two full-screen ads in a run.</summary>
    const int InterstitialSeconds = 120;
    const float SecondsFadeIn = 0.5f;
    const float PanelOpening = 0.35f;

    public static void Build(GameObject manager, GameObject infoWindow, GameObject reviveReward,
        (GameObject Panel, GameObject Reward) clear, (GameObject Panel, GameObject Reward) fail, GameObject merchantButton, GameObject giftBoxWindow)
    {
        var adsObject = new GameObject(nameof(AdsManager));
        adsObject.AddComponent(new AdsManager
        {
            Clear_AD_Btn = clear.Reward,
            Fail_AD_Btn = fail.Reward,
            Resurrection_AD_Btn = reviveReward,
            interstitialTime = InterstitialSeconds,
        });
        Reward(reviveReward, adsObject, 11);
        Reward(clear.Reward, adsObject, 1);
        Reward(fail.Reward, adsObject, 2);
        Reward(merchantButton, adsObject, 10);
        Reward(giftBoxWindow.Transform.Find("Window/AD_Btn")!.GameObject, adsObject, 3);

        Click(infoWindow, "Cash_Btn").Add(OperationBinding.Call(manager, nameof(GameManager.ResurrectionBtn), 1));
        var seconds = infoWindow.Transform.Find("Second_BackGround/Text")!.GameObject.GetComponent<Text>()!;
        seconds.Color = seconds.Color with { A = 0f };
        Opening(infoWindow, new AnimationClip("SecondsFadeIn", SecondsFadeIn).Alpha("Second_BackGround/Text", (0f, 0f), (SecondsFadeIn, 1f)));

        foreach (var panel in new[] { clear.Panel, fail.Panel })
        {
            var lobby = Click(panel, "Btn_Panel/Lobby_Btn");
            lobby.Add(OperationBinding.Call(adsObject, nameof(AdsManager.Interstitial)));
            lobby.Add(OperationBinding.Call(manager, nameof(GameManager.MoveLobby)));
            panel.Transform.Find("Btn_Panel")!.GameObject.SetActive(false);
            panel.AddComponent<BtnOpenCheck>();
            Opening(panel, new AnimationClip("ResultOpening", PanelOpening)
                .Scale("Frame", (0f, new Vector3(0.85f, 0.85f, 1f)), (PanelOpening * 0.7f, new Vector3(1.03f, 1.03f, 1f)), (PanelOpening, Vector3.One))
                .Event(PanelOpening, nameof(BtnOpenCheck.BtnOn)));
        }
    }

    static void Reward(GameObject button, GameObject ads, int number) =>
        button.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(ads, nameof(AdsManager.RewardVideo), number));

    static List<OperationBinding> Click(GameObject window, string path) => window.Transform.Find(path)!.GameObject.GetComponent<Button>()!.OnClick;

    /// <summary>A window's opening, played each time it is shown.</summary>
    static void Opening(GameObject window, AnimationClip clip)
    {
        var controller = new AnimatorController(clip.Name);
        controller.AddState(clip.Name, clip);
        window.AddComponent(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.UnscaledTime });
    }
}
