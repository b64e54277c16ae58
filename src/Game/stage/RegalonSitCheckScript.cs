using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Stage;

/// <summary>
/// The throne's trigger area, in a chapter's last room and in the tutorial's throne room: the crowned
/// hero who reaches it, or is crowned inside it, sits down once; the celebration plays and the clear
/// panel (in the tutorial the ending panel) opens 10 s of game time later.
/// </summary>
public sealed class RegalonSitCheckScript : Component, IContactListener
{
    public const float PanelDelay = 10f;

    public MyObject myChar = null!;
    [NonSerialized] bool seated;

    protected override void Start() => myChar = MyObject.MyChar;

    public void OnTriggerEnter2D(Collider2D other) => Sit(other);

    /// <summary>A hero crowned while already standing in the area (the crown fell at the throne) sits down too.</summary>
    public void OnTriggerStay2D(Collider2D other) => Sit(other);

    void Sit(Collider2D other)
    {
        if (seated || !other.CompareTag("Player") || other.GameObject.GetComponent<PlayerController>() is not { isCrown: true }) return;
        seated = true;
        myChar.Finished = true;
        myChar.CrownGetBgm = true;
        RoomManager.Instance.CongEffectStart();
        if (GameManager.Instance is not { } manager) return;
        if (myChar.Tutorial)
        {
            manager.OpenEndPanel(PanelDelay);
            manager.TutorialSkip_Btn.SetActive(true);
        }
        else
        {
            manager.WinPanelOpen(PanelDelay);
            manager.ClearSkip_Btn.SetActive(true);
        }
    }
}
