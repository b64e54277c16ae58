using System.Collections;
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Stage;

// The tutorial's six rooms, one per step: the step machine that watches each step's counter, the
// building of a step's room and the second's pause before the next step's door panel.
public sealed partial class RoomManager
{
    public const int TutorialGoldGoal = 4, TutorialFlyerGoal = 3, TutorialStoneGoal = 2, TutorialLastStep = 5;
    const float TutorialStepDelay = 1f;
    const float StoneScale = 6f;
    const int OldKingFigure = 5;
    const string BattleBool = "Battle";
    /// <summary>How long the first "get ready" line stands before the player is asked to touch the play control.</summary>
    const float FirstInstructionSeconds = 1.5f;

    /// <summary>Element k is the room of step k.</summary>
    public List<Template> TutorialStage = [];
    /// <summary>Phase backgrounds 1..3 of the tutorial's boss room.</summary>
    public List<Sprite> TutorialRoomBackground = [];
    /// <summary>Holds the tutorial room now built; it has no child before room 0 is built.</summary>
    public GameObject? Tutorial_Parent;
    public GameObject? Tutorial_Map;
    /// <summary>The elemental-stone orb placed twice in room 2.</summary>
    public Template? Tutorial_Stone;

    partial void TutorialStep() => Tutorial();

    partial void TutorialFrame()
    {
        Tutorial();
        if (myChar.TutorialNum != TutorialLastStep) myChar.GiftboxDropCheck = false;
        ShowPhaseBackground(TutorialRoomBackground);
    }

    /// <summary>The step machine: the step's task raises <see cref="TutoCheck"/>, and its goal starts the next step.</summary>
    public void Tutorial()
    {
        if (GameManager.Instance is not { } manager) return;
        switch (myChar.TutorialNum)
        {
            case 0:
                if (Tutorial_Parent is { Transform.ChildCount: 0 })
                {
                    manager.Tutorial_Info.SetActive(true);
                    manager.Tutorial_Anim.SetActive(true);
                    manager.PlayerPanel.SetActive(false);
                    manager.CurrencyPanel.SetActive(false);
                    DontTouchBtn_Panel?.SetActive(true);
                    // The stage's stand-in room goes with its monsters, as it does when a run builds its first room.
                    if (myChar.SelectLocation.IsAlive() && myChar.SelectLocation.Transform.Parent is { } standIn) Destroy(standIn.GameObject);
                    Tutorial_Stage();
                    TutoCheck = myChar.Coin;
                    StartRoutine(FirstInstruction());
                }
                // The room holds exactly its gold; at least that much ends the step, so a coin's worth more never strands it.
                if (myChar.Coin >= TutoCheck + TutorialGoldGoal) EndStep(manager, hideAnim: -1);
                break;
            case 1:
                if (!myChar.TutorialNextStage) manager.DoorPanel.SetActive(true);
                if (TutoCheck >= TutorialFlyerGoal)
                {
                    manager.Player?.Transform.Find(TutoAttackLine.RingName)?.GameObject.SetActive(false);
                    EndStep(manager, hideAnim: 2);
                }
                break;
            case 2:
                InstructionDisplay(manager);
                if (TutoCheck >= TutorialStoneGoal) EndStep(manager, hideAnim: 3);
                break;
            case 3:
                InstructionDisplay(manager);
                if (TutoCheck >= 1) EndStep(manager, hideAnim: -1);
                break;
            case 4:
                if (!myChar.TutorialNextStage) manager.DoorPanel.SetActive(true);
                if (TutoCheck >= 1)
                {
                    StartRoutine(OpenTakenRelicDoor());
                    EndStep(manager, hideAnim: -1, clearStart: false);
                }
                break;
            case TutorialLastStep:
                if (!myChar.TutorialNextStage)
                {
                    manager.DoorPanel.SetActive(true);
                    manager.PlayerPanel.SetActive(true);
                    manager.CurrencyPanel.SetActive(true);
                    DontTouchBtn_Panel?.SetActive(true);
                }
                if (TutoCheck > 0) manager.Tutorial_Info.SetActive(false);
                break;
        }
    }

    /// <summary>The first instruction's end (on real time, as time stands still): the touch hint with its spotlight, and the controls are free.</summary>
    IEnumerator FirstInstruction()
    {
        yield return new WaitForSecondsRealtime(FirstInstructionSeconds);
        Touch_InfoTF();
        OffTouchPanel();
    }

    /// <summary>Ends the step: its panel (and hint <paramref name="hideAnim"/>) goes, and the next step follows after a second.</summary>
    void EndStep(GameManager manager, int hideAnim, bool clearStart = true)
    {
        manager.Tutorial_Info.SetActive(false);
        if (clearStart) TutoNextMapStartCheck = false;
        if (hideAnim >= 0 && manager.Tutorial_Anim.Transform.ChildCount > hideAnim)
            manager.Tutorial_Anim.Transform.GetChild(hideAnim).GameObject.SetActive(false);
        myChar.TutorialNum++;
        StartRoutine(TutorialStageDelay());
    }

    /// <summary>Steps 2 and 3: the door panel until the room is built, then the step's own hint once time runs.</summary>
    void InstructionDisplay(GameManager manager)
    {
        if (!myChar.TutorialNextStage)
        {
            manager.DoorPanel.SetActive(true);
            return;
        }
        if (Time.TimeScale < 1f || !TutoNextMapStartCheck) return;
        var hints = manager.Tutorial_Anim.Transform;
        for (var i = 0; i < hints.ChildCount; i++) hints.GetChild(i).GameObject.SetActive(i == myChar.TutorialNum);
    }

    /// <summary>
    /// The door behind the first slot whose relic was taken opens and becomes the current door; none if
    /// every relic is still there. A relic taken this frame leaves its slot as the frame ends, so the slots are read on the next.
    /// </summary>
    IEnumerator OpenTakenRelicDoor()
    {
        yield return null;
        var slot = EmptyAltar();
        if (slot < 0 || Tutorial_Map?.Transform.Find("Door_" + slot) is not { ChildCount: > 2 } holder) yield break;
        CurrentDoor = holder.GetChild(2).GameObject;
        SwitchOn(CurrentDoor);
    }

    /// <summary>The counter starts again at once; a second later the step's panels go and its room counts as not built.</summary>
    public IEnumerator TutorialStageDelay()
    {
        TutoCheck = 0;
        yield return new WaitForSeconds(TutorialStepDelay);
        Tutorial_Next();
    }

    public void Tutorial_Next()
    {
        if (GameManager.Instance is { } manager)
        {
            manager.Tutorial_Anim.SetActive(false);
            manager.Tutorial_Info.SetActive(false);
        }
        myChar.TutorialNextStage = false;
    }

    /// <summary>Builds the current step's room in place of the last one, with the heroes at its start and time standing still.</summary>
    public void Tutorial_Stage()
    {
        var step = myChar.TutorialNum;
        if (step < 0 || step >= TutorialStage.Count)
        {
            Log.Error($"{Path}: no tutorial room for step {step}; the skip panel leaves the tutorial.");
            ShowSkip();
            myChar.TutorialNextStage = true;
            return;
        }
        PutRoom(TutorialStage[step], Tutorial_Parent, activateMonsters: step <= 4, out Tutorial_Map);
        var room = Tutorial_Map!;
        myChar.TutorialNextStage = true;
        Time.TimeScale = 0f;
        if (step > 0 && Tutorial_Parent is { Transform.ChildCount: > 1 } parent) Destroy(parent.Transform.GetChild(0).GameObject);
        RunLog.RoomBuilt(myChar, RoomCatalog.TutorialKinds[step], TutorialStage[step].Path);
        TutorialRoomExtras(step, room);
    }

    /// <summary>The old king sits on the throne until his bar fills; then "Battle" takes him off it to fight.</summary>
    static void SeatOldKing(GameObject room)
    {
        if (OldKingSeat(room) is not { } king) return;
        king.Parent!.GameObject.SetActive(true);
        king.GameObject.SetActive(true);
        var controller = new AnimatorController("OldKingSeat").AddBool(BattleBool);
        var sit = controller.AddState("Sit");
        var battle = controller.AddState("Battle", new AnimationClip("Battle", 0f).Active("", (0f, false)));
        sit.AddTransition(battle).If(BattleBool);
        king.GameObject.AddComponent(new Animator { Controller = controller });
    }

    /// <summary>The boss bar of the boss step has filled: the old king leaves the throne.</summary>
    public void TutorialThroneBattle()
    {
        if (Tutorial_Map is { } room && OldKingSeat(room)?.GameObject.GetComponent<Animator>() is { } animator) animator.SetBool(BattleBool, true);
    }

    /// <summary>The throne's second child holds the seated figures; the sixth of them is the old king.</summary>
    static Transform? OldKingSeat(GameObject room) =>
        room.Transform.Find("Throne") is { ChildCount: > 1 } throne && throne.GetChild(1) is { ChildCount: > OldKingFigure } seated
            ? seated.GetChild(OldKingFigure) : null;

    /// <summary>The skip panel over every other panel, so a step that cannot be played is left for the lobby.</summary>
    static void ShowSkip()
    {
        if (GameManager.Instance?.TutorialSkip_Btn is not { } skip) return;
        skip.Transform.SetAsLastSibling();
        skip.SetActive(true);
    }

    /// <summary>Room 2's two stones under its first two monsters, room 4's three doors and relics, and room 5's hero not yet holding the crown and its throne's seat put away.</summary>
    void TutorialRoomExtras(int step, GameObject room)
    {
        switch (step)
        {
            case 2 when room.Transform.Find("Monster") is { } monsters && Tutorial_Stone is not null:
                for (var i = 0; i < TutorialStoneGoal && i < monsters.ChildCount; i++)
                {
                    var stone = Tutorial_Stone.Instantiate(monsters.GetChild(i), monsters.GetChild(i).Position, 0f);
                    stone.Transform.LocalPosition = Vector3.Zero;
                    stone.Transform.LocalScale = new Vector3(StoneScale, StoneScale, 0f);
                }
                break;
            case 4:
                for (var k = 0; k < 3; k++) ShowDoor(room.Transform.Find("Door_" + k), 2);
                AntiqueManager();
                break;
            case TutorialLastStep:
                if (Player?.GetComponent<Animator>() is { } animator) animator.SetBool("Obtain", false);
                // The throne's seat waits for the reward box: it shows once the box's gains have gone to the hero.
                if (room.Transform.Find("Throne") is { ChildCount: > 0 } throne) throne.GetChild(0).GameObject.SetActive(false);
                SeatOldKing(room);
                TutorialBossCheck.Intro(room.Transform);
                break;
        }
    }
}
