using System.Numerics;
using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Stage;

/// <summary>The door panel's event receiver: next room, path rescan, panel off, tutorial marks and sounds.</summary>
public sealed class GiftBoxCreateScript : DoorPanelEvents
{
    /// <summary>Hides the panel and frees the controls, in the stage scene only; then the tutorial marks.</summary>
    public void OffPanel()
    {
        if (SceneManager.ActiveSceneName != StageScene.Name) return;
        GameObject.SetActive(false);
        RoomManager.Instance.OffTouchPanel();
        if (!myChar.Tutorial) return;
        MarkTutorialSteps();
        if (myChar.TutorialNum == 3) myChar.TutoThreeCheck = true;
    }

    public void AstarReset() => RescanPaths();

    public void BtnSound(int Num) => SoundManager.Instance?.PlaySfx(Num, 1f);

    public void DoorSound() => SoundManager.Instance?.PlaySfx(DoorEffect, 1f);

    /// <summary>The sound effect of a door.</summary>
    public const int DoorEffect = 13;

    protected override Vector3 GiftBoxOffset => myChar.Tutorial ? Vector3.Zero : new Vector3(0f, -2f, 0f);

    /// <summary>Below step 4 every hint is hidden and, while time stands still, the first one shows.</summary>
    protected override void ShowHint(Transform hints, int step)
    {
        if (step >= 4)
        {
            ShowOnly(hints, step);
            return;
        }
        for (var i = 0; i < hints.ChildCount; i++) hints.GetChild(i).GameObject.SetActive(false);
        if (Time.TimeScale < 1f && hints.ChildCount > 0)
        {
            hints.GameObject.SetActive(true);
            hints.GetChild(0).GameObject.SetActive(true);
        }
    }
}
