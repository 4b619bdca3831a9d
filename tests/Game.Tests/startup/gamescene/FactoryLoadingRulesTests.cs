/*
 * Checks three choices on savegame objects built in memory, without a scene: the cash model of an
 * event district, the factory that comes next, and the skill of the first factory. The helpers let
 * SavegameBuilder create a new game's data and then overwrite cash and skills. Payload hands out
 * the finished wrapper, while PayloadData hands out the raw data, so that a test can compare the
 * stored list with the wrapper over it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Savegame;

namespace Game.Tests.Startup.GameScene;

/// <summary>
/// The choices the loading groups make that the old wiring got wrong: whose cash an event district uses, which
/// factory comes next, and which skill the change-factory group levels.
/// </summary>
public sealed class FactoryLoadingRulesTests
{
    /// <summary>A new game's payload with the first district's and one event district's cash, and the given saved skills.</summary>
    private static PayloadSavegameData PayloadData(params int[] skillIds)
    {
        using var kit = new SavegameKit();
        var data = new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock).CreatePayloadSavegameData();
        // Replaces the whole list, so the skills stand in the order of the ids given, and no ids
        // means no saved skills.
        data.SkillTreeSavegameData!.AllSkills = skillIds.Select(id => new SkillSavegameData { Id = id, LevelSavegameData = new LevelSavegameData() }).ToList();
        return data;
    }

    private static PayloadSavegame Payload(double generalCash, double eventCash, params int[] skillIds)
    {
        using var kit = new SavegameKit();
        var builder = new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock);
        var data = builder.CreatePayloadSavegameData();
        // Single throws if district 1 is missing or doubled, so a changed new-game layout fails
        // here and not in a later assert.
        data.AllDistrictsSavegameData!.AllDistricts!.Single(d => d.DistrictId == 1).CurrencySavegameData!.Amount = generalCash;
        // The cast drops any fraction of eventCash: 70.5 would be stored as 70. The list is
        // replaced, so the food event district is the only event district in the save.
        data.AllDistrictsSavegameData.AllEventDistricts = [builder.CreateDistrictSavegameData((long)eventCash, District.FoodEventDistrict)];
        data.SkillTreeSavegameData!.AllSkills = skillIds.Select(id => new SkillSavegameData { Id = id, LevelSavegameData = new LevelSavegameData() }).ToList();
        // The wrapper is made last, over data that is already complete, so no test depends on it
        // noticing later edits.
        return new PayloadSavegame(data);
    }

    [Fact]
    public void Without_a_running_event_an_event_districts_earnings_stay_in_memory_and_the_first_districts_saved_cash_is_untouched()
    {
        var payload = Payload(generalCash: 500, eventCash: 70);
        var general = payload.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame;

        var cash = EventDistrictCash.Create(payload, District.FoodEventDistrict, hasValidEventFactorySavegame: false);
        new CashController(cash).Earn(250, CurrencyGainLocation.UnTracked);

        // The in-memory cash starts at 0, not at the saved 70: earning 250 gives 250 and not 320.
        Assert.Equal(250, cash.Amount.CurrentValue);
        Assert.Equal(500, general.Amount.Value);
        Assert.Equal(70, payload.GetDistrictSavegame(District.FoodEventDistrict)!.CurrencySavegame.Amount.Value);
    }

    [Fact]
    public void With_a_running_event_an_event_district_earns_into_its_own_saved_cash()
    {
        var payload = Payload(generalCash: 500, eventCash: 70);

        var cash = EventDistrictCash.Create(payload, District.FoodEventDistrict, hasValidEventFactorySavegame: true);
        new CashController(cash).Earn(30, CurrencyGainLocation.UnTracked);

        // The model writes through to the save: 70 saved plus 30 earned is 100.
        Assert.Equal(100, payload.GetDistrictSavegame(District.FoodEventDistrict)!.CurrencySavegame.Amount.Value);
        Assert.Equal(500, payload.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame.Amount.Value);
        // A district that is not an event district is refused even when the event savegame is
        // valid.
        Assert.Throws<ArgumentException>(() => EventDistrictCash.Create(payload, District.GeneralDistrict, true));
    }

    /// <summary>
    /// The cases cover a step within a district, the step from the last factory of district 1 to
    /// the first of district 2, and two ends without a successor: the last regular factory here and
    /// an event factory.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory)]
    [InlineData(Factory.D1_F1_CopperFactory, Factory.D1_F2_OilBarrelFactory)]
    [InlineData(Factory.D1_F5_AluminiumFactory, Factory.D2_F0_PipesFactory)]
    [InlineData(Factory.D2_F0_PipesFactory, Factory.D2_F1_TurbineFactory)]
    [InlineData(Factory.D6_F5_ElectricDeviceFactory, null)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, null)]
    public void The_next_factory_follows_the_unlock_order_not_the_factory_value_plus_one(Factory from, Factory? expected)
    {
        Assert.Equal(expected, FactoryOrder.GetNextFactory(from));
    }

    [Fact]
    public void The_change_factory_group_levels_the_first_factorys_own_skill_with_the_general_districts_cash_from_any_district()
    {
        // The second district's work-faster skill (2001) comes first: a lookup by the loaded factory would take it.
        var payload = Payload(generalCash: 10, eventCash: 0, 2001, 1001, 1002);
        // Two separate models over separate data, so the identity check below can tell which one
        // CashOf picked.
        var general = new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.GeneralDistrict);
        var second = new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.AutomotiveDistrict);

        var skill = FactoryOneSkill.Select(payload);

        Assert.Equal(1001, skill.SkillId);
        // Index 1 because 2001 was saved first. The skill must hold the payload's own entry, since
        // levels gained on a copy would not reach the save.
        Assert.Same(payload.SkillTreeSavegame.AllSkills[1], skill.Savegame);
        // The general district is put second in the dictionary, so taking the first entry would
        // fail.
        Assert.Same(general, skill.CashOf(new Dictionary<District, CashModel> { [District.AutomotiveDistrict] = second, [District.GeneralDistrict] = general }));
    }

    [Fact]
    public void A_save_written_before_the_skills_existed_gets_the_first_factorys_skill_at_level_0_and_keeps_it()
    {
        // Only 2001 is saved, so Select has to create 1001 itself. The raw data is kept at hand to
        // check the stored list too.
        var data = PayloadData(2001);
        var payload = new PayloadSavegame(data);

        var skill = FactoryOneSkill.Select(payload);

        Assert.Equal(0, skill.Savegame.LevelSavegame.Level.Value);
        // The second call must find the entry the first one added; adding again would make the
        // lists below 2001, 1001, 1001.
        Assert.Same(skill.Savegame, FactoryOneSkill.Select(payload).Savegame);
        // The stored list holds it too, so the next save writes it.
        Assert.Equal([2001, 1001], data.SkillTreeSavegameData!.AllSkills!.Select(s => s.Id));
        // The wrapper's list and the stored list must stay in step, with the new skill appended
        // after the existing one.
        Assert.Equal([2001, 1001], payload.SkillTreeSavegame.AllSkills.Select(s => s.Id.Value));
    }
}
