using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// A game for the offers: the first factory past its floor tutorials (the shop and the super-cash features unlocked,
/// the boost tutorials done), with seven workstations, both managers hired and the ad campaigns known, written to its data folder.
/// </summary>
public static class OfferKindsFixture
{
    /// <summary>Saturday 26 December 2026, 10:00 UTC: a weekend offer day after 09:00.</summary>
    public static readonly DateTimeOffset Saturday = new(2026, 12, 26, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Writes the game into <paramref name="folder"/> (made when missing) and leaves it closed.</summary>
    public static void Write(string folder, DateTimeOffset? startUtc = null)
    {
        using var game = GameSession.StartPastTheFloorTutorials(folder, startUtc: startUtc ?? Saturday.AddDays(-1));
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var builder = game.Project.Resolve<SavegameBuilder>();
        var factory = payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        var slots = factory.SlotsSavegame;
        SlotsFixture.BuildUpTo(slots, builder, 7);
        factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        factory.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        payload.AllTutorialsSavegame.AdCampaignTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.Restart();
    }

    /// <summary>
    /// Writes the game into <paramref name="folder"/> with the super-cash conversion offer's pop-up shown an hour before
    /// <see cref="Saturday"/> (its 24-hour window running) and dismissed <paramref name="sinceDismissal"/> before it,
    /// eight days after the migrated stamp; local time is UTC.
    /// </summary>
    public static void WriteConversionWindow(string folder, TimeSpan sinceDismissal)
    {
        Write(folder);
        var now = Saturday.UtcDateTime;
        using var game = GameSession.Start(folder, startUtc: Saturday.AddDays(-1), localTimeZone: TimeZoneInfo.Utc);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.MigratedToVersion133TimeStampSavegame.SetDateTime(now.AddDays(-8));
        var offer = payload.SuperCashConversionTimeLimitedOfferSavegame;
        offer.OfferStartTimedSavegame.ExpirationTime.Value = now.AddHours(-1);
        offer.OfferExpirationTimedSavegame.ExpirationTime.Value = now.AddHours(23);
        payload.AllTimesSinceLastDismissedAdTimedSavegame.SuperCashConversionTimeSinceLastDimissedOfferTimedSavegame.SetDateTime(now - sinceDismissal);
        game.Restart();
    }
}
