using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// The boss room's intro in the tutorial: when its animation ends it reveals the room's monsters (the
/// old king), frees the controls, asks for the boss's instruction and hides itself.
/// </summary>
public sealed class TutorialBossCheck : Component
{
    /// <summary>The intro plays on real time, while the room stands still after it is built.</summary>
    public const float IntroSeconds = 1.5f;

    public void AppearBoss()
    {
        var myChar = MyObject.MyChar;
        if (myChar.SelectLocation.IsAlive()) myChar.SelectLocation.Transform.Parent?.Find("Monster")?.GameObject.SetActive(true);
        RoomManager.Instance.DontTouchBtn_Panel?.SetActive(false);
        myChar.BossInfoCheck = true;
        GameObject.SetActive(false);
    }

    /// <summary>An intro object for a tutorial boss room: an animator whose one clip ends in <see cref="AppearBoss"/>.</summary>
    public static GameObject Intro(Transform room)
    {
        var intro = new GameObject("BossIntro");
        intro.Transform.SetParent(room, worldPositionStays: false);
        intro.AddComponent<TutorialBossCheck>();
        var controller = new AnimatorController("BossIntro");
        controller.AddState("Intro", new AnimationClip("Intro", IntroSeconds).Event(IntroSeconds, nameof(AppearBoss)));
        intro.AddComponent(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.UnscaledTime });
        return intro;
    }
}
