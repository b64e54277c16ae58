using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

// The room's trigger areas: slow traps, the ad merchant and the exit door.
public sealed partial class PlayerController : IContactListener
{
    /// <summary>Speed factor inside a slow trap.</summary>
    public const float SlowTrapFactor = 0.25f;
    /// <summary>From this room on an exit door builds the next room at once, without the door panel.</summary>
    const int LastPanelRoom = 50;

    /// <summary>
    /// Every physics step inside an area: the Select button acts on that area; a slow trap slows; at
    /// the merchant its reward button shows in place of Select and Jump. Only areas count, not bodies.
    /// </summary>
    public void OnTriggerStay2D(Collider2D other)
    {
        if (!other.IsTrigger) return;
        myChar.StayEquipment = other.GameObject;
        if (other.CompareTag("SlowTrap"))
        {
            SlowNum = SlowTrapFactor;
            isSlow = true;
        }
        else if (other.CompareTag("AD_Merchant") && GameManager.Instance is { } manager)
        {
            manager.AdMerchin = other.GameObject;
            manager.AD_Btn.SetActive(true);
            manager.Select_Btn.SetActive(false);
            manager.Jump_Btn.SetActive(false);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.IsTrigger) return;
        if (other.CompareTag("SlowTrap"))
        {
            SlowNum = 1f;
            isSlow = false;
        }
        else if (other.CompareTag("AD_Merchant") && GameManager.Instance is { } manager)
        {
            manager.AD_Btn.SetActive(false);
            manager.Select_Btn.SetActive(false);
            manager.Jump_Btn.SetActive(true);
        }
    }

    /// <summary>
    /// The exit door: from room 50 on the next room is built at once; before that the door panel opens
    /// with time stopped, and the panel carries the run on. The tutorial's doors only show the way: its
    /// step machine brings each room once its step is done, and a door walked through on the way would
    /// build the step's room a second time.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.IsTrigger || !other.CompareTag("NextRoom") || myChar.Tutorial) return;
        if (myChar.Stage >= LastPanelRoom)
        {
            RoomManager.Instance.NextStage();
            return;
        }
        if (GameManager.Instance is not { } manager) return;
        manager.DoorPanel.SetActive(true);
        Engine.Time.TimeScale = 0f;
    }
}
