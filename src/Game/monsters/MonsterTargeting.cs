using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Monsters;

/// <summary>
/// A monster's eye on the hero: every frame it finds the active hero, whom turrets face. The attack
/// patterns that turn the monster's attack animation into bolts read the shot choices kept here.
/// </summary>
public sealed class MonsterTargeting : Component, IUpdate
{
    public const string HeroHolderName = "Player";
    public const string SeasonalShieldName = "SeasnalShield";

    /// <summary>The owner's unit row, copied from its <see cref="MonsterScript"/> when the component starts.</summary>
    public int MonsterIndex;
    public MyObject myChar = null!;
    /// <summary>Side pairs of a multi-shot; the lava golem's rest after a burst depends on it.</summary>
    public int MultiShot_Cnt;
    /// <summary>The active hero; none until first found.</summary>
    public GameObject? PlayerList;
    public bool MultiShot;
    public bool ContinuousShot;

    protected override void Start()
    {
        if (GetComponent<MonsterScript>() is { } owner) MonsterIndex = owner.MonsterIndex;
        myChar = MyObject.MyChar;
    }

    public void Update() => TargetAutoCheck();

    /// <summary>The last active hero among the holder's first children, never the seasonal shield; none found keeps the last.</summary>
    public void TargetAutoCheck()
    {
        if (GameObject.Find(HeroHolderName) is not { } holder) return;
        var heroes = Math.Min(myChar.HeroNum, holder.Transform.ChildCount);
        for (var i = 0; i < heroes; i++)
        {
            var child = holder.Transform.GetChild(i).GameObject;
            if (child.ActiveSelf && child.Name != SeasonalShieldName) PlayerList = child;
        }
    }
}
