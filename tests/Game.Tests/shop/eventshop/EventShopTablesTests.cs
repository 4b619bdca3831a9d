/*
 * Tests the importers and the config behind the event shop and the chest shop without starting a
 * game session. Small hand-made tables pin down grouping, order and the exceptions for bad rows,
 * while the shared shipped table set proves that the real data can be read and priced. The config
 * test builds its rows with a helper, runs the config's check, and then looks at how the rows were
 * divided into sections.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Shop.Chests;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Shop.EventShop;
using Engine.Assets;
using Game.Tests.Savegame;

namespace Game.Tests.Shop.EventShop;

/// <summary>The event shop's and the chest shop's tables and configs: the shipped rows and the faults each one refuses.</summary>
public sealed class EventShopTablesTests
{
    /// <summary>
    /// The inventory is fixed and only the rewards vary by test. It has no item 2, which the
    /// missing cost check relies on.
    /// </summary>
    private static EventShopImporter Importer(params (int Id, int Type, int Sub, double Amount)[] rewards) => new(
        new EventShopInventoryEntity { Params = [new() { Id = 1, Cost = 400 }, new() { Id = 3, Cost = 15 }, new() { Id = 4, Cost = 600 }, new() { Id = 7, Cost = 50 }] },
        new EventShopRewardsEntity { Params = rewards.Select(r => new EventShopRewardsEntity.Param { InventoryId = r.Id, RewardType = r.Type, RewardSubType = r.Sub, Amount = r.Amount }).ToList() });

    [Fact]
    public void Items_group_their_rewards_in_table_order_and_the_skill_chest_and_skill_point_queries_read_them()
    {
        // The rows of item 7 stand first and last on purpose. They must be gathered under one item
        // in table order: skill 9002, then 25 tickets.
        var shop = Importer((7, 5, 9002, 1), (4, 2, 3, 1), (1, 5, 9001, 1), (7, 4, 0, 25));
        // The order follows each item's first reward row, not its id, so 7 comes before 1. Item 4
        // is left out because its reward is a chest.
        Assert.Equal([7, 1], shop.GetSkillShopItemIds());
        Assert.Equal(4, shop.GetChestShopItemId());
        Assert.Equal([(RewardProcessorType.Skill, 9002, 1.0), (RewardProcessorType.EventTicket, 0, 25.0)],
            shop.GetRewardItems(7).Select(r => (r.Type, r.SubType, r.Amount)));
        // A skill point costs what inventory item 3 costs, here 15, so three of them come to 45.
        Assert.Equal(3 * 15, shop.GetSkillPointCost(3, District.GeneralDistrict));
        Assert.Throws<KeyNotFoundException>(() => shop.GetCost(2));
        // Without a chest reward the query throws instead of returning some default id.
        Assert.Throws<InvalidOperationException>(() => Importer((1, 5, 9001, 1)).GetChestShopItemId());
        // An id listed twice is refused while the importer is being built, even when the two costs
        // differ.
        Assert.Throws<ArgumentException>(() => new EventShopImporter(
            new EventShopInventoryEntity { Params = [new() { Id = 1, Cost = 1 }, new() { Id = 1, Cost = 2 }] }, new EventShopRewardsEntity()));
    }

    [Fact]
    public void The_shipped_tables_price_a_skill_point_by_item_three_and_ladder_rungs_one_to_fifteen_with_both_cost_keys()
    {
        var t = SavegameKit.TableSet.Value;
        var shop = new EventShopImporter(t.Get<EventShopInventoryEntity>(), t.Get<EventShopRewardsEntity>());
        // The expected price is read from the same table, so rebalancing item 3 does not break the
        // test.
        Assert.Equal(t.Get<EventShopInventoryEntity>().Params.Single(p => p.Id == 3).Cost * 2, shop.GetSkillPointCost(2, District.GeneralDistrict));
        Assert.Equal([9001, 9002], shop.GetSkillShopItemIds().SelectMany(id => shop.GetRewardItems(id)).Select(r => r.SubType));
        var ladder = new EventSuperWorkerLadderImporter(t.Get<EventSuperWorkerLadderEntity>());
        // Rungs count from 1 and the limit itself is included, so a ladder that is one row short
        // fails at the last rung.
        for (var rung = 1; rung <= EventSuperWorkerSelectionController.MaxPurchases; rung++) Assert.True(ladder.GetCost(rung) > 0 && ladder.GetTotalNumberOfCards(rung) > 0);
        var cost = new EventSuperWorkerCostCalculationImporter(t.Get<EventSuperWorkerCostParamsEntity>());
        // The cost grows in a straight line: with a base of 100 and a multiplier of 50, an
        // argument of 2 gives 200.
        Assert.Equal(cost.GetEventSuperWorkerBaseCost() + 2 * cost.GetEventSuperWorkerMultiplierCost(), cost.Calculate(2));
    }

    [Fact]
    public void The_free_chests_cooldown_is_the_chest_params_value_and_a_missing_table_is_named()
    {
        var importer = new ChestShopItemImporter(SavegameKit.TableSet.Value.Get<SuperWorkerChestParamsEntity>());
        importer.Initialize();
        // The cooldown is looked up by key and must occur exactly once in the table, or Single
        // throws.
        Assert.Equal(SavegameKit.TableSet.Value.Get<SuperWorkerChestParamsEntity>().Params.Single(p => p.Key == "FreeChestCooldown").Value, importer.MaxDuration(99));
        Assert.Equal(0, importer.TimePerExtension(99));
        Assert.Equal("_superWorkerChestParamsEntity is Null", Assert.Throws<NullReferenceException>(() => new ChestShopItemImporter(null).Initialize()).Message);
    }

    /// <summary>
    /// Without flags a row is a narrow one. The colours are the same throughout, so rows differ
    /// only in type and flags.
    /// </summary>
    private static ChestShopItemsConfig.ChestShopItemSetting Row(ChestType type, bool wide = false, bool free = false, bool deal = false) =>
        new() { ChestType = type, Banner = "#FFFFFF", Background = "#FFFFFF", IsWideItem = wide, IsRegularReward = free, IsDailyDealItem = deal };

    [Fact]
    public void A_wide_thunder_row_is_the_chest_offer_not_a_wide_item_and_a_chest_type_twice_in_one_section_is_refused()
    {
        // One offer for each event super worker. All the configs below share this list, so they
        // differ only in their chest rows.
        var offers = WorkerIdExtensions.EventSuperWorkerIds.Select(w => new ChestShopItemsConfig.SuperWorkerOfferSetting { SuperWorker = w, Banner = "#FFFFFF", Background = "#FFFFFF" }).ToList();
        var config = new ChestShopItemsConfig
        {
            ChestShopItemSettings = [Row(ChestType.Thunder, wide: true), Row(ChestType.Large, wide: true), Row(ChestType.Medium, wide: true), Row(ChestType.Small),
                Row(ChestType.SmallFree, free: true), Row(ChestType.Thunder)],
            SuperWorkerOffers = offers,
        };
        // Thunder appears twice here and still passes, because one row is wide and the other
        // narrow; repeats are judged within a section.
        config.Check();
        Assert.Equal([ChestType.Large, ChestType.Medium], config.WideRows.Select(r => r.ChestType));
        // Compares the instance, not the type, since the narrow Thunder row at the end has the
        // same type and must not be picked.
        Assert.Same(config.ChestShopItemSettings[0], config.ThunderRow);
        Assert.Equal([ChestType.Small, ChestType.Thunder], config.NarrowRows.Select(r => r.ChestType));

        // Both Small rows are narrow and so fall into the same section. The free row and the wide
        // Thunder row are kept so that the repeat is what the check reports.
        var twice = new ChestShopItemsConfig { ChestShopItemSettings = [Row(ChestType.Small), Row(ChestType.Small), Row(ChestType.SmallFree, free: true), Row(ChestType.Thunder, wide: true)], SuperWorkerOffers = offers };
        Assert.Contains("twice", Assert.Throws<AssetLoadException>(twice.Check).Message);
        // No type repeats here, so the refusal has to come from the daily-deal flag on the Small
        // row.
        var badDeal = new ChestShopItemsConfig { ChestShopItemSettings = [Row(ChestType.Small, deal: true), Row(ChestType.SmallFree, free: true), Row(ChestType.Thunder, wide: true)], SuperWorkerOffers = offers };
        Assert.Contains("daily-deal", Assert.Throws<AssetLoadException>(badDeal.Check).Message);
    }
}
