/*
 * Groups three offers under one payload node, each wrapped from its own child record; the group
 * holds no values itself, so state is read and changed on the children.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The time-limited offers.</summary>
public sealed class AllTimeLimitedOffersSavegame : AbstractSavegame
{
    public AllTimeLimitedOffersSavegame(AllTimeLimitedOffersSavegameData? data)
        : base(data)
    {
        var d = data!;
        // This offer uses the base wrapper and so has no shown or expired node, which the one-time
        // wrapper of the next two adds.
        VantorTimeLimitedOfferSavegame = new TimeLimitedOfferSavegame(d.VantorTimeLimitedOfferSavegameData);
        ChestOneTimeOfferTimeLimitedOfferSavegame = new OneTimeTimeLimitedOfferSavegame(d.ChestOneTimeOfferTimeLimitedOfferSavegameData);
        BoostOneTimeOfferTimeLimitedOfferSavegame = new OneTimeTimeLimitedOfferSavegame(d.BoostOneTimeOfferTimeLimitedOfferSavegameData);
    }

    public TimeLimitedOfferSavegame VantorTimeLimitedOfferSavegame { get; }

    public OneTimeTimeLimitedOfferSavegame ChestOneTimeOfferTimeLimitedOfferSavegame { get; }

    public OneTimeTimeLimitedOfferSavegame BoostOneTimeOfferTimeLimitedOfferSavegame { get; }
}
