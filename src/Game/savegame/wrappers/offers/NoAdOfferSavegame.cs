using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The no-ads offer.</summary>
public sealed class NoAdOfferSavegame : AbstractSavegame
{
    public NoAdOfferSavegame(NoAdOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        HasPurchasedNoAdOfferOwnershipSavegame = new OwnershipSavegame(d.HasPurchasedNoAdOfferOwnershipSavegameData);
        LastTimeOpenedNoAdOfferTimeStampSavegame = new TimeStampSavegame(d.LastTimeOpenedNoAdOfferTimeStampSavegameData);
    }

    public OwnershipSavegame HasPurchasedNoAdOfferOwnershipSavegame { get; }

    public TimeStampSavegame LastTimeOpenedNoAdOfferTimeStampSavegame { get; }
}
