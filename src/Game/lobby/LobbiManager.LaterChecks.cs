using System.Runtime.CompilerServices;
using Crownfall.Engine;

namespace Crownfall.Lobby;

/// <summary>
/// The lobby's checks and controls of features that are not in the game yet. Each says once per game
/// in the log that it does nothing; a feature that comes in replaces its lines here with its own part.
/// </summary>
public sealed partial class LobbiManager
{
    static readonly ConditionalWeakTable<GameLoop, HashSet<string>> reportedLater = [];

    void Later(string operation)
    {
        if (reportedLater.GetOrCreateValue(GameLoop.Current).Add(operation)) Log.Warning($"{Path}: \"{operation}\" is not in the game yet; nothing happens.");
    }

    // Forge.
    public void BlacksmithPanelCheck() => Later(nameof(BlacksmithPanelCheck));

}
