namespace Crownfall.Lobby;

// The shop's product info panels: which product or page they show is chosen by the shop's controls.
public sealed partial class LobbiManager
{
    /// <summary>The page the slot-reel product panel and the shop info panel show: 2 the slot-reel pack, 3..5 the info pages.</summary>
    public int SortCnt;
    /// <summary>The open info panel's scroll has been reset since the last <see cref="ArrowCloseBtn"/>; shared by both panels.</summary>
    public bool ArrowCheck;

    public void BasicProductCntCheck(int Cnt) => BasicProductCnt = Cnt;

    public void SortCntCheck(int Cnt) => SortCnt = Cnt;

    public void ArrowCloseBtn() => ArrowCheck = false;
}
