/*
 * Assembles the objects behind one factory's prestige from its save game, the shared level table
 * and the district's cash. CreatePrestigeBundle is the main entry: it makes the PrestigeModel
 * first, then the reset model, the sales modifier that follows that model, and the level with its
 * controller. CreatePrestigeController comes second, since it takes a finished bundle and wires
 * its parts to the trophy, the skills and the clock. Nothing made is kept in a field here, so each
 * call yields new objects over the save data it is given.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Prestige.Reset;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace _Scripts.Entities.Prestige.Levels.Init;

/// <summary>Makes a factory's prestige objects; every model and controller goes to the scene's disposer.</summary>
public sealed class PrestigeFactory : AbstractFactory
{
    private readonly PrestigeImporter _importer;
    private readonly IEventBus _eventBus;
    private readonly ITimeService _time;
    private readonly SavegameBuilder _savegameBuilder;
    /// <summary>
    /// Only its TimeProvider is used, for the controller's prestige time; the reset model gets the
    /// game's time service instead, so the two are not interchangeable.
    /// </summary>
    private readonly PrestigeClock _clock;
    private readonly ILogger? _logger;

    public PrestigeFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, PrestigeImporter importer, IEventBus eventBus, ITimeService time,
        SavegameBuilder savegameBuilder, PrestigeClock clock, ILogger? logger = null)
        : base(sceneDisposalService, currentScene)
    {
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _savegameBuilder = savegameBuilder ?? throw new ArgumentNullException(nameof(savegameBuilder));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = logger;
    }

    /// <summary>
    /// The importer answers for every factory; the adapter fixes one, so level code can ask by
    /// level alone. It is not registered with the scene, unlike the models and controllers.
    /// </summary>
    public PrestigeLevelImporterAdapter CreatePrestigeLevelImporterAdapter(Factory factory) => new(factory, _importer);

    public PrestigeRewardImporterAdapter CreatePrestigeRewardImporterAdapter(Factory factory) => new(factory, _importer);

    /// <summary>
    /// Reads the save game without a null check; CreatePrestigeBundle checks it beforehand, direct
    /// callers must do so themselves.
    /// </summary>
    public PrestigeModel CreatePrestigeModel(Factory factory, FactorySavegame savegame) =>
        AddToScene(new PrestigeModel(factory, savegame.PrestigeSavegame, savegame.LastPrestigeTimeStamp, CreatePrestigeLevelImporterAdapter(factory),
            CreatePrestigeRewardImporterAdapter(factory)));

    /// <summary>The prestige level, paid in the given district cash, with a cost reduction of its own that nothing changes.</summary>
    public McBundle<LevelModel, LevelController> CreatePrestigeLevelBundle(Factory factory, FactorySavegame savegame, ICurrencyModel cash, ICurrencyController cashController)
    {
        var data = CreatePrestigeLevelImporterAdapter(factory);
        // The level savegame belongs to the same PrestigeSavegame that CreatePrestigeModel
        // receives. PrestigeController.Prestige raises the level through this bundle's controller
        // and then expects PrestigeModel.PrestigeLevel to have risen, so both must be built from
        // one savegame. The single adapter fills two of the LevelModel's data parameters.
        var model = AddToScene(new LevelModel(data, data, new DefaultBigUpgradeData(BigUpgradeType.Skill), savegame.PrestigeSavegame.PrestigeLevelSavegame));
        var reduction = AddToScene(new LevelCostReductionModel());
        var controller = AddToScene(new LevelController(model, cash, cashController, reduction, _eventBus));
        return new McBundle<LevelModel, LevelController>(model, controller);
    }

    /// <summary>
    /// The savegame builder's method is passed as a delegate, so the reset model can create
    /// workstation save data without holding the builder itself.
    /// </summary>
    public PrestigeResetFactoryModel CreatePrestigeResetFactoryModel(FactorySavegame savegame, SuperWorkerFeatureSavegame superWorkers) =>
        AddToScene(new PrestigeResetFactoryModel(savegame, superWorkers, _time, _savegameBuilder.CreateWorkstationSavegameData, _logger));

    public McBundle<SalesModifierModel, SalesModifierPrestigeBoostController> CreatePrestigeSalesModifierBundle(PrestigeModel prestigeModel)
    {
        // The modifier starts at zero and gets its value from the controller made next, which is
        // given the prestige model to take the boost from.
        var model = AddToScene(SalesModifierModel.Zero(SalesModifierName.Prestige));
        return new McBundle<SalesModifierModel, SalesModifierPrestigeBoostController>(model, AddToScene(new SalesModifierPrestigeBoostController(model, prestigeModel)));
    }

    public PrestigeBundle CreatePrestigeBundle(Factory factory, FactorySavegame savegame, SuperWorkerFeatureSavegame superWorkers, ICurrencyModel cash,
        ICurrencyController cashController)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        // One model instance serves the bundle and the sales modifier. PrestigeController later
        // writes the boost factor to the bundle's model, so a separate instance for the modifier
        // would miss those changes.
        var model = CreatePrestigeModel(factory, savegame);
        return new PrestigeBundle(model, CreatePrestigeResetFactoryModel(savegame, superWorkers), CreatePrestigeSalesModifierBundle(model),
            CreatePrestigeLevelBundle(factory, savegame, cash, cashController));
    }

    /// <summary>
    /// The controller of a bundle in this scene. The prestige-points trophy and its ownership are the district's; where
    /// the trophy set is not given, an unowned trophy stands in (it boosts nothing).
    /// </summary>
    public PrestigeController CreatePrestigeController(PrestigeBundle bundle, Func<Factory, bool> toFactory, IReadOnlyList<PrestigeBoostFactorSkillModel> skills,
        ITrophyEffect? prestigePointsTrophy = null, IOwnershipModel? prestigePointsOwnership = null)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        var trophy = prestigePointsTrophy ?? UnownedTrophyEffect.Instance;
        var owned = prestigePointsOwnership ?? AddToScene(new InMemoryOwnershipModel());
        // The constructor subscribes to the level, skills and trophy at once, so the bundle must
        // be complete by now.
        return AddToScene(new PrestigeController(bundle.PrestigeModel, bundle.PrestigeLevelMcBundle.Model, bundle.PrestigeLevelMcBundle.Controller,
            bundle.PrestigeResetFactoryModel, toFactory, trophy, owned, skills, _clock.Clock, _logger));
    }
}
