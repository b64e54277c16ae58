using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Stage;

// The marks that show on the hero when a pickup heals it or gives it a shield charge, and the grant
// of the profile's custom item.
public sealed partial class GameManager
{
    const string EffectSheet = "Sprites/Effects/Combat";
    const float HeroEffectSeconds = 5f;
    const int HeroEffectOrder = 20;

    /// <summary>The heal mark at the active hero, under "PlayerObjectManager", gone 5 s later.</summary>
    public void HealingEffect_On() => HeroEffect("heal", 0f);

    /// <summary>The shield mark at the active hero, turned -90 degrees about x, gone 5 s later.</summary>
    public void ShieldEffect_On() => HeroEffect("shield", -90f);

    void HeroEffect(string clipName, float tiltX)
    {
        if (!SelectCharacter.IsAlive() || Resources.Load<SpriteSheet>(EffectSheet)?.Clip(clipName) is not { } clip) return;
        var effect = SpriteSheetEffect.Spawn(clip, SelectCharacter.Transform.Position, sortingOrder: HeroEffectOrder,
            parent: PlayerObjectManager.IsAlive() ? PlayerObjectManager.Transform : null);
        effect.Transform.LocalEulerAngles = new Vector3(tiltX, 0f, 0f);
        Destroy(effect.GameObject, HeroEffectSeconds);
    }

    /// <summary>Grants the profile's custom item at its level for this run.</summary>
    public void ActiveItemUse()
    {
        if ((uint)myChar.ItemCustomNum >= (uint)myChar.EquipmentAll.Length) return;
        myChar.EquipmentAll[myChar.ItemCustomNum] = myChar.ItemCustomLv;
        myChar.EquipmentUsed.Add(myChar.ItemCustomNum);
        myChar.EquipmentUsedTrueCheck.Add(false);
        myChar.PlayerEquipment.Add(myChar.ItemCustomNum);
    }
}
