using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// An effect ring: with <c>Center</c> it stays under the shown hero's feet, otherwise it keeps itself
/// upright on whatever carries it. It follows the hero, never the seasonal shield's holder.
/// </summary>
public sealed class CircleScript : Component, IUpdate
{
    public const float BelowFeet = 0.2f;

    public Transform? target;
    public GameObject? Planet;
    public bool Center;

    public void Update()
    {
        OrbitAround();
        TargetAutoCheck();
        if (Center && GameManager.Instance?.SelectCharacter is { } hero && hero.IsAlive())
            Transform.Position = new Vector3(hero.Transform.Position.X, hero.Transform.Position.Y - BelowFeet, 0f);
    }

    /// <summary>Upright whatever its parent's turn or mirroring.</summary>
    public void OrbitAround()
    {
        if (!Center) Transform.EulerAngles = Vector3.Zero;
    }

    /// <summary>The last active child among the first heroes of "Player" that is not the seasonal shield.</summary>
    public void TargetAutoCheck()
    {
        if (GameObject.Find("Player") is not { } holder) return;
        for (var i = 0; i < MyObject.MyChar.HeroNum && i < holder.Transform.ChildCount; i++)
        {
            var child = holder.Transform.GetChild(i);
            if (!child.GameObject.ActiveSelf || child.GameObject.Name == "SeasnalShield") continue;
            target = child;
            Planet = child.GameObject;
        }
    }
}
