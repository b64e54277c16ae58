namespace Crownfall.Stage;

/// <summary>Rows of the text table that label the stage's windows.</summary>
internal static class StageTexts
{
    public const int Paused = 6000;
    public const int SoundEffects = 6001;
    public const int Music = 6002;
    public const int On = 6003;
    public const int Off = 6004;
    public const int Lobby = 6005;
    public const int Continue = 6006;
    public const int ReviveQuestion = 6007;
    public const int FreeRevive = 6008;
    public const int Clear = 6009;
    public const int Defeated = 6010;
    public const int Yes = 6011;
    public const int No = 6012;
    public const int DoubleGains = 6013;
    public const int ItemsThisRun = 6014;
    public const int ChapterAndRoom = 12200;
    public const int PlayTime = 12201;
    /// <summary>The tutorial's "get ready" line, shown on the loading panel.</summary>
    public const int GetReady = 249;
}
