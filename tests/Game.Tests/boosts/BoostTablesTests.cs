/*
 * Reads the shipped boost tables through SavegameKit.TableSet, and a small hand-made set through
 * ConsumableBoostDataImporter. The first test ties table rows to the names of their enum members,
 * so the two cannot drift apart; the second pins which purchase type and cost the importer picks
 * for an id.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables.Init;
using Game.Tests.Savegame;

namespace Game.Tests.Boosts;

/// <summary>The shipped boost and instant-cash tables and how the importer reads their prices.</summary>
public sealed class BoostTablesTests
{
    [Fact]
    public void Every_boost_kind_has_the_factor_and_seconds_its_name_reads()
    {
        var rows = SavegameKit.TableSet.Value.Get<BoostItemsEntity>().Params;
        Assert.Equal(17, rows.Count);
        foreach (var row in rows)
        {
            // Factor_2x_600s splits into Factor, 2x and 600s, so parts 1 and 2 must match a row of
            // factor 2 and duration 600. An id without an enum member prints as a bare number and
            // fails on the index.
            var name = ((ConsumableBoostType)row.Id).ToString().Split('_');
            Assert.Equal(($"{row.BoostFactor}x", $"{row.Duration}s"), (name[1], name[2]));
        }
        Assert.Equal([1800.0, 3600.0, 18000.0, 43200.0], SavegameKit.TableSet.Value.Get<InstantCashItemsEntity>().Params.Select(p => p.InstantTimeSeconds));
    }

    [Fact]
    public void A_kind_priced_in_both_tables_is_bought_with_event_tickets_and_one_in_neither_is_not_for_sale()
    {
        // Id 0 has a super-cash price alone, id 1 a price in both tables, id 2 in neither.
        var items = new BoostItemsEntity { Params = [new() { Id = 0, BoostFactor = 2, Duration = 600 }, new() { Id = 1, BoostFactor = 2, Duration = 3600 }, new() { Id = 2, BoostFactor = 5, Duration = 600 }] };
        var superCash = new BoostsForSuperCashPurchasesEntity { Params = [new() { Id = 0, Price = 10 }, new() { Id = 1, Price = 20 }] };
        var tickets = new BoostsForEventTicketsPurchasesEntity { Params = [new() { Id = 1, Price = 7 }] };
        var importer = new ConsumableBoostDataImporter(items, superCash, tickets);
        importer.Initialize();
        Assert.Equal((BundlePurchaseType.EventTicketPurchase, 7.0), (importer.GetBundlePurchaseType(1), importer.GetCost(1)));
        Assert.Equal((BundlePurchaseType.Unset, 0.0), (importer.GetBundlePurchaseType(2), importer.GetCost(2)));
        Assert.Equal([2], importer.GetIdsForBundlePurchaseType(BundlePurchaseType.Unset));
        Assert.Throws<ArgumentException>(() => importer.GetIdsForBundlePurchaseType(BundlePurchaseType.InAppPurchase));
    }
}
