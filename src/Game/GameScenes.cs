using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Lobby;
using Crownfall.Monsters;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall;

/// <summary>Every scene of the game by name, and the object templates that scenes and rooms create by path, registered on a loop.</summary>
public static class GameScenes
{
    public const string Title = "TitleScene";
    public const string Lobby = LobbiScene.Name;
    public const string Stage = StageScene.Name;
    public const string Loading = "LoadingScene";

    public static void Register(GameLoop loop)
    {
        MonsterTemplates.Register();
        PickupTemplates.Register();
        GiftPickupTemplates.Register();
        StageItemTemplates.Register();
        BossGiftBoxTemplates.Register();
        FinalBossTemplates.Register();
        YetiKingPropTemplates.Register();
        StageBossTemplates.Register();
        OfferTemplates.Register();
        loop.RegisterScene(Title, TitleScene.Build);
        loop.RegisterScene(Loading, LoadingScene.Build);
        loop.RegisterScene(Lobby, LobbiScene.Build);
        loop.RegisterScene(Stage, StageScene.Build);
        // The showcase pages, for looking at the engine's pieces; nothing in the game leads there.
        loop.RegisterScene(EngineShowcase.SceneName, EngineShowcase.Build);
        loop.RegisterScene(ServiceShowcase.SceneName, ServiceShowcase.Build);
        loop.RegisterScene(SoundShowcase.SceneName, SoundShowcase.Build);
    }
}
