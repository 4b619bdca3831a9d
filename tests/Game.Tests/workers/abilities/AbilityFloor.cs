/*
 * Provides the ability tests with two test doubles and a factory floor driven by a headless clock.
 * AbilityFloor first writes its workstations into the fixture's savegame, then builds the
 * production floor from that save, and last adds the logistics, which take their slots, resources
 * and cash controller from the floor. Clock, event bus and cash come from the one fixture F, so
 * workers and floor react to the same time and the same balance.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Workers.Abilities;

/// <summary>A worker's ability model whose power and effect length a test sets.</summary>
internal sealed class FixedAbilityModel(WorkerAbility ability, double power, double effectSeconds = 30, WorkerId id = WorkerId.N_Ben) : IWorkerAbilityModel
{
    private readonly ReactiveProperty<WorkerAbility> _ability = new(ability);
    /// <summary>
    /// Power and AbilityPowerFactor are the same object, so setting Power.Value in a test reaches
    /// code that reads or observes the factor through the interface.
    /// </summary>
    public ReactiveProperty<double> Power { get; } = new(power);
    public ReadOnlyReactiveProperty<WorkerId> WorkerId { get; } = new ReactiveProperty<WorkerId>(id);
    public ReadOnlyReactiveProperty<WorkerAbility> Ability => _ability;
    public ReadOnlyReactiveProperty<double> AbilityPowerFactor => Power;
    public void SetWorkerAbility(WorkerAbility value) => _ability.Value = value;
    public void SetAbilityLevel(int level) { }
    /// <summary>
    /// The level is ignored, as SetAbilityLevel does nothing: the current Power is the answer for
    /// any level.
    /// </summary>
    public double GetAbilityPowerFactorAtLevel(int level) => Power.Value;
    public double GetEffectDurationSeconds() => effectSeconds;
}

/// <summary>A renderer that records how it was switched and fired.</summary>
internal sealed class RecordingRenderer : IWorkerAbilityRenderer
{
    public List<bool> Switched { get; } = [];
    public int Triggers { get; private set; }
    /// <summary>
    /// The last switch decides; a renderer that was never switched counts as off, and the count
    /// check keeps the index from failing on an empty list.
    /// </summary>
    public bool IsOn => Switched.Count > 0 && Switched[^1];
    public void SetActive(bool active) => Switched.Add(active);
    public void Trigger() => Triggers++;
    public void Dispose() { }
}

/// <summary>
/// The first factory with <c>workstations</c> filled slots, its warehouse and market, and the workers of
/// <see cref="WorkersFixture"/> on the same headless clock.
/// </summary>
internal sealed class AbilityFloor : IDisposable
{
    public AbilityFloor(int workstations = 4)
    {
        var tables = SavegameKit.TableSet.Value;
        var save = F.FactorySavegame;
        // Starts at 2, so only the slots after the first are added here: 4 workstations add slots
        // 2, 3 and 4, while 1 adds none. The slot level is then set to the same number, and both
        // must be in the save before the floor is built from it.
        for (var slot = 2; slot <= workstations; slot++)
        {
            save.SlotsSavegame.AddWorkstationSavegameData(F.Builder.CreateWorkstationSavegameData(F.Factory, slot));
            save.SlotsSavegame.AddWorkstationRecordSavegameData(F.Builder.CreateWorkstationRecordSavegameData(slot));
        }
        save.SlotsSavegame.LevelSavegame.Level.Value = workstations;
        Floor = new ProductionFloorAssembly(tables, F.Factory, save, F.Builder, F.Ui.Host.Clock, F.Bus, new RecordingSavegameLogger(), F.Cash, F.SuperCash,
            frameProvider: F.Ui.Host.FrameRunner);
        Logistics = Floor.Add(new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = F.Factory, EventBus = F.Bus, TimeProvider = F.Ui.Host.Clock, ResourceData = Floor.Resources, FactorySavegame = save,
            SlotsModel = Floor.Slots, SlotsController = Floor.SlotsController, CashModel = F.Cash, CashController = Floor.CashController,
            WorkFasterSkill = Floor.Shared.WorkFasterSkill,
            WarehouseTable = tables.Get<WarehouseEntity>(), MarketTable = tables.Get<MarketEntity>(), MiscTable = tables.Get<MiscEntity>(),
            EventWarehouseTable = tables.GetEvent<WarehouseEntity>(), EventMarketTable = tables.GetEvent<MarketEntity>(),
        }));
    }

    /// <summary>
    /// Set by an initializer, so it exists before the constructor body reads it.
    /// </summary>
    public WorkersFixture F { get; } = new();
    public ProductionFloorAssembly Floor { get; }
    public FactoryLogistics Logistics { get; }
    public WorkstationParts Workstation(int slot) => Floor.SlotsController.GetWorkstation(slot);

    /// <summary>A hired worker of the roster, assigned at <paramref name="slot"/> of the loaded factory.</summary>
    public WorkerAssignmentModel AssignedAt(int slot, int position = 0)
    {
        // Positions count from 0, while hiring is given position + 1, so position 0 asks for 1. A
        // worker already unlocked is not hired again, which lets a test call this twice to move
        // the same worker.
        if (!F.Regular[position].WorkerModel.IsUnlocked.CurrentValue) F.HireWithCash(position + 1);
        var assignment = F.Assignment(position);
        assignment.SetAssignment(F.Factory, slot);
        return assignment;
    }

    public void Dispose()
    {
        // The floor goes first because it works on the fixture's bus, clock and cash.
        Floor.Dispose();
        F.Dispose();
    }
}
