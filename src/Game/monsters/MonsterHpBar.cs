using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Monsters;

/// <summary>
/// A mid-boss's floating hit-point bar: it stands on its monster, eases toward the monster's share of
/// hit points, and mirrors with a ground monster that faces the other way so it still reads left to right.
/// </summary>
public sealed class MonsterHpBar : Component, IUpdate
{
    /// <summary>How fast the bar closes the gap to the real value, per second.</summary>
    const float Ease = 5f;

    public Slider? hpSlider;
    public Transform? Monster;
    public float maxHp = 1000;
    public float currentHp = 1000;
    public float ScaleX = 1;
    public float ScaleY = 1;
    /// <summary>The bar of a flying monster, which never mirrors.</summary>
    public bool FllowMonster;

    public void Update()
    {
        if (Monster.IsAlive()) Transform.Position = Monster.Position;
        if (hpSlider is not null) hpSlider.Value = Mathf.Lerp(hpSlider.Value, currentHp / maxHp, Time.DeltaTime * Ease);
        var x = !FllowMonster && Monster.IsAlive() && Monster.LocalScale.X <= 0 ? -ScaleX : ScaleX;
        Transform.LocalScale = new Vector3(x, ScaleY, 0f);
    }
}
