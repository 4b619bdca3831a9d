/*
 * Prepares a factory with a chosen number of workstations for benchmarks. The constructor loads
 * the balancing tables and builds the save data from them; the caller may then change that data
 * through Savegame, and BuildFloor assembles the production from it. Time and frames come from the
 * host passed in, which the caller owns and has to keep alive while the floor is in use. The two
 * private classes fill in services the builder and the floor require, without doing any work.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Assets;
using Engine.Runtime;
using LogLevel = _Scripts.Core.Services.Logging.LogLevel;

namespace Brightworks.Benchmarks;

/// <summary>
/// The first factory's save data with a given number of unlocked workstations, over the shipped tables, and the
/// production floor built from it on a headless host: what the factory-floor benchmarks measure.
/// </summary>
internal sealed class BenchmarkFactoryFloor
{
    /// <summary>
    /// The save data, its workstations and the floor all use this one value, so they describe the
    /// same factory.
    /// </summary>
    public const Factory Factory = _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory;

    public BenchmarkFactoryFloor(HeadlessHost host, int workstations)
    {
        Host = host;
        Tables = new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll();
        Builder = new SavegameBuilder(new NoMetaData(), new TimeService(host.Clock), new BalancingSavegameBuilderData(Tables));
        Savegame = new FactorySavegame(Builder.CreateFactorySavegameData(Factory.ToDistrict(), Factory, true));
        var slots = Savegame.SlotsSavegame;
        // Starts at slot 2, so a count of 5 adds slots 2 to 5, and a count of 1 adds nothing to
        // what the new factory data already holds. Each slot gets its workstation and its record
        // together.
        for (var slot = 2; slot <= workstations; slot++)
        {
            slots.AddWorkstationSavegameData(Builder.CreateWorkstationSavegameData(Factory, slot));
            slots.AddWorkstationRecordSavegameData(Builder.CreateWorkstationRecordSavegameData(slot));
        }
        // The level is set to the workstation count so that it agrees with the slots added above.
        slots.LevelSavegame.Level.Value = workstations;
    }

    public HeadlessHost Host { get; }
    public BalancingTableSet Tables { get; }
    public SavegameBuilder Builder { get; }
    public FactorySavegame Savegame { get; }

    /// <summary>Builds the production of the save data as it stands (set building levels and managers first).</summary>
    public ProductionFloorAssembly BuildFloor()
    {
        // Every call makes new currency models and a new event bus, but the save data, tables and
        // builder are shared, so two floors built from one instance work on the same save data.
        var cash = new CashModel(new CurrencySavegame(new CurrencySavegameData()), Factory.ToDistrict());
        var superCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData()));
        // Clock and frame provider both belong to the host, so the floor's time and frames come
        // from one source.
        return new ProductionFloorAssembly(Tables, Factory, Savegame, Builder, Host.Clock, new ReactiveEventBus(), new SilentLogger(), cash, superCash,
            frameProvider: Host.FrameRunner);
    }

    /// <summary>
    /// The builder needs a setter for meta data; these empty methods leave the data as it was
    /// passed in.
    /// </summary>
    private sealed class NoMetaData : ISavegameMetaDataSetter
    {
        public void SetCreationMetaData(MetaSavegameData metaSavegameData) { }
        public void SetMetaDataBeforeSave(MetaSavegameData metaSavegameData, string stringToHash, PayloadSavegameData payloadSavegameData) { }
    }

    private sealed class SilentLogger : ILogger
    {
        public LogLevel LogLevel { get; set; } = LogLevel.None;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) { }
        /// <summary>
        /// Answers false whatever LogLevel is set to, so a caller that asks first can spare itself
        /// building the message.
        /// </summary>
        public bool LogEnabled(LogLevel level) => false;
    }
}
