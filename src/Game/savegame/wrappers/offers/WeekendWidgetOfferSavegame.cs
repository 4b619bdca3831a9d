using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The weekend offer.</summary>
public sealed class WeekendWidgetOfferSavegame : AbstractSavegame
{
    public WeekendWidgetOfferSavegame(WeekendWidgetOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        WeekendWidgetOfferExpirationTimedSavegame = new TimedSavegame(d.WeekendWidgetOfferExpirationTimedSavegameData);
        WeekendWidgetOfferStartTimedSavegame = new TimedSavegame(d.WeekendWidgetOfferStartTimedSavegameData);
        LastWeekendWidgetOfferCountSavegame = new CountSavegame(d.LastWeekendWidgetOfferCountSavegameData);
    }

    public TimedSavegame WeekendWidgetOfferExpirationTimedSavegame { get; }

    public TimedSavegame WeekendWidgetOfferStartTimedSavegame { get; }

    public CountSavegame LastWeekendWidgetOfferCountSavegame { get; }
}
