using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Stage;

// Building the next room: the clear panel after the last room, else the next room number, its kind,
// and the room itself placed with the heroes at its start.
public sealed partial class RoomManager
{
    /// <summary>Hides the sign, builds the next room, then clears the live monster projectiles and hero effects.</summary>
    public void NextStage()
    {
        // A room builder switched off (a stage without generated rooms) builds nothing, even when called by name.
        if (!GameObject.ActiveInHierarchy) return;
        StageInfo_Sign?.SetActive(false);
        if (IsHeroChapter(myChar.Chapter)) HeroStage();
        else BasicStage();
        DestroyChildren(MonsterProjectile);
        DestroyChildren(PlayerObjectManager);
    }

    public void BasicStage() => BuildNextRoom(heroChapter: false);

    public void HeroStage() => BuildNextRoom(heroChapter: true);

    /// <summary>Moves every child of the hero holder, active or not, to the point.</summary>
    public void HeroStartPostion(float x, float y, float z)
    {
        if (GameObject.Find("Player") is not { } holder) return;
        foreach (var hero in holder.Transform.ChildrenSnapshot()) hero.Position = new Vector3(x, y, z);
    }

    void BuildNextRoom(bool heroChapter)
    {
        var manager = GameManager.Instance;
        if (myChar.Stage == (heroChapter ? HeroLastRoom : BasicLastRoom))
        {
            RunLog.LastRoomCleared(myChar);
            manager?.WinPanelOpen(0f);
            manager?.ClearSkip_Btn.SetActive(true);
            return;
        }
        manager?.StageClear();
        GiftBoxDropped = false;
        myChar.MHpMultiIndex++;
        if (myChar.SelectLocation.IsAlive() && myChar.SelectLocation.Transform.Parent is { } previous) Destroy(previous.GameObject);
        myChar.Stage++;
        if (heroChapter) HeroMapCheck();
        else MapCheck();
        if (currentStage > LastStage) return;

        switch (KindOf(myChar.Stage, heroChapter))
        {
            case RoomKind.Shop:
                ShopCostboard.AsSpan().Fill(true);
                if (!heroChapter) myChar.GiftboxDropCheck = false;
                Place(EquipmentRoomPostion, activateMonsters: false);
                myChar.ActiveItemCost.Clear();
                manager?.StoreUI.SetActive(true);
                ItemManager();
                manager?.StoreCostCheck();
                break;
            case RoomKind.Relic:
                if (!heroChapter) myChar.GiftboxDropCheck = false;
                myChar.StartCheck = false;
                Place(AntiqueRoomPostion, activateMonsters: false);
                AntiqueManager();
                break;
            case RoomKind.Boss:
                BossRewardDropCheck = false;
                PlaceDrawn(RoomKind.Boss);
                DontTouchBtn_Panel?.SetActive(true);
                break;
            case RoomKind.Final:
                BossRewardDropCheck = false;
                PlaceFinal();
                DontTouchBtn_Panel?.SetActive(true);
                break;
            case var kind:
                PlaceDrawn(kind);
                break;
        }
    }

    /// <summary>A template drawn at random from the chapter's list of the kind, and gone from it for the run.</summary>
    void PlaceDrawn(RoomKind kind)
    {
        if (DrawFrom(kind) is not { } list) return;
        var index = GameRandom.Range(0, list.Count);
        Place(list[index], activateMonsters: true);
        list.RemoveAt(index);
    }

    /// <summary>The final room is the chapter's first final template, every run.</summary>
    void PlaceFinal()
    {
        if (DrawFrom(RoomKind.Final) is not { } list) return;
        Place(list[0], activateMonsters: true);
    }

    /// <summary>
    /// Creates the room at the builder's position under <see cref="Stage_Parent"/>, makes it the current
    /// room, puts the hero holder at its background and the heroes at its start, moves the camera point,
    /// then shows it.
    /// </summary>
    void Place(Template? template, bool activateMonsters)
    {
        if (template is null)
        {
            Log.Error($"{Path}: no room template to build room {myChar.Stage}.");
            return;
        }
        RunLog.RoomBuilt(myChar, KindOf(myChar.Stage, IsHeroChapter(myChar.Chapter)), template.Path);
        PutRoom(template, Stage_Parent, activateMonsters, out Stage);
    }

    /// <summary>
    /// Makes a room under its holder and keeps it in <paramref name="room"/> before anything in it wakes,
    /// takes its start and background, moves the hero's holder and the hero there, wakes its monsters
    /// when asked, points the camera at the room, and shows it.
    /// </summary>
    void PutRoom(Template template, GameObject? holder, bool activateMonsters, out GameObject? room)
    {
        room = template.Instantiate(null, Transform.Position, 0f);
        room.Transform.SetParent(holder?.Transform, worldPositionStays: false);
        room.Transform.LocalPosition = Vector3.Zero;
        CurrentStage = room.Transform.Find("StartPostion")?.GameObject;
        myChar.SelectLocation = room.Transform.Find("BackGround")?.GameObject;
        if (Player?.Transform.Parent is { } heroHolder && myChar.SelectLocation is { } background)
            heroHolder.Position = background.Transform.Position;
        if (CurrentStage is { } start)
        {
            var p = start.Transform.Position;
            HeroStartPostion(p.X, p.Y, p.Z);
        }
        if (activateMonsters) room.Transform.Find("Monster")?.GameObject.SetActive(true);
        if (CAMERAPOS is { } cameraPoint && room.Transform.Find("CameraPos") is { } roomPoint)
            cameraPoint.Transform.Position = roomPoint.Position;
        room.SetActive(true);
    }

    static void DestroyChildren(GameObject? holder)
    {
        if (!holder.IsAlive()) return;
        foreach (var child in holder.Transform.ChildrenSnapshot()) Destroy(child.GameObject);
    }
}
