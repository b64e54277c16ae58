using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Monsters;

// Walkers with more to them: the mid-boss with its bar, the elite, the kind that shuts itself in its
// shell, and the kind that flies into a rage.
public static partial class MonsterTemplates
{
    /// <summary>Orc Brute (unit 8): the mid-boss; two swings per attack, a bar over its head, the mid-boss drops.</summary>
    static GameObject OrcBrute()
    {
        var sheet = MonsterBody.Sheet("OrcBrute");
        var animations = new MonsterController(sheet, "OrcBrute", slowedByFreeze: true).Attack(nameof(MonsterScript.attackEnd));
        var shape = new MonsterShape(0.48f, 0.84f, 0.66f);
        var (root, monster) = WalkerOf("OrcBrute", sheet, MonsterType.HorizontalMove, 8, shape, animations, AttributeType.Forest);
        Attacks(monster, 2);
        monster.MiddleBoss = true;
        monster.HpbarCanvas = HpBar(root, shape.Top + 0.35f);
        return root;
    }

    /// <summary>Skeleton Knight (unit 6): the elite; the elite drops.</summary>
    static GameObject Elite()
    {
        var sheet = MonsterBody.Sheet("Elite");
        var animations = new MonsterController(sheet, "Elite", slowedByFreeze: true).Attack(nameof(MonsterScript.attackEnd));
        var (root, monster) = WalkerOf("Elite", sheet, MonsterType.HorizontalLeftMove, 6, new MonsterShape(0.36f, 0.6f, 0.42f), animations, AttributeType.None);
        Attacks(monster, 1);
        monster.EliteMonster = true;
        return root;
    }

    /// <summary>Shell Guard (unit 56): after each attack it shuts itself in its shell and cannot be hurt for 3 s.</summary>
    static GameObject ShellGuard()
    {
        var sheet = MonsterBody.Sheet("ShellGuard");
        var animations = new MonsterController(sheet, "ShellGuard", slowedByFreeze: true)
            .Attack(nameof(MonsterScript.attackEnd), nameof(MonsterScript.AttackFalse))
            .Invincible(nameof(MonsterScript.InvincibilityOff));
        var (root, monster) = WalkerOf("ShellGuard", sheet, MonsterType.HorizontalMove, 56, new MonsterShape(0.36f, 0.24f, 0.6f), animations, AttributeType.Rock);
        Attacks(monster, 1);
        monster.InvincibilityMonster = true;
        return root;
    }

    /// <summary>Wild Boar (unit 57): a wind-up on its attack timer, then three rounds of charging red.</summary>
    static GameObject Boar()
    {
        var sheet = MonsterBody.Sheet("Boar");
        var animations = new MonsterController(sheet, "Boar", slowedByFreeze: true)
            .AttackClip("anger", nameof(MonsterScript.attackEnd), nameof(MonsterScript.AngerAttackfire))
            .Anger([nameof(MonsterScript.AttackMoveCheck)], [nameof(MonsterScript.AngerEnd)]);
        var (root, monster) = WalkerOf("Boar", sheet, MonsterType.HorizontalMove, 57, new MonsterShape(0.36f, 0.3f, 0.6f), animations, AttributeType.Forest);
        Attacks(monster, 1);
        monster.AngerCount = 3;
        return root;
    }

    /// <summary>The floating bar: a small world canvas whose slider fill shrinks from the right.</summary>
    static GameObject HpBar(GameObject monster, float height, float rootScale = MonsterScript.TemplateScale)
    {
        const float CanvasUnitsPerWorld = 100f;
        var canvasObj = new GameObject("HpbarCanvas", new RectTransform());
        canvasObj.Transform.SetParent(monster.Transform, worldPositionStays: false);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = MonsterBody.SortingOrder + 2;
        ((RectTransform)canvasObj.Transform).SizeDelta = new Vector2(150, 16);

        var back = BarPart(canvasObj, "Slider", new Color(0.1f, 0.05f, 0.08f, 0.85f), height * CanvasUnitsPerWorld);
        var fill = BarPart(back, "Fill", new Color(0.9f, 0.2f, 0.25f), 0f);
        ((RectTransform)fill.Transform).Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var slider = back.AddComponent(new Slider { FillRect = (RectTransform)fill.Transform, Interactable = false });
        slider.SetValueWithoutNotify(1f);
        var scale = 1f / CanvasUnitsPerWorld / rootScale;
        return canvasObj.AddComponent(new MonsterHpBar { hpSlider = slider, Monster = monster.Transform, ScaleX = scale, ScaleY = scale }).GameObject;
    }

    static GameObject BarPart(GameObject parent, string name, Color color, float y)
    {
        var part = new GameObject(name, new RectTransform());
        var rt = (RectTransform)part.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        rt.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, y), new Vector2(150, 16));
        part.AddComponent(new Image { Color = color, SolidWhenEmpty = true, RaycastTarget = false });
        return part;
    }
}
