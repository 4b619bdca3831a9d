using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// The trophies in a factory load, frame 21: the trophy set of the current district (the event set in an event
/// district) over the game-wide prestige currency, with the skill tree's secondary boosts, and the at-least-one
/// flags, and the <see cref="global::_Scripts.Entities.Prestige.Trophies.RegularTrophySet"/> the shop's trophies go to. Publishes the <see cref="global::_Scripts.Entities.Prestige.Trophies.TrophiesBundle"/>, whose factors the barriers and the transporters read as they
/// are built (the transporters as the <see cref="global::_Scripts.Entities.FactoryFloor.Logistics.ILogisticsTrophies"/>), and itself. The prestige and the workstations come earlier (frames 12 and 15): their trophies are
/// handed to them here, and each workstation added later gets its trophies when it is added. Frame 43: the trophy
/// bonus strips of the level-up panels.
/// </summary>
public sealed class FactoryTrophiesLoadStep(TrophyTables tables, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> prestigeCurrency,
    Dictionary<int, SkillBundle> skills, IEventBus eventBus, TimeProvider clock, TrophyBonusConfig bonusConfig) : IFactoryLoadStep
{
    /// <summary>Order in frame 43: after the warehouse's and market's level panels (frames 39, 40) and the managers.</summary>
    public const int BonusStripsOrder = 50;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.EventSeasons, 0, Build), new(FactoryLoadFrame.Idle, BonusStripsOrder, BuildBonusStrips)];

    public IEnumerable<Type> Publishes =>
        [typeof(TrophiesBundle), typeof(RegularTrophySet), typeof(ILogisticsTrophies), typeof(BoughtAtLeastOneTrophyModel), typeof(UpgradeAtLeastOneTrophyModel)];

    /// <summary>The trophy bonus strips of the warehouse's and the market's level panels and of each workstation's, by panel name or slot.</summary>
    public Dictionary<string, TrophyBonusView> BonusStrips { get; } = new();

    public TrophiesBundle? Bundle { get; private set; }
    public BoughtAtLeastOneTrophyModel? Bought { get; private set; }
    public UpgradeAtLeastOneTrophyModel? Upgraded { get; private set; }

    /// <summary>The checked lists of the level-up panels' trophy bonus strips, read with the first factory load.</summary>
    public TrophyBonusConfig BonusConfig { get; } = bonusConfig ?? throw new ArgumentNullException(nameof(bonusConfig));

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var set = c.PayloadSavegame.GetTrophiesSavegame(c.District.IsEventDistrict());
        Bundle = c.Publish(TrophiesFactory.CreateTrophiesBundle(set, tables, prestigeCurrency.Model, prestigeCurrency.Controller,
            TrophiesFactory.SecondarySkills(skills.Values.Select(s => (object)s.SkillModel)), eventBus, TrophyUnlockController.SeededFrom(clock), d));
        c.Publish(new RegularTrophySet(c.District.IsEventDistrict()
            ? TrophiesFactory.CreateTrophiesBundle(c.PayloadSavegame.RegularTrophiesSavegame, tables, prestigeCurrency.Model, prestigeCurrency.Controller,
                TrophiesFactory.SecondarySkills(skills.Values.Select(s => (object)s.SkillModel)), eventBus, TrophyUnlockController.SeededFrom(clock), d)
            : Bundle));
        // The warehouse and the market read their trophies through the logistics' own contract.
        c.Publish<ILogisticsTrophies>(Bundle);
        var bought = Bought = c.Publish(new BoughtAtLeastOneTrophyModel(c.PayloadSavegame.BoughtAtLeastOneTrophySavgame).AddTo(d));
        var upgraded = Upgraded = c.Publish(new UpgradeAtLeastOneTrophyModel(c.PayloadSavegame.UpgradedAtLeastOneTrophySavegame).AddTo(d));
        new BoughtAtLeastOneTrophyController(bought, Bundle.TrophyOwnershipModels.Values).AddTo(d);
        new UpgradeAtLeastOneTrophyController(upgraded, Bundle.TrophyLevelModels.Values).AddTo(d);
        BuildEffects(c, Bundle);
    }

    /// <summary>
    /// The trophies that act on what earlier frames built: the prestige-points trophy on the factory's star reward,
    /// the workstation discount on buying the next workstation, and per workstation (those built and each one added
    /// later) the power trophy on its production and the level-up discount on its level costs.
    /// </summary>
    private static void BuildEffects(FactoryLoadingContext c, TrophiesBundle set)
    {
        var d = c.Disposer;
        c.Get<PrestigeController>().UsePrestigePointsTrophy(set.TrophyModels[Trophy.PrestigePoints], set.TrophyOwnershipModels[Trophy.PrestigePoints]);
        if (c.Find<ProductionFloorAssembly>() is not { } production) return;
        Reduction(set, Trophy.WorkstationDiscount, production.SlotsController.LevelCostReductionModel).AddTo(d);
        var wired = new HashSet<int>();
        void Wire(WorkstationParts workstation)
        {
            if (!wired.Add(workstation.Slot)) return;
            new PowerTrophyEffectController(set.TrophyOwnershipModels[Trophy.WorkstationPower], set.TrophyModels[Trophy.WorkstationPower], workstation.ProductionModel).AddTo(d);
            Reduction(set, Trophy.WorkstationLevelUpDiscount, workstation.TrophyLevelCostReductionModel).AddTo(d);
        }
        foreach (var workstation in production.Slots.UnlockedWorkstations) Wire(workstation);
        production.Slots.WorkstationAdded.Subscribe(Wire).AddTo(d);
    }

    /// <summary>
    /// The trophy bonus strips of the level-up panels: the warehouse's and the market's, and each workstation's (also
    /// those bought later), listing the trophies the bonus config names for their category.
    /// </summary>
    private void BuildBonusStrips(FactoryLoadingContext c)
    {
        if (Bundle is not { } set || c.Find<FactoryFloorView>() is not { } floor) return;
        var facade = c.Find<SceneManagementFacade>();
        // None in an event factory, whose prestige stays locked.
        var unlock = c.Find<PrestigeUnlockTutorial>()?.Model;
        var banner = c.Find<PopUpBannerController>();
        void Strip(string key, SceneObject? card, LevelUpInfoCategory category)
        {
            if (card == null || BonusStrips.ContainsKey(key)) return;
            BonusStrips[key] = TrophyBonusFactory.SetupTrophyBonusView(card, BonusConfig.GetTrophiesByLevelUpInfoType(category), set, facade, unlock, banner, c.Disposer);
        }
        Strip(WarehousePanel, Card(floor.Overlay, WarehousePanel), LevelUpInfoCategory.Warehouse);
        Strip(MarketPanel, Card(floor.Overlay, MarketPanel), LevelUpInfoCategory.Market);
        void Workstation(int slot)
        {
            if (floor.WorkstationPanels.TryGetValue(slot, out var panel))
                Strip(WorkstationPanel(slot), panel.SceneObject.Children.FirstOrDefault(o => o.Name == "Card"), LevelUpInfoCategory.Workstation);
        }
        foreach (var slot in floor.WorkstationPanels.Keys.ToList()) Workstation(slot);
        if (c.Find<ProductionFloorAssembly>() is { } production)
            production.Slots.WorkstationAdded.Subscribe(w => Workstation(w.Slot)).AddTo(c.Disposer);
    }

    public const string WarehousePanel = "Warehouse Level Panel";
    public const string MarketPanel = "Market Level Panel";
    public static string WorkstationPanel(int slot) => "Workstation " + slot + " Level Panel";

    private static SceneObject? Card(SceneObject root, string panel)
    {
        var found = Find(root, panel);
        return found?.Children.FirstOrDefault(o => o.Name == "Card");
    }

    private static SceneObject? Find(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (Find(child, name) is { } deeper) return deeper;
        }
        return null;
    }

    private static LevelCostReductionTrophyController Reduction(TrophiesBundle set, Trophy trophy, LevelCostReductionModel target) =>
        new([set.TrophyModels[trophy]], [set.TrophyOwnershipModels[trophy]], target);
}
