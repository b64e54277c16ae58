using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Hero;

namespace Crownfall.Stage;

// Operations the scene's controls call: the move and jump buttons, the resume control and the sound
// switches; and the controls' layout that the player chose in the lobby.
public sealed partial class GameManager
{
    public void RightMoveBtn()
    {
        Right_Btn.GetComponent<Image>()!.Sprite = RightBtnImg[1];
        if (ShownController() is { } hero) hero.btnmoveSpeed = 0.75f;
    }

    // A release stops the hero only while it still moves that button's way: switching from one button
    // to the other within a frame would otherwise stop the hero, as the release can run after the press.
    public void nonClickRightMoveBtn()
    {
        Right_Btn.GetComponent<Image>()!.Sprite = RightBtnImg[0];
        if (ShownController() is { btnmoveSpeed: > 0f } hero) hero.btnmoveSpeed = 0f;
    }

    public void LeftMoveBtn()
    {
        Left_Btn.GetComponent<Image>()!.Sprite = LeftBtnImg[1];
        if (ShownController() is { } hero) hero.btnmoveSpeed = -0.75f;
    }

    public void nonClickLeftMoveBtn()
    {
        Left_Btn.GetComponent<Image>()!.Sprite = LeftBtnImg[0];
        if (ShownController() is { btnmoveSpeed: < 0f } hero) hero.btnmoveSpeed = 0f;
    }

    /// <summary>The jump, only while time runs; the move buttons work at any time scale.</summary>
    public void JumpBtn()
    {
        if (Time.TimeScale > 0f) ShownController()?.CheckInputPhone();
    }

    /// <summary>
    /// The resume control: time runs again when it stood still (with the throne room's wide camera from
    /// chapter 3 on); in the tutorial the next room may start, and step 5 closes the boss info.
    /// </summary>
    public void GamePlay()
    {
        if (Time.TimeScale == 0f)
        {
            Time.TimeScale = 1f;
            if (myChar.Chapter >= 3) myChar.RegalonCameraOn = true;
        }
        if (!myChar.Tutorial) return;
        TutorialNextMapStart();
        if (myChar.TutorialNum == 5) myChar.BossInfoCheck = false;
    }

    public void TimeScaleBack() => Time.TimeScale = 1f;

    public void EffectSoundMute()
    {
        myChar.muteEffectSound = true;
        myChar.SavemuteEffectSound();
    }

    public void EffectSoundPlay()
    {
        myChar.muteEffectSound = false;
        myChar.SavemuteEffectSound();
    }

    public void BGMSoundMute()
    {
        myChar.muteBGM = true;
        myChar.SavemuteBGM();
    }

    public void BGMSoundPlay()
    {
        myChar.muteBGM = false;
        myChar.SavemuteBGM();
    }

    /// <summary>Lets the tutorial's next room start (tutorial feature).</summary>
    partial void TutorialNextMapStart();

    /// <summary>Moves the controls up or down and mirrors them, once, by the profile's layout choice.</summary>
    void JoyStickLayout()
    {
        var outer = (RectTransform)JoyStickObj.Transform;
        var anchored = myChar.TopDownCnt switch
        {
            0 => new Vector2(0f, 0f),
            1 => new Vector2(0f, -100f),
            2 => new Vector2(0f, 100f),
            _ => (Vector2?)null,
        };
        if (anchored is { } position) outer.AnchoredPosition = position;
        var scale = myChar.HandCheck switch
        {
            0 => Vector3.One,
            -1 => new Vector3(-1f, 1f, 1f),
            _ => (Vector3?)null,
        };
        if (scale is { } s)
        {
            outer.LocalScale = s;
            JoyStick.Transform.LocalScale = s;
        }
        JoyStickCheck = true;
    }

    /// <summary>The shown hero's controller; none before a hero is shown, so the controls do nothing on the stage's first frame.</summary>
    PlayerController? ShownController() => SelectCharacter.IsAlive() ? SelectCharacter!.GetComponent<PlayerController>() : null;
}
