using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The schedule of an offer.</summary>
public sealed class ScheduleLimitedOfferSavegame : AbstractSavegame
{
    public ScheduleLimitedOfferSavegame(ScheduleLimitedOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        OfferStartTimedSavegame = new TimedSavegame(d.OfferStartTimedSavegameData);
        OfferExpirationTimedSavegame = new TimedSavegame(d.OfferExpirationTimedSavegameData);
    }

    public TimedSavegame OfferStartTimedSavegame { get; }

    public TimedSavegame OfferExpirationTimedSavegame { get; }
}
