using Crownfall.Engine;

namespace Crownfall.Stage;

// Which hero is shown, and the class flags that follow from it.
public sealed partial class GameManager
{
    /// <summary>
    /// Takes the shown hero (the last shown child among the first <c>HeroNum</c>) and sets the class flags
    /// from its object name; once the hero sits on the throne, clears them and seats the hero there.
    /// </summary>
    void CharacterChoice()
    {
        Player = GameObject.Find("Player");
        var holder = Player!.Transform;
        for (var i = 0; i < myChar.HeroNum; i++)
        {
            var hero = holder.GetChild(i).GameObject;
            if (!hero.ActiveSelf) continue;
            ClassName = hero.Name;
            SelectCharacter = hero;
        }
        if (!myChar.Finished)
        {
            SetClassFlags(ClassName);
            return;
        }
        myChar.SwordMan = myChar.Warrior = myChar.Archer = myChar.Ninja = myChar.Wizard = false;
        var throne = myChar.SelectLocation!.Transform.Parent!.Find("Throne")!;
        throne.GetChild(0).GetChild(0).GameObject.SetActive(false);
        var seats = throne.GetChild(1);
        seats.GameObject.SetActive(true);
        for (var i = 0; i < seats.ChildCount; i++) seats.GetChild(i).GameObject.SetActive(i == myChar.SelectHero);
    }

    void SetClassFlags(string? name)
    {
        if (name is not ("SwordMan" or "Warrior" or "Archer" or "Ninja" or "Wizard")) return;
        myChar.SwordMan = name == "SwordMan";
        myChar.Warrior = name == "Warrior";
        myChar.Archer = name == "Archer";
        myChar.Ninja = name == "Ninja";
        myChar.Wizard = name == "Wizard";
    }

    /// <summary>While the hero lives, shows only the selected hero, or none once the run is finished.</summary>
    void HeroDisplay()
    {
        if (myChar.currentHp <= 0) return;
        var holder = Player!.Transform;
        for (var i = 0; i < myChar.HeroLv.Length; i++)
            holder.GetChild(i).GameObject.SetActive(!myChar.Finished && i == myChar.SelectHero);
    }
}
