using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>One scheduled offer; its bundle is fixed.</summary>
public sealed class ScheduledOfferSavegame : AbstractSavegame
{
    public ScheduledOfferSavegame(ScheduledOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        OfferBundleId = (BundleId)d.OfferBundleId;
        ScheduleLimitedOfferSavegame = new ScheduleLimitedOfferSavegame(d.ScheduleLimitedOfferSavegameData);
    }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public BundleId OfferBundleId { get; }

    public ScheduleLimitedOfferSavegame ScheduleLimitedOfferSavegame { get; }
}
