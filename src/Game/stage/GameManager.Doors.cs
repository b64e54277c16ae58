using System.Collections;
using Crownfall.Engine;

namespace Crownfall.Stage;

// The relic room's door: 1 s after a relic is taken the door behind its altar may open.
public sealed partial class GameManager
{
    public void DoorOpen() => StartRoutine(OpenDoor());

    IEnumerator OpenDoor()
    {
        yield return new WaitForSeconds(1f);
        myChar.RewardGetCheck = true;
    }
}
