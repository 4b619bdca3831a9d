/*
 * Checks the trophy rules from table import through draw, price, purchase and upgrade to salvage.
 * Most tests build a `TrophyRig`, change ownership, levels or counts through its bundle and read
 * the reactive values straight afterwards, so changes have to propagate synchronously. The upgrade
 * and salvage tests build their controllers over the rig's models; the `Salvage` and `Flags`
 * helpers register theirs in the rig's disposer. Two tests need no rig: one feeds damaged tables
 * to the importers, the other loads the shipped tables and compares them with the generator's
 * output.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Trophies.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Skills;
using R3;

namespace Game.Tests.Prestige.Trophies;

/// <summary>The trophies' factors, the weighted draw with its price, the upgrade and the salvage, over the small tables of <see cref="TrophyRig"/>.</summary>
public sealed class TrophyRulesTests
{
    /// <summary>
    /// Only the part of the effect above 1 is boosted, and the boost is 1 plus the sum of (Param1 −
    /// 1). Level 2 with 1.1 and 1.15 gives 1 + 0.2 × 1.25 = 1.25; with 0.5 and 1.1 the terms sum to
    /// −0.4, so the factor stays 1.2.
    /// </summary>
    [Theory]
    // stored level, owned, secondary skills' Param1 of the trophy's rarity → factor
    [InlineData(3, false, new double[0], 1.0)]                // unowned: the level-0 effect, whatever its stored level
    [InlineData(3, true, new double[0], 1.3)]                 // owned: its level's effect
    [InlineData(2, true, new[] { 1.1, 1.15 }, 1.25)]          // boost 1 + 0.1 + 0.15 on the effect's 0.2
    [InlineData(2, true, new[] { 0.5, 1.1 }, 1.2)]            // terms summing below 0 leave the boost at 1
    public void A_trophys_factor_is_its_owned_levels_effect_boosted_by_the_skills_of_its_rarity(int level, bool owned, double[] skills, double factor)
    {
        var models = skills.Select((p, i) => SecondarySkill(6000 + i, p, TrophyRarity.Epic)).ToList();
        using var rig = new TrophyRig(skills: models);
        rig.Bundle.TrophyLevelModels[Trophy.WorkstationPower].UpdateLevel(level);
        rig.Bundle.TrophyOwnershipModels[Trophy.WorkstationPower].SetIsPurchased(owned);

        Assert.Equal(factor, rig.Factor(Trophy.WorkstationPower), 5);
        Assert.Equal(1.0, rig.Factor(Trophy.WarehouseCapacity), 5);   // a common trophy takes no epic skill
    }

    [Fact]
    public void Buying_and_salvaging_switch_the_factor_at_once()
    {
        using var rig = new TrophyRig();
        rig.Own(Trophy.MarketCapacity, 2);
        Assert.Equal(1.2, rig.Factor(Trophy.MarketCapacity), 5);
        rig.Bundle.TrophyOwnershipModels[Trophy.MarketCapacity].SetIsPurchased(false);
        Assert.Equal(1.0, rig.Factor(Trophy.MarketCapacity), 5);
    }

    /// <summary>
    /// The argument tells whether a salvage has taken place. It matters only while nothing is
    /// owned: `false` then limits the candidates to the two walking speed trophies, but once a
    /// trophy is owned it yields the unowned ones, ten of eleven here.
    /// </summary>
    [Fact]
    public void A_first_draw_without_a_salvage_offers_only_the_walking_speed_trophies_and_after_a_salvage_any_unowned_one()
    {
        using var rig = new TrophyRig();
        var unlock = rig.Bundle.TrophyUnlockController;

        Assert.Equal([Trophy.WarehouseWalkingSpeed, Trophy.MarketWalkingSpeed], unlock.SelectPossibleTrophyModels(false).Select(t => t.Trophy));
        // The rig's fixed seed makes the 200 draws repeatable. The set holds `Trophy?`, so a draw
        // that gave null would show up as an extra member.
        var drawn = Enumerable.Range(0, 200).Select(_ => unlock.GetNextTrophyToUnlock(false)).Distinct().ToHashSet();
        Assert.Equal(new HashSet<Trophy?> { Trophy.WarehouseWalkingSpeed, Trophy.MarketWalkingSpeed }, drawn);

        Assert.Equal(Enum.GetValues<Trophy>(), unlock.SelectPossibleTrophyModels(true).Select(t => t.Trophy));
        rig.Own(Trophy.WorkstationPower);
        Assert.DoesNotContain(Trophy.WorkstationPower, unlock.SelectPossibleTrophyModels(false).Select(t => t.Trophy));
        Assert.Equal(10, unlock.SelectPossibleTrophyModels(false).Count);
    }

    [Theory]
    [InlineData(0, Trophy.WarehouseCapacity)]
    [InlineData(4, Trophy.WarehouseCapacity)]
    [InlineData(5, Trophy.WarehouseWalkingSpeed)]   // the weight-0 trophy between them has an empty range
    [InlineData(19, Trophy.WarehouseWalkingSpeed)]
    public void The_draw_gives_each_candidate_a_range_as_wide_as_its_weight(int r, Trophy expected)
    {
        // Ids 1, 2 and 3 are the three candidates below, with a total weight of 20: 0 to 4 falls
        // to the first, nothing to the second and 5 to 19 to the third. `Pick` takes the number
        // directly, so no random source is involved.
        using var rig = new TrophyRig(editWeights: t =>
        {
            t.Params.Single(p => p.Id == 1).WeightDrop = 5;
            t.Params.Single(p => p.Id == 2).WeightDrop = 0;
            t.Params.Single(p => p.Id == 3).WeightDrop = 15;
        });
        var candidates = new[] { Trophy.WarehouseCapacity, Trophy.WarehouseLoadingSpeed, Trophy.WarehouseWalkingSpeed }
            .Select(t => rig.Bundle.TrophyModels[t]).ToList();
        Assert.Equal(expected, TrophyUnlockController.Pick(candidates, r));
    }

    [Fact]
    public void With_a_total_weight_of_0_nothing_is_drawn_and_the_offer_stays()
    {
        // Ids 3 and 6 are the walking speed trophies. They keep their weight, since the import
        // refuses 0 for id 6; owning both then takes them out of the candidates and leaves only
        // weights of 0.
        using var rig = new TrophyRig(editWeights: t => { foreach (var p in t.Params.Where(p => p.Id != 3 && p.Id != 6)) p.WeightDrop = 0; });
        rig.Own(Trophy.WarehouseWalkingSpeed);
        rig.Own(Trophy.MarketWalkingSpeed);
        var unlock = rig.Bundle.TrophyUnlockController;

        Assert.Equal(0, unlock.GetTotalWeight(false));
        Assert.Null(unlock.GetNextTrophyToUnlock(false));
        var offered = rig.Bundle.TrophyPurchaseModel.TrophyForSale.CurrentValue;
        unlock.SetupNextTrophyUnlock(false);
        Assert.Equal(offered, rig.Bundle.TrophyPurchaseModel.TrophyForSale.CurrentValue);
    }

    /// <summary>
    /// The row is max(1, owned − offers − barrier offer + 1), the barrier offer counting as one.
    /// Two owned with one offer give row 2, priced 200, which 150 stars cannot pay; with the
    /// barrier offer too the price drops to 100.
    /// </summary>
    [Theory]
    // owned, offers bought, barrier offer bought → the unlock row looked up
    [InlineData(0, 0, false, 1)]
    [InlineData(2, 1, false, 2)]
    [InlineData(2, 1, true, 1)]
    [InlineData(1, 1, true, 1)]   // never below row 1
    public void The_unlock_price_counts_the_owned_trophies_without_those_from_offers(int owned, int offers, bool barrierOffer, int row)
    {
        using var rig = new TrophyRig(stars: 150);
        rig.Bundle.TrophyOffersBoughtCountModel.SetCount(offers);
        rig.Bundle.BarrierTrophyOfferOwnershipModel.SetIsPurchased(barrierOffer);
        foreach (var t in Enum.GetValues<Trophy>().Take(owned)) rig.Own(t);

        Assert.Equal(100 * row, rig.Bundle.TrophyPriceModel.Price.CurrentValue);
        Assert.Equal(100 * row <= 150, rig.Bundle.TrophyPriceModel.CanAfford.CurrentValue);
    }

    [Fact]
    public void Buying_the_last_trophy_marks_all_unlocked_and_a_salvage_makes_the_price_current_again()
    {
        using var rig = new TrophyRig(stars: 10_000);
        // With eleven owned the next row would be 12, which the table lacks, so `CanAfford` has to
        // be false despite 10,000 stars. Giving one up leads back to row 11, the last, at 1100.
        foreach (var t in Enum.GetValues<Trophy>()) rig.Own(t);
        Assert.True(rig.Bundle.AllTrophiesUnlockedModel.AllTrophiesUnlocked.CurrentValue);
        Assert.False(rig.Bundle.TrophyPriceModel.CanAfford.CurrentValue);

        rig.Bundle.TrophyOwnershipModels[Trophy.WorkstationPower].SetIsPurchased(false);
        Assert.False(rig.Bundle.AllTrophiesUnlockedModel.AllTrophiesUnlocked.CurrentValue);
        Assert.Equal(1100, rig.Bundle.TrophyPriceModel.Price.CurrentValue);
        Assert.True(rig.Bundle.TrophyPriceModel.CanAfford.CurrentValue);
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(99.5, false, 99.5)]   // short by any amount: unowned, nothing spent
    public void A_purchase_spends_the_unlock_price_only_when_it_suffices(double stars, bool bought, double left)
    {
        using var rig = new TrophyRig(stars: stars);
        Assert.Equal(bought, rig.Bundle.PrestigeCashTrophyPurchaseControllers[Trophy.MarketWalkingSpeed].TryPurchase());
        Assert.Equal(bought, rig.Bundle.TrophyOwnershipModels[Trophy.MarketWalkingSpeed].IsPurchased.CurrentValue);
        Assert.Equal(left, rig.Stars.Amount.CurrentValue);
    }

    [Fact]
    public void Upgrading_pays_the_next_levels_cost_up_to_the_last_level()
    {
        using var rig = new TrophyRig(stars: 100);
        rig.Own(Trophy.PrestigePoints, 2);
        var panel = new RecordingPanel();
        var price = new VariablePriceModel();
        // The controller fills this `price` and announces the opening to the panel and on the bus.
        // Declared after the rig, it is disposed first, while the models it works on are still
        // alive.
        using var upgrade = new TrophyUpgradeController(panel, rig.Bus, price, rig.Bundle.TrophyLevelModels, rig.Stars);
        var opened = new List<Trophy>();
        using var sub = rig.Bus.Receive<TrophyUpgradeOpenEvent>().Subscribe(e => opened.Add(e.Trophy));

        upgrade.OpenUpgradePanel(Trophy.PrestigePoints);
        Assert.Equal([Trophy.PrestigePoints], opened);
        Assert.Equal(1, panel.Opened);
        // An upgrade costs what the row of the level it leads to says: going from 2 to 3 takes 10
        // × 3 = 30, which leaves 70 of the 100 stars.
        Assert.Equal(30, price.Price.CurrentValue);

        var level = rig.Bundle.TrophyLevelControllers[Trophy.PrestigePoints];
        Assert.True(level.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));
        Assert.Equal(3, rig.Bundle.TrophyLevelModels[Trophy.PrestigePoints].Level.CurrentValue);
        Assert.Equal(70, rig.Stars.Amount.CurrentValue);
        Assert.Equal(1.3, rig.Factor(Trophy.PrestigePoints), 5);
        Assert.False(level.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));   // level 3 is the last
        Assert.Equal(70, rig.Stars.Amount.CurrentValue);
        Assert.Equal(30, price.Price.CurrentValue);                                  // kept at the maximum
    }

    [Fact]
    public void A_salvage_counts_refunds_closes_the_panels_opens_the_success_panel_then_resets_the_trophy()
    {
        using var rig = new TrophyRig(stars: 0);
        // The flag controllers are attached before the trophies are owned, so they see ownership
        // and level 3 arrive. Both flags must still be set at the end, though the salvage brings
        // the only upgraded trophy back to level 1.
        var flags = Flags(rig);
        rig.Own(Trophy.MarketWalkingSpeed, 3);
        rig.Own(Trophy.WarehouseWalkingSpeed, 1);
        var s = Salvage(rig, superCash: 100);
        var log = new List<string>();
        // The subscriptions write into one shared list, so the order across count, stars, panels
        // and trophy can be checked as a whole. `Skip(1)` drops the current value that a reactive
        // property emits on subscription.
        using var _1 = s.Count.Count.Skip(1).Subscribe(c => log.Add($"count {c}"));
        using var _2 = rig.Stars.Amount.Skip(1).Subscribe(a => log.Add($"stars {a}"));
        using var _3 = rig.Bus.Receive<PanelWasOpenedEvent>().Subscribe(e => log.Add(e.VisibleController == null && !e.Stackable ? "panels closed" : "other panel"));
        // The reward is read while the panel opens, when level and ownership are not yet reset.
        // This is why the reset has to come last: the refund depends on the level it would wipe
        // out.
        s.Panel.OnOpened = () => log.Add($"success panel showing {s.Controller.GetTrophyReward(Trophy.MarketWalkingSpeed)}");
        var levels = rig.Bundle.TrophyLevelModels[Trophy.MarketWalkingSpeed];
        using var _4 = levels.Level.Skip(1).Subscribe(l => log.Add($"level {l}"));
        using var _5 = rig.Bundle.TrophyOwnershipModels[Trophy.MarketWalkingSpeed].IsPurchased.Skip(1).Subscribe(o => log.Add($"owned {o}"));

        // Two trophies counted: price ⌈2 × 2^1.2⌉ = ⌈4.59⌉ = 5; refund = row 2 (200) + levels 2 and 3 (20 + 30).
        Assert.Equal(5, s.Controller.GetTrophySalvagePrice(Trophy.MarketWalkingSpeed));
        s.Selected.UpdateTrophy(Trophy.MarketWalkingSpeed);
        Assert.True(s.Controller.TrySalvageSelected());

        Assert.Equal(["count 1", "stars 250", "panels closed", "success panel showing 250", "level 1", "owned False"], log);
        Assert.Equal(95, s.SuperCash.Amount.CurrentValue);
        Assert.Equal(1.0, rig.Factor(Trophy.MarketWalkingSpeed), 5);
        Assert.True(flags.Bought.BoughtAtLeastOneTrophy.CurrentValue);
        Assert.True(flags.Upgraded.UpgradeAtLeastOneTrophy.CurrentValue);
        // One trophy left: the next price uses the 2nd salvage's factor, ⌈3 × 1⌉.
        Assert.Equal(3, s.Controller.GetTrophySalvagePrice(Trophy.WarehouseWalkingSpeed));
        // The ten unowned candidates plus the one trophy still owned make eleven, so the salvaged
        // trophy can be drawn again.
        Assert.Equal(11, rig.Bundle.TrophyUnlockController.SelectPossibleTrophyModels(s.Count.Count.CurrentValue > 0).Count + 1);
    }

    /// <summary>
    /// 4.9 is the telling case: it covers the raw 4.59 but not the rounded 5, so a check against
    /// the raw price would let it through. A refused salvage must leave both cash and ownership
    /// unchanged.
    /// </summary>
    [Theory]
    // super cash, whole price → salvaged (the price ⌈4.59⌉ = 5 is the one shown, checked and spent)
    [InlineData(5, true)]
    [InlineData(4.9, false)]
    public void The_salvage_price_is_rounded_up_once_for_the_text_the_check_and_the_spend(double superCash, bool salvaged)
    {
        using var rig = new TrophyRig();
        rig.Own(Trophy.MarketWalkingSpeed);
        rig.Own(Trophy.WarehouseWalkingSpeed);
        var s = Salvage(rig, superCash);
        s.Selected.UpdateTrophy(Trophy.MarketWalkingSpeed);

        Assert.Equal(salvaged, s.Controller.CanAffordSalvage(Trophy.MarketWalkingSpeed));
        Assert.Equal(salvaged, s.Controller.TrySalvageSelected());
        Assert.Equal(salvaged ? superCash - 5 : superCash, s.SuperCash.Amount.CurrentValue, 6);
        Assert.Equal(!salvaged, rig.Bundle.TrophyOwnershipModels[Trophy.MarketWalkingSpeed].IsPurchased.CurrentValue);
    }

    [Fact]
    public void Salvages_past_the_last_factor_row_use_the_last_factor()
    {
        using var rig = new TrophyRig();
        rig.Own(Trophy.WorkstationPower);
        var s = Salvage(rig, superCash: 1000);
        s.Count.SetCount(7);   // the 8th salvage; rows end at the 3rd
        // With one owned trophy the count term is 1, so the price equals the factor itself, 4 from
        // the last row.
        Assert.Equal(4, s.Controller.GetTrophySalvagePrice(Trophy.WorkstationPower));
    }

    /// <summary>
    /// Each case damages one fresh table. The three imports share a lambda, so whichever meets the
    /// fault has to throw during `Initialize`, before a rule reads the table.
    /// </summary>
    [Theory]
    [InlineData("missing trophy")]
    [InlineData("walking speed weighs 0")]
    [InlineData("missing unlock row")]
    [InlineData("level gap")]
    public void Reading_the_tables_refuses_what_the_rules_would_fail_on(string fault)
    {
        var levels = TrophyRig.LevelTable();
        var trophies = TrophyRig.TrophiesTable();
        var unlock = TrophyRig.UnlockTable();
        switch (fault)
        {
            case "missing trophy": trophies.Params.RemoveAll(p => p.Id == (int)Trophy.WorkstationLevelUpDiscount); break;
            case "walking speed weighs 0": trophies.Params.Single(p => p.Id == 6).WeightDrop = 0; break;
            case "missing unlock row": unlock.Params.RemoveAll(p => p.TrophiesAmount == 11); break;
            // The rows start at level 0, so index 2 is level 2; levels 0, 1 and 3 remain.
            case "level gap": levels.Params.RemoveAt(2); break;
        }
        var ex = Assert.Throws<BalancingTableException>(() =>
        {
            new TrophyImporter(levels).Initialize();
            new TrophiesImporter(trophies).Initialize();
            new TrophiesUnlockImporter(unlock).Initialize();
        });
        Assert.Contains("Balancing/Troph", ex.Message);
    }

    [Fact]
    public void The_shipped_tables_load_and_a_new_games_first_trophy_costs_the_first_row()
    {
        var set = new BalancingTableLoader(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot)).LoadAll();
        var tables = TrophyTables.Load(set);
        Assert.True(tables.Levels.MaxEntry >= 2);
        // An unowned trophy takes the level-0 effect, so a value other than 1 would change the
        // game without the trophy being owned.
        Assert.All(Enum.GetValues<Trophy>(), t => Assert.Equal(1f, tables.Levels.GetTrophyEffect(t, 0)));
        Assert.True(tables.Unlock.GetCost(1) > 0);
        var folder = Game.Tests.Core.Balancing.BalancingDataGeneratorTests.SourceBalancingFolder();
        // The files are compared as exact text, so a hand edit to a table or a differing line
        // ending fails here. Change the generator and run it instead of editing its output.
        foreach (var (name, text) in BalancingData.TrophyGenerator.GenerateFiles())
            Assert.True(File.ReadAllText(Path.Combine(folder, name)) == text, $"{name} differs from the generator's output; run tools/BalancingData");
    }

    /// <summary>
    /// The skill gets two level rows, both with the rarity as second parameter: first the neutral
    /// 1, which would add 1 − 1 = 0 to the boost, then `param1`. `UpdateLevel(1)` selects the
    /// second.
    /// </summary>
    private static TrophyBoostSecondarySkillModel SecondarySkill(int id, double param1, TrophyRarity rarity)
    {
        var t = new SkillTables((id, SkillType.TrophyBoostSecondary, -1000, [[1, (int)rarity], [param1, (int)rarity]]));
        var skill = new TrophyBoostSecondarySkillModel(id, t.Skills, t.Levels);
        skill.UpdateLevel(1);
        return skill;
    }

    /// <summary>
    /// Both models start unset over savegames of their own; the controllers watch the bundle's
    /// ownership and level models and set them from there.
    /// </summary>
    private static (BoughtAtLeastOneTrophyModel Bought, UpgradeAtLeastOneTrophyModel Upgraded) Flags(TrophyRig rig)
    {
        var bought = new BoughtAtLeastOneTrophyModel(new OwnershipSavegame(SavegameBuilder.CreateOwnershipSavegameData(false))).AddTo(rig.Disposer);
        var upgraded = new UpgradeAtLeastOneTrophyModel(new LevelSavegame(SavegameBuilder.CreateLevelSavegameData(0))).AddTo(rig.Disposer);
        new BoughtAtLeastOneTrophyController(bought, rig.Bundle.TrophyOwnershipModels.Values).AddTo(rig.Disposer);
        new UpgradeAtLeastOneTrophyController(upgraded, rig.Bundle.TrophyLevelModels.Values).AddTo(rig.Disposer);
        return (bought, upgraded);
    }

    private sealed record SalvageParts(TrophySalvageController Controller, TrophyPurchaseModel Selected, CountModel Count, SuperCashModel SuperCash, RecordingPanel Panel);

    /// <summary>
    /// The controller gets the bundle's trophy models and the rig's stars and bus, so its effects
    /// show in the rig, and the count wraps the rig's own savegame. `selected` is a separate model,
    /// so choosing a trophy to salvage does not touch the one for sale.
    /// </summary>
    private static SalvageParts Salvage(TrophyRig rig, double superCash)
    {
        var cash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData())).AddTo(rig.Disposer);
        cash.SetAmount(superCash);
        var count = new CountModel(rig.Set.TrophySalvageCountSavegame).AddTo(rig.Disposer);
        var selected = new TrophyPurchaseModel().AddTo(rig.Disposer);
        var panel = new RecordingPanel();
        var controller = new TrophySalvageController(rig.Bundle.TrophyOwnershipModels, rig.Bundle.TrophyLevelModels, rig.Bundle.TrophySalvagePriceModels,
            rig.Bundle.TrophySalvageRewardCashModels, new TrophySalvageModel(rig.Tables.Salvaging), cash, new DefaultCurrencyController(cash), count,
            new CountController(count), rig.Tables.Unlock, selected, rig.StarsController, panel, rig.Bus, rig.Bundle.TrophyOffersBoughtCountModel,
            rig.Bundle.BarrierTrophyOfferOwnershipModel).AddTo(rig.Disposer);
        return new SalvageParts(controller, selected, count, cash, panel);
    }

    /// <summary>
    /// Closing leaves no trace here, so a test sees it only through the bus event. `Opened` goes up
    /// before `OnOpened` runs, so the callback already sees the new count.
    /// </summary>
    private sealed class RecordingPanel : IVisibleController
    {
        public int Opened { get; private set; }
        public Action? OnOpened { get; set; }
        public void Open() { Opened++; OnOpened?.Invoke(); }
        public void Close(CloseSource closeSource) { }
    }
}
