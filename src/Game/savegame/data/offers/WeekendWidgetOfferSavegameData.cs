namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The weekend offer.</summary>
public class WeekendWidgetOfferSavegameData : AbstractSavegameData
{
    public TimedSavegameData? WeekendWidgetOfferStartTimedSavegameData;

    public TimedSavegameData? WeekendWidgetOfferExpirationTimedSavegameData;

    public CountSavegameData? LastWeekendWidgetOfferCountSavegameData;
}
