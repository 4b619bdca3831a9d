/*
 * Groups three offers and one time stamp of a single record. The offers share one wrapper type and
 * differ only in the nested record they are built over, so a mix-up of these arguments would still
 * compile and tie an offer to another size's data.
 */
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>The consumable-boost offers and the event boost offer's time stamp.</summary>
public sealed class ConsumableBoostOffersSavegame : AbstractSavegame
{
    public ConsumableBoostOffersSavegame(ConsumableBoostOffersSavegameData? data)
        : base(data)
    {
        // Not null here, because the base constructor refuses a missing record.
        var d = data!;
        SmallConsumableBoostOfferSavegame = new ScheduleLimitedOfferSavegame(d.SmallConsumableBoostOfferSavegameData);
        MediumConsumableBoostOfferSavegame = new ScheduleLimitedOfferSavegame(d.MediumConsumableBoostOfferSavegameData);
        BigConsumableBoostOfferSavegame = new ScheduleLimitedOfferSavegame(d.BigConsumableBoostOfferSavegameData);
        EventBoostOfferItemsTimestampSavegameData = new TimeStampSavegame(d.EventBoostOfferItemsTimestampSavegameData);
    }

    public ScheduleLimitedOfferSavegame SmallConsumableBoostOfferSavegame { get; }

    public ScheduleLimitedOfferSavegame MediumConsumableBoostOfferSavegame { get; }

    public ScheduleLimitedOfferSavegame BigConsumableBoostOfferSavegame { get; }

    /// <summary>
    /// Holds the wrapper, not the raw record, despite the ending of its name.
    /// </summary>
    public TimeStampSavegame EventBoostOfferItemsTimestampSavegameData { get; }
}
