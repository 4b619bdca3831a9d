/*
 * Checks how balancing importers turn table rows into lookups for worker abilities, hiring,
 * rerolls and levels. The small tests feed hand-made rows so that a wrong column, gap or duplicate
 * shows up in the result, and the last ones load the shipped tables. A table importer takes its
 * entity in the constructor and is read after Initialize, which is also where duplicate worker and
 * reroll rows are rejected. Ability data is looked up by rarity first, then by ability and level.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Balancing.Init;
using BalancingData;
using Game.Tests.Core.Balancing;

namespace Game.Tests.Workers;

public sealed class WorkerBalancingTests
{
    private static WorkerAbilityImporter Abilities(params (int Level, double Regular, double Epic)[] rows)
    {
        // The four power columns differ on purpose: -1 and -2 stand in the common and rare
        // columns, so a read from the wrong one can't pass for a regular or epic value.
        var levels = new WorkerAbilityLevelsEntity
        {
            Params = rows.Select(r => new WorkerAbilityLevelsEntity.Param
            {
                WorkerAbilityId = (int)WorkerAbility.WorkstationSpeedBoost, Level = r.Level, RegularPowerFactor = r.Regular,
                CommonPowerFactor = -1, RarePowerFactor = -2, EpicPowerFactor = r.Epic,
            }).ToList(),
        };
        // Duration and cooldown also differ by rarity, so 10, 11, 30 and 31 each point to one
        // column.
        var durations = new WorkerAbilityDurationsEntity
        {
            Params = [new() { WorkerAbilityId = (int)WorkerAbility.WorkstationSpeedBoost, RegularDurationSeconds = 10, RegularCooldownSeconds = 11,
                EpicDurationSeconds = 30, EpicCooldownSeconds = 31 }],
        };
        var importer = new WorkerAbilityImporter(levels, durations);
        importer.Initialize();
        return importer;
    }

    [Fact]
    public void Legendary_workers_read_the_epic_columns_for_power_effect_and_cooldown()
    {
        // A single level 0 row with 1 as regular and 5 as epic factor. Legendary has no column of
        // its own, so its lookup must give 5, with 30 and 31 for the times.
        var importer = Abilities((0, 1, 5));
        const int speed = (int)WorkerAbility.WorkstationSpeedBoost;

        Assert.Equal(5, importer.GetWorkerAbilityLevelData(WorkerRarity.Legendary).GetPowerFactor(WorkerAbility.WorkstationSpeedBoost, 0));
        Assert.Equal(30, importer.GetEffectDurationData(WorkerRarity.Legendary).GetDurationInSeconds(speed));
        Assert.Equal(31, importer.GetCooldownDurationData(WorkerRarity.Legendary).GetDurationInSeconds(speed));
        Assert.Equal(11, importer.GetCooldownDurationData(WorkerRarity.Regular).GetDurationInSeconds(speed));
        // Asking twice for one rarity returns the same object, so callers share it and no new
        // lookup is built per call.
        Assert.Same(importer.GetWorkerAbilityLevelData(WorkerRarity.Rare), importer.GetWorkerAbilityLevelData(WorkerRarity.Rare));
        Assert.Equal("workerRarity", Assert.Throws<ArgumentOutOfRangeException>(() => importer.GetEffectDurationData((WorkerRarity)5)).ParamName);
    }

    [Theory]
    [InlineData(25, 10.0)]
    [InlineData(3, 3.0)]
    [InlineData(0, 0.0)]
    public void Levels_above_the_highest_row_read_that_row(int level, double expected)
    {
        // Rows 0 to 10 hold their own level as the factor, so the result names the row that was
        // read: level 25 gives 10, while 3 and 0 give their own rows.
        var importer = Abilities(Enumerable.Range(0, 11).Select(l => (l, (double)l, 0.0)).ToArray());
        Assert.Equal(expected, importer.GetWorkerAbilityLevelData(WorkerRarity.Regular).GetPowerFactor(WorkerAbility.WorkstationSpeedBoost, level));
    }

    [Fact]
    public void Missing_levels_abilities_and_duplicate_rows_fail()
    {
        // The highest row is 10, so level 3 is not above the table but in a gap between 0 and 5.
        // It throws instead of taking a neighbour's value; falling back to a row applies only
        // beyond the highest one.
        var gaps = Abilities((0, 1, 1), (5, 2, 2), (10, 3, 3)).GetWorkerAbilityLevelData(WorkerRarity.Regular);
        Assert.Throws<KeyNotFoundException>(() => gaps.GetPowerFactor(WorkerAbility.WorkstationSpeedBoost, 3));
        Assert.Throws<KeyNotFoundException>(() => gaps.GetPowerFactor(WorkerAbility.BeamToMarket, 0));
        // Abilities initialises the importer itself, so the duplicate level 1 fails inside the
        // helper and the whole call is wrapped.
        Assert.Throws<ArgumentException>(() => Abilities((1, 1, 1), (1, 2, 2)));

        // Constructed outside the assertion: the constructor accepts the duplicate id, and
        // Initialize is what throws.
        var workers = new WorkerImporter(new SuperWorkerEntity { Params = [new() { Id = 100 }, new() { Id = 100 }] });
        Assert.Throws<ArgumentException>(workers.Initialize);
        var rerolls = new WorkerRerollCostImporter(new WorkerRerollCostEntity { Params = [new() { Step = 0 }, new() { Step = 0 }] });
        Assert.Throws<ArgumentException>(rerolls.Initialize);
    }

    [Fact]
    public void The_hiring_ladder_has_one_entry_per_row_and_regular_workers_have_levels_0_and_1_for_free()
    {
        // Hiring rows carry no step number here, so their position is the entry: three rows give
        // entries 0 to 2, and GetCost(1) is the second row, 7. HasEntry answers false on both
        // sides of that range, while GetCost(3) throws.
        var hiring = new WorkerHiringCostImporter(new WorkerHiringCostEntity { Params = [new() { HiringCost = 5 }, new() { HiringCost = 7 }, new() { HiringCost = 9 }] });
        hiring.Initialize();
        Assert.Equal(2, hiring.MaxEntry);
        Assert.Equal([false, true, true, true, false], new[] { -1, 0, 1, 2, 3 }.Select(hiring.HasEntry));
        Assert.Equal(7, hiring.GetCost(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => hiring.GetCost(3));

        // Needs neither a table nor Initialize. Its entries end at 1 and that level costs 0, so a
        // regular worker can't be levelled further.
        var regular = new RegularWorkerLevelImporter();
        Assert.Equal(1, regular.MaxEntry);
        Assert.True(regular.HasEntry(1));
        Assert.False(regular.HasEntry(2));
        Assert.Equal(0, regular.GetCost(1));
        Assert.False(regular.IsBigUpgrade(1));
        Assert.Throws<NotImplementedException>(() => regular.NextBigUpgrade(0));
    }

    [Fact]
    public void The_shipped_worker_tables_are_the_generator_output_and_cover_every_id_and_level_0_of_every_ability()
    {
        // The comparison covers the whole text, so a hand edit to a shipped table fails here even
        // when its values are valid. Change the generator and regenerate instead.
        foreach (var (name, text) in WorkerGenerator.GenerateFiles())
        {
            var path = Path.Combine(BalancingDataGeneratorTests.SourceBalancingFolder(), name);
            Assert.True(File.ReadAllText(path) == text, $"{name} differs from the worker generator's output; regenerate it");
        }
        var tables = Game.Tests.Savegame.SavegameKit.TableSet.Value;
        var workers = new WorkerImporter(tables.Get<SuperWorkerEntity>());
        workers.Initialize();
        var abilities = new WorkerAbilityImporter(tables.Get<WorkerAbilityLevelsEntity>(), tables.Get<WorkerAbilityDurationsEntity>());
        abilities.Initialize();
        foreach (var id in Enum.GetValues<WorkerId>().Where(i => i != WorkerId.None))
        {
            var rarity = workers.GetRarity(id);
            // Regular rarity and not being a super worker must agree in both directions, for each
            // id but None.
            Assert.Equal(!id.IsSuperWorker(), rarity == WorkerRarity.Regular);
            // The result is dropped because the call is the check: a missing ability or level 0
            // row throws KeyNotFoundException and fails the test.
            abilities.GetWorkerAbilityLevelData(rarity).GetPowerFactor(workers.GetAbility(id), 0);
            abilities.GetCooldownDurationData(rarity).GetDurationInSeconds((int)workers.GetAbility(id));
        }
        var reroll = new WorkerRerollCostImporter(tables.Get<WorkerRerollCostEntity>());
        reroll.Initialize();
        // A price of 0 at the first step would make rerolls free, so it has to be positive.
        Assert.True(reroll.GetCost(0) > 0);
    }

    /// <summary>The production, the renderers and the warehouse activation recognise these workers by id, so the shipped table must give them these abilities.</summary>
    [Theory]
    [InlineData(WorkerId.E_KingCurtis, WorkerAbility.BoostedOutputStorage)]
    [InlineData(WorkerId.L_DrGenius, WorkerAbility.ImportPipeline)]
    [InlineData(WorkerId.E_Xenon, WorkerAbility.BeamToMarket)]
    [InlineData(WorkerId.E_FreddyFrosting, WorkerAbility.EpicProductionSellValueBoost)]
    public void The_special_abilities_belong_to_the_workers_drawn_for_them(WorkerId id, WorkerAbility ability)
    {
        var workers = new WorkerImporter(Game.Tests.Savegame.SavegameKit.TableSet.Value.Get<SuperWorkerEntity>());
        workers.Initialize();
        // Checks from worker to ability. For the two abilities named below, the scan over the ids
        // also checks the reverse, so giving ImportPipeline to a second worker fails the
        // L_DrGenius case even though his own row is unchanged.
        Assert.Equal(ability, workers.GetAbility(id));
        // The chest and the pipeline are his and the VIP's alone: another worker with them would collect nothing or need no workstation.
        if (ability is WorkerAbility.BoostedOutputStorage or WorkerAbility.ImportPipeline)
            Assert.Equal([id], Enum.GetValues<WorkerId>().Where(i => i != WorkerId.None && workers.GetAbility(i) == ability));
    }
}
