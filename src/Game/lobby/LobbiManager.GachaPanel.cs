using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The result panel "Gacha_Panel": 1 to 10 face-down cards that the player turns one by one or all at once;
// once every card is turned it offers its close button (and a gem box's re-purchase).
public sealed partial class LobbiManager
{
    public const string CardBoardSprites = "03_UI/05_CardBoard/";

    /// <summary>The ten card slots of "Card_Panel" and the card in each, set by the scene.</summary>
    public GameObject[] CardParent = [];
    public GameObject[] Card = [];
    /// <summary>The two slots of a special pack's skin cards and the card they are made from, set by the scene.</summary>
    public GameObject[] SkinCard = [];
    public GameObject? GachaCard;

    /// <summary>One entry per card of the result, true once it has turned.</summary>
    public List<bool> CardOpenCheckList = [];
    public int CardOpenCnt;

    /// <summary>Slot positions for 1..10 cards, slot 0 first.</summary>
    public static readonly Vector2[][] CardLayouts =
    [
        [new(0, 100)],
        [new(-200, 100), new(200, 100)],
        [new(-200, 300), new(200, 300), new(0, -150)],
        [new(-200, 300), new(200, 300), new(-200, -150), new(200, -150)],
        [new(-350, 350), new(350, 350), new(-350, -200), new(350, -200), new(0, 100)],
        [new(-350, 375), new(350, 375), new(-350, -25), new(350, -25), new(0, 450), new(0, -100)],
        [new(-350, 350), new(350, 350), new(-350, -200), new(350, -200), new(0, 550), new(0, 100), new(0, -350)],
        [new(-350, 450), new(350, 450), new(-350, -350), new(350, -350), new(0, 550), new(-200, 50), new(200, 50), new(0, -450)],
        [new(0, 550), new(-350, 450), new(350, 450), new(0, 50), new(-350, 50), new(350, 50), new(0, -450), new(-350, -350), new(350, -350)],
        [new(0, 650), new(-350, 450), new(350, 450), new(0, 250), new(-350, 50), new(350, 50), new(0, -150), new(-350, -350), new(350, -350), new(0, -550)],
    ];

    /// <summary>Each frame while the panel is open: its buttons by how many cards have turned, then the slots' places.</summary>
    public void GachaPanelCheck()
    {
        if (GachaPanel is not { ActiveSelf: true } || Card_Panel is null) return;
        var panel = Card_Panel.Transform;
        GameObject? Part(string name) => panel.Find(name)?.GameObject;
        var (allOpen, close, forgeClose, rebuy, noRebuy) =
            (Part("AllOpen_Btn"), Part("Close_Btn"), Part("BlackSmithClose_Btn"), Part("RePurchase_Btn"), Part("NotRePurchase_Btn"));
        if (CardOpenCnt == CardOpenCheckList.Count)
        {
            allOpen?.SetActive(false);
            if (BoxNo is GemBoxNo or GemBox10No)
            {
                close?.SetActive(true);
                var cost = CashShopDataMgr.GetTemplate(BoxNo)?.Cost ?? 0;
                var affordable = myChar.Gem >= cost;
                rebuy?.SetActive(affordable);
                noRebuy?.SetActive(!affordable);
                if ((affordable ? rebuy : noRebuy) is { } shown) RePurchaseTexts(shown, cost, LocalText(LobbyTexts.BuyAgain));
            }
            else
            {
                close?.SetActive(BoxNo != 0);
                forgeClose?.SetActive(BoxNo == 0);
                rebuy?.SetActive(false);
                noRebuy?.SetActive(false);
            }
        }
        else
        {
            allOpen?.SetActive(true);
            foreach (var button in new[] { rebuy, noRebuy, close, forgeClose }) button?.SetActive(false);
            CardOpenCnt = CardOpenCheckList.Count(open => open);
        }
        PlaceSlots();
    }

    /// <summary>The price beside the gem and the caption in the player's language (one fixed Korean caption would greet every player in Korean).</summary>
    static void RePurchaseTexts(GameObject button, int cost, string caption)
    {
        if (button.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } price) price.Content = Formats.Int(cost);
        if (button.Transform.ChildCount > 1 && button.Transform.GetChild(1).Find("Text")?.GameObject.GetComponent<Text>() is { } label)
            label.Content = caption;
    }

    void PlaceSlots()
    {
        if (ItemCnt is < 1 or > 10) return;
        var layout = CardLayouts[ItemCnt - 1];
        for (var i = 0; i < layout.Length && i < CardParent.Length; i++)
            if (CardParent[i].Transform is RectTransform slot) slot.AnchoredPosition = layout[i];
    }

    /// <summary>Returns the first <see cref="ItemCnt"/> cards to closed with the drawn ids, and hides the other slots.</summary>
    public void CardSetUp()
    {
        CardOpenCheckList.Clear();
        for (var i = 0; i < CardParent.Length; i++)
        {
            var used = i < ItemCnt;
            CardParent[i].SetActive(used);
            if (!used) continue;
            CardOpenCnt = 0;
            CardOpenCheckList.Add(false);
            if (Card[i].GetComponent<GachaCardScript>() is not { } card) continue;
            if (Card[i].Transform is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
            Card[i].Transform.LocalScale = Vector3.One;
            card.CardNum = i;
            // A table short of rows gives fewer ids than cards; such a card shows nothing.
            card.ItemIndex = i < ChoiceGachaItem.Count ? ChoiceGachaItem[i] : -1;
            card.CardOpenCheck = card.CardOpenAnim = card.ItemCheck = false;
        }
    }

    /// <summary>"AllOpen_Btn": every card of the result turns 0.2 s later.</summary>
    public void CardAllOpen() => StartRoutine(CardAllDraw(0.2f));

    public IEnumerator CardAllDraw(float Time)
    {
        yield return new WaitForSeconds(Time);
        for (var i = 0; i < ItemCnt && i < Card.Length; i++)
            if (Card[i].GetComponent<GachaCardScript>() is { } card) card.CardOpenAnim = true;
    }

    /// <summary>The frame of grade 0, 1 or 2 on the object's image; other grades change nothing.</summary>
    public static void CardGradeCheck(GameObject frame, int GradeNum)
    {
        if (GradeNum is >= 0 and <= 2 && frame.GetComponent<Image>() is { } image)
            image.Sprite = Resources.Load<Sprite>(CardBoardSprites + Formats.Int(GradeNum));
    }
}
