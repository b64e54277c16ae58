namespace Crownfall.Stage;

// The fixed order of the frame step's checks. Checks of the run's other features are declared here
// and written in those features' parts of the class; one not written yet is left out of the build.
public sealed partial class GameManager
{
    /// <summary>One check of the frame step, by name.</summary>
    public sealed record FrameCheck(string Name, Action<GameManager> Run);

    /// <summary>The checks of every frame, in the order they run.</summary>
    public static readonly IReadOnlyList<FrameCheck> FrameChecks =
    [
        new(nameof(CharacterChoice), static g => g.CharacterChoice()),
        new(nameof(PlayerHPControl), static g => g.PlayerHPControl()),
        new(nameof(PlayerShieldControl), static g => g.PlayerShieldControl()),
        new(nameof(CurrencyControl), static g => g.CurrencyControl()),
        new(nameof(ActiveItemDisplayCheck), static g => g.ActiveItemDisplayCheck()),
        new(nameof(ElementItemDisplayCheck), static g => g.ElementItemDisplayCheck()),
        new(nameof(SeasonalShieldCheck), static g => g.SeasonalShieldCheck()),
        new(nameof(LoadingPanelCheck), static g => g.LoadingPanelCheck()),
        new(nameof(PanelOn), static g => g.PanelOn()),
        new(nameof(PreferencesWindowCheck), static g => g.PreferencesWindowCheck()),
        new(nameof(PauseBtnCheck), static g => g.PauseBtnCheck()),
        new(nameof(ResultPanelControl), static g => g.ResultPanelControl()),
        new(nameof(GiftBoxWindowCheck), static g => g.GiftBoxWindowCheck()),
        new(nameof(Tutorial_InfoText), static g => g.Tutorial_InfoText()),
        new(nameof(GiftBoxUI_TextCheck), static g => g.GiftBoxUI_TextCheck()),
        new(nameof(TextCheck), static g => g.TextCheck()),
        new(nameof(LobbiInfoCheck), static g => g.LobbiInfoCheck()),
        new(nameof(BossUIControl), static g =>
        {
            if (g.RoomManagerObj.ActiveSelf) g.BossUIControl();
        }),
    ];

    /// <summary>The final boss's name panel (boss bar feature).</summary>
    partial void PanelOn();
    /// <summary>The pause window's refresh (pause window feature).</summary>
    partial void PreferencesWindowCheck();
    /// <summary>The open result panel's refresh (run end feature).</summary>
    partial void ResultPanelControl();
    /// <summary>The gift box window's buttons (gift box feature).</summary>
    partial void GiftBoxWindowCheck();
    /// <summary>The tutorial's instruction text (tutorial feature).</summary>
    partial void Tutorial_InfoText();
    /// <summary>The gift box's key notice text (gift box feature).</summary>
    partial void GiftBoxUI_TextCheck();
    /// <summary>The gift box window's text (gift box feature).</summary>
    partial void TextCheck();
    /// <summary>The lobby info panel's text (gift box feature).</summary>
    partial void LobbiInfoCheck();
    /// <summary>The final boss's bar, while rooms are generated (boss bar feature).</summary>
    partial void BossUIControl();
    /// <summary>The boss bar's own step while it is shown (boss bar feature).</summary>
    partial void BossBarStep();
    /// <summary>The revive window's price, buttons and countdown (run end feature).</summary>
    partial void ReviveWindowRefresh();
}
