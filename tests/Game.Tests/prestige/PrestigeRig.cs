/*
 * Builds a new game's payload and wires one factory's prestige objects over it, so a test can act
 * through the controller or the savegame and read the outcome from the models. The constructor
 * works from the save outwards: importer, cash, prestige and level models, then reset, controller
 * and the success panel's controller. These objects share the same savegame instances, so a level
 * written straight into FactorySavegame also shows in Model and Level. Reloads, rewards and log
 * calls end in plain lists instead of real services. Dispose the rig after use, since it owns both
 * the controllers and the kit.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Reset;
using _Scripts.Entities.Prestige.Successful;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Prestige;

/// <summary>
/// One factory's prestige over a new game's save: the real prestige table (or a given one), the first district's cash,
/// the model, level, reset and controller wired as the factory scene wires them, a success panel's visible model,
/// and recorders for the reloads, the rewards and the log.
/// </summary>
public sealed class PrestigeRig : IDisposable
{
    private readonly SavegameKit _kit = new();

    /// <summary>
    /// Each argument left out falls back to a default: the iron ore factory, the real table,
    /// recorded rewards and no boost skills.
    /// </summary>
    public PrestigeRig(Factory factory = _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory, PrestigeLevelEntity? table = null, IRewardProcessorFacade? rewards = null,
        IReadOnlyList<PrestigeBoostFactorSkillModel>? boostSkills = null)
    {
        Factory = factory;
        Clock = _kit.Clock;
        var builder = new SavegameBuilder(_kit.MetaDataSetter, _kit.Time, SavegameKit.Tables.Value, _kit.Clock);
        Builder = builder;
        Payload = new PayloadSavegame(builder.CreatePayloadSavegameData());
        FactorySavegame = Payload.GetFactorySavegame(factory)!;
        // Log can be passed here because property initializers, Panel's and Reloads' included, run
        // before the constructor body.
        Importer = new PrestigeImporter(table ?? SavegameKit.TableSet.Value.Get<PrestigeLevelEntity>(), Log);
        // Initialize checks the rows and throws InvalidDataException on a gap or repeat, so a rig
        // given such a table fails here, before any model exists.
        Importer.Initialize();
        // Cash belongs to the district, not the factory, so the balance is looked up through
        // ToDistrict.
        var cashSavegame = Payload.GetDistrictSavegame(factory.ToDistrict())!.CurrencySavegame;
        Cash = new CashModel(cashSavegame, factory.ToDistrict());
        var cashController = new CashController(Cash);
        var levelData = new PrestigeLevelImporterAdapter(factory, Importer);
        Model = new PrestigeModel(factory, FactorySavegame.PrestigeSavegame, FactorySavegame.LastPrestigeTimeStamp, levelData, new PrestigeRewardImporterAdapter(factory, Importer));
        Level = new LevelModel(levelData, levelData, new DefaultBigUpgradeData(BigUpgradeType.Skill), FactorySavegame.PrestigeSavegame.PrestigeLevelSavegame);
        LevelController = new LevelController(Level, Cash, cashController, new LevelCostReductionModel(), new SavegameKit.FakeEventBus());
        Reset = new PrestigeResetFactoryModel(FactorySavegame, Payload.SuperWorkerFeatureSavegame, _kit.Time, builder.CreateWorkstationSavegameData, Log);
        // The reload callback only notes the factory and returns true, so a prestige counts its
        // reload as done without any scene.
        Controller = new PrestigeController(Model, Level, LevelController, Reset, f => { Reloads.Add(f); return true; }, UnownedTrophyEffect.Instance,
            new InMemoryOwnershipModel(), boostSkills ?? [], Clock, Log);
        Stars = new PrestigeCurrencyModel(Payload.RegularTrophiesSavegame.PrestigeCurrencySavegame);
        // Tests that cast Rewards to RecordingRewards may do so only when they passed no processor
        // of their own.
        Rewards = rewards ?? new RecordingRewards();
        Successful = new PrestigeSuccessfulController(Model, Controller, Panel, new VisibleController(Panel), new PrestigeCurrencyController(Stars), Rewards, Log);
    }

    public Factory Factory { get; }
    public FakeTimeProvider Clock { get; }
    public SavegameBuilder Builder { get; }
    public PayloadSavegame Payload { get; }
    public FactorySavegame FactorySavegame { get; }
    public PrestigeImporter Importer { get; }
    public CashModel Cash { get; }
    public PrestigeModel Model { get; }
    public LevelModel Level { get; }
    public LevelController LevelController { get; }
    public PrestigeResetFactoryModel Reset { get; }
    public PrestigeController Controller { get; }
    public PrestigeCurrencyModel Stars { get; }
    public IRewardProcessorFacade Rewards { get; }
    public VisibleModel Panel { get; } = new(stackable: true);
    public PrestigeSuccessfulController Successful { get; }
    public List<Factory> Reloads { get; } = new();
    /// <summary>
    /// Collects what the importer, reset and both prestige controllers log, including lines written
    /// during construction.
    /// </summary>
    public LogLines Log { get; } = new();

    /// <summary>The cost of the next prestige from the table.</summary>
    public double NextCost => Level.GetLevelUpCost(1);

    /// <summary>
    /// Replaces the balance rather than adding to it.
    /// </summary>
    public void SetCash(double amount) => Cash.SetAmount(amount);

    public void Dispose()
    {
        // Goes from the dependents to what they use: the success controller was built last over
        // Model and Controller, and the kit goes last.
        Successful.Dispose();
        Controller.Dispose();
        Model.Dispose();
        LevelController.Dispose();
        Level.Dispose();
        _kit.Dispose();
    }

    /// <summary>
    /// Keeps items in the order they arrive, whichever overload is called, so a test can count
    /// payments.
    /// </summary>
    public sealed class RecordingRewards : IRewardProcessorFacade
    {
        public List<IRewardItemModel> Processed { get; } = new();
        public void Process(IRewardItemModel item) => Processed.Add(item);
        public void Process(IEnumerable<IRewardItemModel> items) => Processed.AddRange(items);
    }

    public sealed class LogLines : ILogger
    {
        public List<(LogLevel Level, string Message)> Lines { get; } = new();
        /// <summary>
        /// Keeps the level and message only; the exception and stack trace are dropped, so tests
        /// can match on the text but not on the exception.
        /// </summary>
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Lines.Add((level, message));
        /// <summary>
        /// Answers true whatever LogLevel is set to, so no line is held back by its level.
        /// </summary>
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }
}
