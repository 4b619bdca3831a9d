/*
 * Tests the numbers behind a transporter's pace: load time, walking speed, and the factors that
 * change them. The speed models read a table by level, and a TransporterController pushes level,
 * skill and trophy changes into them, so a test changes one source and reads the models straight
 * afterwards. Building wires that group without a factory, using a table that grows linearly so
 * that expected values are easy to work out. The remaining tests use the logistics fixture for a
 * walk at speed zero and the importers for missing tables or rows.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Logistics;
using R3;

namespace Game.Tests.Transport;

/// <summary>Load times, walking times and the boosts of a building's shared transporter models.</summary>
public class TransporterSpeedTests
{
    /// <summary>
    /// 0.1 / 10 would be 0.01 s and is raised to 0.4 s, 6 / 2 is 3 s, and an amount of zero is
    /// exempt from the minimum.
    /// </summary>
    [Theory]
    [InlineData(0.1, 10, 0.4)]   // a tiny load still takes the minimum
    [InlineData(6, 2, 3)]
    [InlineData(0, 5, 0)]        // nothing to load takes no time
    public void Load_time_is_amount_over_speed_with_a_minimum_for_any_load(double amount, double speed, double expected)
    {
        var model = new TransporterModel();
        var seen = new List<double>();
        // Subscribing delivers the current value at once, which is the first of the three entries
        // counted below; the two equal updates supply the others.
        using var sub = model.LoadTime.Subscribe(seen.Add);
        model.UpdateLoadTimeForCurrentLevel(amount, speed);
        model.UpdateLoadTimeForCurrentLevel(amount, speed);
        Assert.Equal(expected, model.LoadTime.CurrentValue, 9);
        Assert.Equal(3, seen.Count);   // every step notifies, even with the same time
    }

    /// <summary>
    /// Values are the base times the level, so level 3 gives three times the level 1 value in all
    /// three tables.
    /// </summary>
    private sealed class Table(double moving, double loading, double capacity) : IMovementData, ILoadingData, ICapacityData
    {
        public double GetMovingSpeed(int level) => moving * level;
        public double GetLoadingSpeed(int level) => loading * level;
        public double GetCapacity(int level) => capacity * level;
    }

    /// <summary>
    /// Returns the models together with the sources that influence them. The skill doubles speed
    /// while active, and the trophy factor of 1.5 counts only once it is owned.
    /// </summary>
    private static (MoveModel Move, LoadModel Load, CapacityModel Capacity, LevelModel Level, WorkFasterSkillModel Skill, Game.Tests.Prestige.Trophies.FixedTrophyEffect Trophy, OwnershipModel Owned)
        Building(double moving = 2, int level = 1)
    {
        var table = new Table(moving, 5, 10);
        var move = new MoveModel(table);
        var load = new LoadModel(table);
        var capacity = new CapacityModel(table);
        var levelModel = new LevelModel(new LevelTable(), new LevelTable(), new DefaultBigUpgradeData(BigUpgradeType.ExtraTransporter),
            new LevelSavegame(new LevelSavegameData { Level = level }));
        var skill = Game.Tests.Skills.SkillTables.RedBell(2);
        var trophy = new Game.Tests.Prestige.Trophies.FixedTrophyEffect(1.5);
        var owned = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData()));
        // The controller is not kept: its work is to connect the sources to the models, and the
        // tests observe it through the models alone.
        _ = new TransporterController(capacity, load, move, levelModel, skill, walkingSpeedTrophy: trophy, walkingSpeedOwnership: owned);
        return (move, load, capacity, levelModel, skill, trophy, owned);
    }

    /// <summary>
    /// Stands in for both tables the level model asks for. Entries exist for levels 1 to 10, which
    /// leaves room for the jump to level 3.
    /// </summary>
    private sealed class LevelTable : ICostData, IEntryCheckData
    {
        public double GetCost(int id) => id;
        public bool HasEntry(int id) => id is >= 1 and <= 10;
        public int MaxEntry => 10;
    }

    [Fact]
    public void Walking_speed_follows_level_work_faster_and_owned_trophies_only()
    {
        var b = Building(moving: 2);
        Assert.Equal(0.5, b.Move.TimeToMoveOneSlot.CurrentValue, 9);

        // The walk goes from 2 to 4 slots per second, so a slot takes 0.25 s, while
        // GetValueAtLevel keeps the plain table value of 2.
        b.Skill.SetActive(true, 1);                             // work-faster: the walk, not the level-up preview
        Assert.Equal(0.25, b.Move.TimeToMoveOneSlot.CurrentValue, 9);
        Assert.Equal(2, b.Move.GetValueAtLevel(1), 9);
        // The skill also reaches loading: the table gives 5 at level 1, doubled to 10.
        Assert.Equal(10, b.Load.LoadSpeed.CurrentValue, 9);
        b.Skill.SetActive(false, 1);

        b.Owned.SetIsPurchased(true);                           // owned trophy 1.5
        Assert.Equal(3, b.Move.MovementSpeed.CurrentValue, 9);
        // The trophy is owned at this point, so 2 × 2 = 4 shows without another purchase or level
        // change.
        b.Trophy.SetSecondaryFactor(2);                         // a changed trophy factor re-applies at once
        Assert.Equal(4, b.Move.MovementSpeed.CurrentValue, 9);
        b.Owned.SetIsPurchased(false);
        Assert.Equal(2, b.Move.MovementSpeed.CurrentValue, 9);

        // A factor of 0.8 would give 1.6; factors below 1 count as 1.
        b.Move.SetSkillBoostFactor(0.8);                        // a weak skill never slows below the table
        Assert.Equal(2, b.Move.MovementSpeed.CurrentValue, 9);

        // Skill and trophy are off again and the weak factor has no effect, so these are bare
        // table values: 2 × 3, 5 × 3 and 10 × 3.
        b.Level.UpdateLevel(3);                                 // a level recomputes all three models
        Assert.Equal((6.0, 15.0, 30.0), (b.Move.MovementSpeed.CurrentValue, b.Load.LoadSpeed.CurrentValue, b.Capacity.Capacity.CurrentValue));
    }

    [Fact]
    public void A_speed_of_zero_makes_the_walk_endless_and_the_transporter_waits_instead_of_crashing()
    {
        using var l = new LogisticsFixture(warehouse: LogisticsFixture.Warehouse(10, 0, 5));
        Assert.True(double.IsPositiveInfinity(l.Logistics.Warehouse.MoveModel.TimeToMoveOneSlot.CurrentValue));
        var t = l.WarehouseTransporter();
        t.StateMachine.Click();
        l.F.Host.RunFor(60);
        // Slot is already 1 because it names the target as soon as the walk begins; after 60 s the
        // transporter has still not arrived.
        Assert.Equal((TransporterState.Walking, 1), (t.StateModel.State.CurrentValue, t.Model.Slot.CurrentValue));
    }

    [Fact]
    public void Importers_name_the_missing_table()
    {
        Assert.Equal("entity is null.", Assert.Throws<ArgumentException>(() => new WarehouseTransporterImporter(null)).Message);
        Assert.Equal("_entity is null.", Assert.Throws<ArgumentException>(() => new MarketTransporterImporter(null)).Message);
        var importer = new WarehouseTransporterImporter(LogisticsFixture.Warehouse(12, 2, 4));
        importer.Initialize();
        Assert.Equal((12.0, 2.0, 4.0), (importer.GetCapacity(1), importer.GetMovingSpeed(1), importer.GetLoadingSpeed(1)));
        // The table has a single row. A level beyond it throws here, unlike the rate preview,
        // which falls back to the maximum level.
        Assert.Throws<KeyNotFoundException>(() => importer.GetCapacity(2));
    }
}
