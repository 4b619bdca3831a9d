using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Goals;
using R3;

namespace _Scripts.Entities.Ui.Availability;

/// <summary>The start of the current play session, as the session service stores it.</summary>
public sealed class SessionModel(SessionSavegame sessionSavegame) : AbstractModel
{
    private readonly SessionSavegame _savegame = sessionSavegame ?? throw new ArgumentNullException(nameof(sessionSavegame));

    public ReadOnlyReactiveProperty<DateTime> SessionStartTimestamp => _savegame.SessionStartTimestamp;
}
