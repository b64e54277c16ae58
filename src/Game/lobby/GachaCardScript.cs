using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

/// <summary>
/// A result card of the gacha panel. Touching it sets <see cref="CardOpenAnim"/>, which drives the turn
/// animation's bool "Open"; the animation's events reveal the icon, frame, picture and sound, and mark
/// the card turned at the point where it counts. Skin cards of a pack are neither counted nor graded.
/// </summary>
public sealed class GachaCardScript : Component, IUpdate
{
    public const int NormalSound = 46, RareSound = 47, UniqueSound = 48;

    public MyObject? myChar;
    public Animator? _Anim;
    public Image? _Img;
    public int CardNum;
    public int ItemIndex;
    public bool CardOpenAnim;
    public bool CardOpenCheck;
    public Button? Btn;
    public bool ItemCheck;
    public int SoundNum;
    public bool OpenCheck;
    /// <summary>The child whose image is the card's frame, and the child whose image is the item's icon.</summary>
    public GameObject? Card;
    public GameObject? icon;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _Anim = GetComponent<Animator>();
        _Img = GetComponent<Image>();
        Btn = GetComponent<Button>();
    }

    public void Update()
    {
        CardOpen();
        if (!ItemCheck && CardOpenCheck && LobbiManager.instance is { } lobby && CardNum >= 0 && CardNum < lobby.CardOpenCheckList.Count)
            lobby.CardOpenCheckList[CardNum] = true;
    }

    public void CardOpen() => _Anim?.SetBool("Open", CardOpenAnim);

    public void CardOpenAnimCheck() => CardOpenAnim = true;

    public void CardBtn_Open() => CardOpenCheck = true;

    public void Open()
    {
        if (OpenCheck || Grade(ItemIndex) is not { } grade) return;
        if (icon?.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(IconPath(ItemIndex));
        CardGradeCheck(grade);
    }

    public void CardGradeCheck(int GradeNum)
    {
        if (Card is not null) LobbiManager.CardGradeCheck(Card, GradeNum);
    }

    public void OpenCardChange()
    {
        if (Grade(ItemIndex) is { } grade) GradeCheck(grade);
    }

    public void GradeCheck(int GradeNum)
    {
        if (_Img is null) return;
        int? picture = ItemCheck || GradeNum == 2 ? 5 : GradeNum == 1 ? 4 : GradeNum == 0 ? 3 : null;
        if (picture is { } p) _Img.Sprite = Resources.Load<Sprite>(LobbiManager.CardBoardSprites + Formats.Int(p));
    }

    public void OpenCardSoundChange()
    {
        var grade = Grade(ItemIndex);
        if (ItemCheck || grade == 2) SoundNum = UniqueSound;
        else if (grade == 1) SoundNum = RareSound;
        else if (grade == 0) SoundNum = NormalSound;
        PlaySound();
    }

    public void Draw()
    {
        if (Grade(ItemIndex) is { } grade) GradeCheck(grade);
        PlaySound();
    }

    public void SoundGradeCheck(int GradeNum)
    {
        if (ItemCheck) SoundNum = UniqueSound;
        else if (GradeNum is >= 0 and <= 2) SoundNum = NormalSound + GradeNum;
    }

    void PlaySound() => SoundManager.Instance?.PlaySfx(SoundNum, 1f);

    int? Grade(int id) => myChar is null ? null : Grade(myChar, id);

    /// <summary>The grade of an item id: equipment from the item table, stones and active items from the antique table; none outside.</summary>
    public static int? Grade(MyObject profile, int id) => id switch
    {
        >= 0 and < LobbiManager.StoneIds => profile.itemDataMgr.GetTemplate(id)?.Grade,
        >= LobbiManager.StoneIds and < LobbiManager.NoItemIds => profile.AntiqueitemDataMgr.GetTemplate(id)?.Grade,
        _ => null,
    };

    public static string IconPath(int id) =>
        (id < LobbiManager.StoneIds ? "02_Equipment/Equipment/" : "02_Equipment/Item/") + Formats.Int(id);
}
