using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// A run in a shop or relic room built by the room builder after the run's first room (so the offer
/// pools are handed over), time running, and the hero put down where a test wants it.
/// </summary>
internal sealed class OfferRoom : IDisposable
{
    public OfferRoom(int room, Action<MyObject>? before = null, Action<RoomManager>? beforeBuild = null)
    {
        Rooms = new RoomRun(before: p =>
        {
            p.Stage = room - 2;
            before?.Invoke(p);
        });
        beforeBuild?.Invoke(Builder);
        Builder.NextStage();
        Host.Input.Click("Canvas/Play_Panel");
        Host.Step(2);
    }

    public RoomRun Rooms { get; }
    public HeadlessHost Host => Rooms.Run.Host;
    public RoomManager Builder => Rooms.Rooms;
    public GameManager Manager => Rooms.Manager;
    public MyObject Profile => Rooms.Profile;
    public GameObject Hero => Manager.SelectCharacter!;

    /// <summary>Slot i of the room's "Reward_Object": altars 0..3 (0..2 in a relic room), the shop's stand after them.</summary>
    public Transform Slot(int i) => Builder.Stage!.Transform.Find("Reward_Object")!.GetChild(i);

    /// <summary>The offers lying on slot i.</summary>
    public List<GameObject> OffersOn(int i) => [.. Slot(i).GetChild(0).Children.Select(c => c.GameObject).Where(o => o.IsAlive())];

    public T? OfferOn<T>(int i) where T : Component => OffersOn(i).Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null);

    /// <summary>The hero set down on the floor at a slot (and <paramref name="across"/> to the side), then a few frames.</summary>
    public void StandAt(int slot, float across = 0f)
    {
        var floor = Slot(slot).Position;
        Hero.Transform.Position = new Vector3(floor.X + across, floor.Y + 0.5f, 0f);
        Host.Step(5);
    }

    /// <summary>The hero set down well away from every offer.</summary>
    public void StepAway()
    {
        var start = Builder.CurrentStage!.Transform.Position;
        Hero.Transform.Position = start;
        Host.Step(5);
    }

    /// <summary>The Select key, as the player presses it.</summary>
    public void Select()
    {
        Host.Input.Tap(Key.E);
        Host.Step(3);
    }

    public string WindowText(string child) => Manager.EquipmentWindow.Transform.Find(child)!.GameObject.GetComponent<Text>()!.Content;

    public string StatText(int row) => Manager.EquipmentWindow.Transform.Find("Status_Image")!.GetChild(row).GameObject.GetComponentInChildren<Text>(true)!.Content;

    /// <summary>The frames on which an effect sound was asked for.</summary>
    public List<int> SoundFrames(int effect) =>
        [.. ((SilentAudioDevice)Host.Loop.Audio).Requests.Where(r => !r.Stream && r.Clip == $"Sound/Sfx/{effect}").Select(r => r.Frame)];

    public void Dispose() => Rooms.Dispose();
}
