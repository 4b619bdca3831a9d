/*
 * Keeps the weekend offer's start and expiration as tick values, plus a counter that is stored
 * apart from the time window.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The weekend offer.</summary>
public class WeekendWidgetOfferSavegameData : AbstractSavegameData
{
    public TimedSavegameData? WeekendWidgetOfferStartTimedSavegameData;

    public TimedSavegameData? WeekendWidgetOfferExpirationTimedSavegameData;

    public CountSavegameData? LastWeekendWidgetOfferCountSavegameData;
}
