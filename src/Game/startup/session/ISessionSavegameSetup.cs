using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Services.Startup.Session;

/// <summary>The session service's side that the start-up feeds: the save game's session and meta nodes it counts in.</summary>
public interface ISessionSavegameSetup
{
    /// <summary>Hands over the save game's session and meta nodes (again after every restart).</summary>
    void SetupProperties(SessionSavegame sessionSavegame, MetaSavegame metaSavegame);
}
