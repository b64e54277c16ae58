using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>
/// The controller on each of the five heroes. For now it holds what the stage manager's controls
/// write and call; the hero's movement, jumps, contacts and death are built on these members.
/// </summary>
public sealed class PlayerController : Component
{
    /// <summary>The move buttons' input: 0.75 while right is held, -0.75 while left is held, 0 on release.</summary>
    public float btnmoveSpeed;

    /// <summary>
    /// Jump-button presses that reached this hero. The hero's jump rules (body, jump count, the
    /// Wizard's hop) are not built yet; until they are, a press is only counted here.
    /// </summary>
    public int JumpPresses { get; private set; }

    /// <summary>The hero starts every stage at full hit points.</summary>
    protected override void Start()
    {
        var myChar = MyObject.MyChar;
        myChar.currentHp = myChar.maxHp;
    }

    /// <summary>The jump button; the stage manager calls it only while time runs.</summary>
    public void CheckInputPhone() => JumpPresses++;
}
