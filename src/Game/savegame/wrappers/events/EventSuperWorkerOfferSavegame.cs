using _Scripts.Core.Events.Enums;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>The event super-worker offer counter of one event theme.</summary>
public sealed class EventSuperWorkerOfferSavegame : AbstractSavegame
{
    public EventSuperWorkerOfferSavegame(EventSuperWorkerOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        EventTheme = (EventTheme)d.EventThemeId;
        CountSavegame = new CountSavegame(d.CountSavegameData);
    }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public EventTheme EventTheme { get; }

    public CountSavegame CountSavegame { get; }
}
