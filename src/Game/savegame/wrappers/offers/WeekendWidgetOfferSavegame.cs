/*
 * Wraps the time window of the weekend offer and a counter, each from its own child record; the
 * three do not influence one another here.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The weekend offer.</summary>
public sealed class WeekendWidgetOfferSavegame : AbstractSavegame
{
    public WeekendWidgetOfferSavegame(WeekendWidgetOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        WeekendWidgetOfferExpirationTimedSavegame = new TimedSavegame(d.WeekendWidgetOfferExpirationTimedSavegameData);
        // As with the expiration above, the value sits in the wrapper's ExpirationTime property,
        // which here holds the start of the window.
        WeekendWidgetOfferStartTimedSavegame = new TimedSavegame(d.WeekendWidgetOfferStartTimedSavegameData);
        LastWeekendWidgetOfferCountSavegame = new CountSavegame(d.LastWeekendWidgetOfferCountSavegameData);
    }

    public TimedSavegame WeekendWidgetOfferExpirationTimedSavegame { get; }

    public TimedSavegame WeekendWidgetOfferStartTimedSavegame { get; }

    public CountSavegame LastWeekendWidgetOfferCountSavegame { get; }
}
