using System.Globalization;
using Crownfall.Engine;

namespace Crownfall.Stage;

// The offers of shop and relic rooms: each altar rolls a grade, draws an item of that grade from the
// run's pool and places it; a shop records each altar's price in altar order.
public sealed partial class RoomManager
{
    /// <summary>Prices of a normal, rare and unique piece of equipment, in run gold.</summary>
    public const int NormalPrice = 10, RarePrice = 20, UniquePrice = 30;
    const string EquipmentSprites = "02_Equipment/Equipment/", RelicSprites = "02_Equipment/Activeitem/";

    /// <summary>The grade of an equipment id: 0 normal (0..29), 1 rare (30..60), 2 unique (61..87).</summary>
    public static int EquipmentGrade(int id) => id < 30 ? 0 : id <= 60 ? 1 : 2;

    /// <summary>The grade of a relic id: 0 normal (2000..2003), 1 rare (2004..2007), 2 unique (2008..2011).</summary>
    public static int RelicGrade(int id) => (id - 2000) / 4;

    /// <summary>A shop altar's grade by its roll 0..99: below 50 normal, up to 79 rare, then unique.</summary>
    public static int ShopGrade(int roll) => roll < 50 ? 0 : roll < 80 ? 1 : 2;

    /// <summary>A relic altar's grade by its roll 0..99: below 70 normal, up to 89 rare, then unique.</summary>
    public static int RelicRollGrade(int roll) => roll < 70 ? 0 : roll < 90 ? 1 : 2;

    /// <summary>Fills the four altars of the shop room now built.</summary>
    public void ItemManager()
    {
        EquipmentRoom_itemSort();
        myChar.EquipmentCost.Clear();
        for (var i = 0; i < 4; i++)
        {
            var roll = GameRandom.Range(0, 100);
            var holder = OfferHolder(i);
            switch (ShopGrade(roll))
            {
                case 0: NormalItemCheck(holder, i); break;
                case 1: RareItemCheck(holder, i); break;
                default: UniqueItemCheck(holder, i); break;
            }
        }
    }

    /// <summary>Fills the three altars of the relic room now built.</summary>
    public void AntiqueManager()
    {
        AntiqueRoom_itemSort();
        for (var i = 0; i < 3; i++)
        {
            var tier = RelicRollGrade(GameRandom.Range(0, 100)) switch
            {
                0 => NormalAntique,
                1 => RareAntique,
                _ => UniqueAntique,
            };
            // Each tier holds four relics and a room draws three, so a tier is never empty here.
            if (tier.Count == 0 || OfferHolder(i) is not { } holder || ActiveItem is null) continue;
            var k = GameRandom.Range(0, tier.Count);
            var id = tier[k];
            var offer = Offer(ActiveItem, holder, RelicSprites + id.ToString(CultureInfo.InvariantCulture));
            if (offer.GetComponent<Hero.ActiveItemScript>() is { } relic) relic.ItemNum = id;
            tier.RemoveAt(k);
        }
    }

    /// <summary>Drops the equipment taken earlier in the run from the pool for good, then splits it by grade.</summary>
    public void EquipmentRoom_itemSort()
    {
        NormalEquipment.Clear();
        RareEquipment.Clear();
        UniqueEquipment.Clear();
        CarryEquipment.RemoveAll(myChar.EquipmentUsed.Contains);
        foreach (var id in CarryEquipment) TierOf(EquipmentGrade(id)).Add(id);
    }

    /// <summary>Splits the relic pool by grade; relics taken earlier stay in it.</summary>
    public void AntiqueRoom_itemSort()
    {
        NormalAntique.Clear();
        RareAntique.Clear();
        UniqueAntique.Clear();
        foreach (var id in CarryAntique)
            (RelicGrade(id) switch { 0 => NormalAntique, 1 => RareAntique, _ => UniqueAntique }).Add(id);
    }

    public void NormalItemCheck(GameObject? ItemPosition, int itemNum) => PlaceEquipment(ItemPosition, itemNum, 0);

    public void RareItemCheck(GameObject? ItemPosition, int itemNum) => PlaceEquipment(ItemPosition, itemNum, 1);

    public void UniqueItemCheck(GameObject? ItemPosition, int itemNum) => PlaceEquipment(ItemPosition, itemNum, 2);

    /// <summary>
    /// One equipment offer of the grade on altar <paramref name="itemNum"/>. An empty tier hands the
    /// altar on to another (v above 0.5 the first of the other two, else the second); each tier is
    /// tried once, and when all three are empty the altar stays empty, its price 0 and its board off.
    /// </summary>
    void PlaceEquipment(GameObject? holder, int itemNum, int grade)
    {
        var tried = new HashSet<int>();
        while (TierOf(grade).Count == 0)
        {
            tried.Add(grade);
            var v = GameRandom.Value;
            int[] others = grade switch { 0 => [1, 2], 1 => [0, 2], _ => [0, 1] };
            grade = v > 0.5f ? others[0] : others[1];
            if (tried.Contains(grade)) grade = others[0] + others[1] - grade;
            if (tried.Contains(grade))
            {
                myChar.EquipmentCost.Add(0);
                if (itemNum < ShopCostboard.Length) ShopCostboard[itemNum] = false;
                return;
            }
        }
        var tier = TierOf(grade);
        var k = GameRandom.Range(0, tier.Count);
        var id = tier[k];
        if (holder is not null && EquipmentItem is not null)
        {
            var offer = Offer(EquipmentItem, holder, EquipmentSprites + id.ToString(CultureInfo.InvariantCulture));
            if (offer.GetComponent<Hero.EquipmentScript>() is { } equipment) equipment.EquipmentNum = id;
        }
        tier.RemoveAt(k);
        myChar.EquipmentCost.Add(grade switch { 0 => NormalPrice, 1 => RarePrice, _ => UniquePrice });
    }

    /// <summary>For each of the first three altars of <see cref="altarNum"/>, destroys its first child.</summary>
    public void EquipmentDestroy()
    {
        foreach (var altar in altarNum.Take(3))
            if (altar.IsAlive() && altar.Transform.ChildCount > 0) Destroy(altar.Transform.GetChild(0).GameObject);
    }

    List<int> TierOf(int grade) => grade switch { 0 => NormalEquipment, 1 => RareEquipment, _ => UniqueEquipment };

    /// <summary>The offer holder of altar i: the first child of child i of the room's "Reward_Object".</summary>
    GameObject? OfferHolder(int i) =>
        CurrentStage?.Transform.Parent?.Find("Reward_Object") is { } altars && i < altars.ChildCount && altars.GetChild(i).ChildCount > 0
            ? altars.GetChild(i).GetChild(0).GameObject
            : null;

    static GameObject Offer(Template template, GameObject holder, string sprite)
    {
        var offer = template.Instantiate(holder.Transform, holder.Transform.Position, 0f);
        offer.Transform.LocalScale = System.Numerics.Vector3.One;
        if (Hero.OfferTemplates.Picture(offer) is { } picture) picture.Sprite = Resources.Load<Sprite>(sprite);
        return offer;
    }
}
