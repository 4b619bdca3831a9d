using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Effects;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.SkillPoints.Init;
using _Scripts.Entities.Ui.Particles;
using R3;

namespace _Scripts.Entities.Skills;

/// <summary>
/// The skills on the factory floor in a factory load. In the set-up it takes the loaded factory's two bells from the
/// skill bundles, at rest until their timers are built, so the floor (frame 12) runs on them; each workstation's
/// production gets the workstation power skills as it is built. Frame 10: the skill points' buffer. Frame 13: the bells'
/// timers on the factory's saved timed skills, and the cash skill point purchases of every regular district with their
/// discount. Frame 14: the skill sales modifier that the income skills set. Frame 30: the recipe skills on the open
/// factory's research and the research time-skip skills on the research videos. Frames 39 and 40: the power and walking-speed skills on the warehouse's and the market's
/// transporters. Publishes the bells as the floor reads them and as the <see cref="global::_Scripts.Entities.Skills.FactoryBells"/>, the
/// <see cref="global::_Scripts.Entities.Skills.SkillPoints.SkillPointBuffer"/> and the <see cref="global::_Scripts.Entities.Skills.SkillPoints.CashSkillPointPurchases"/>.
/// </summary>
public sealed class FactorySkillsLoadStep(
    Dictionary<int, SkillBundle> skills,
    SkillEffectFactory effects,
    SkillPointCostImporter skillPointCosts,
    McBundle<SkillPointModel, SkillPointController> skillPoints,
    SkillPointFactory skillPointFactory,
    SceneCurrencyFactory currencies,
    ITimeService timeService,
    TimeProvider clock) : IFactoryLoadStep
{
    public const int OneSkillPoint = 1;
    public const int TenSkillPoints = 10;

    /// <summary>Order of the workstation skills in frame 12: after the floor's production has built the workstations.</summary>
    public const int WorkstationSkillsOrder = 50;


    /// <summary>Order of the transporter skills in frames 39 and 40: once the logistics have built the transporters.</summary>
    public const int TransporterSkillsOrder = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Setup, 0, TakeBells),
        new(FactoryLoadFrame.Skillpoints, 0, BuildSkillPointBuffer),
        new(FactoryLoadFrame.SlotsModel, WorkstationSkillsOrder, BuildWorkstationSkills),
        new(FactoryLoadFrame.Camera, 0, BuildBellsAndSkillPointPurchases),
        new(FactoryLoadFrame.SalesModifiers, 0, BuildSkillSalesModifier),
        new(FactoryLoadFrame.Recipes, FactoryLoadOrder.InRecipes.RecipeSkills, BuildRecipeSkills),
        new(FactoryLoadFrame.WarehousePanel, TransporterSkillsOrder, BuildWarehouseSkills),
        new(FactoryLoadFrame.Market, TransporterSkillsOrder, BuildMarketSkills),
    ];

    private readonly AllSkillsFactory _allSkills = new(timeService, clock);

    public IEnumerable<Type> Publishes =>
        [typeof(IWorkFasterSkill), typeof(IRaisePricesSkill), typeof(SkillPointBuffer), typeof(FactoryBells), typeof(CashSkillPointPurchases)];

    /// <summary>The skill id → bundle dictionary every scene shares.</summary>
    public IReadOnlyDictionary<int, SkillBundle> Skills => skills;

    /// <summary>The loaded factory's red bell (work faster) and yellow bell (raise prices); none when the skills have no bundle for them.</summary>
    public WorkFasterSkillModel? WorkFaster { get; private set; }
    public RaisePricesSkillModel? RaisePrices { get; private set; }
    public LevelModel? WorkFasterLevel { get; private set; }
    public LevelModel? RaisePricesLevel { get; private set; }

    /// <summary>Each bell's timers and controller (frame 13).</summary>
    public TimedSkillMcBundle? WorkFasterBundle { get; private set; }
    public TimedSkillMcBundle? RaisePricesBundle { get; private set; }

    public McBundle<CurrencyBufferModel, CurrencyBufferController>? SkillPointsBuffer { get; private set; }

    /// <summary>The cash purchases of one and of ten skill points, one per regular district in district order (frame 13).</summary>
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchases { get; } = [];
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchasesForTenSkillPoints { get; } = [];

    /// <summary>The sales modifier of the income skills of the loaded factory's district (frame 14).</summary>
    public SalesModifierModel? SkillSalesModifier { get; private set; }

    /// <summary>The power effect on each workstation's production, by slot.</summary>
    public Dictionary<int, PowerSkillEffectController> WorkstationPower { get; } = new();

    public PowerSkillEffectController? WarehousePower { get; private set; }
    public SpeedSkillEffectController? WarehouseSpeed { get; private set; }
    public PowerSkillEffectController? MarketPower { get; private set; }
    public SpeedSkillEffectController? MarketSpeed { get; private set; }

    private void TakeBells(FactoryLoadingContext c)
    {
        (WorkFaster, WorkFasterLevel) = TakeBell<WorkFasterSkillModel>(c, FactorySpecificSkill.WorkFaster);
        (RaisePrices, RaisePricesLevel) = TakeBell<RaisePricesSkillModel>(c, FactorySpecificSkill.RaisePrices);
        // The floor reads the bells by what it needs of them: the speed-up and the sale price factor.
        if (WorkFaster != null) c.Publish<IWorkFasterSkill>(WorkFaster);
        if (RaisePrices != null) c.Publish<IRaisePricesSkill>(RaisePrices);
    }

    /// <summary>
    /// The bell's model at rest (level-0 params) until its timers say otherwise: the previous factory of the district may
    /// have left it ringing. A bell without a bundle stays empty; a bundle of another class stops the load.
    /// </summary>
    private (T?, LevelModel?) TakeBell<T>(FactoryLoadingContext c, FactorySpecificSkill bell) where T : AbstractTimedSkillModel
    {
        var id = SkillsUtil.GetSkillId(c.Factory, bell);
        if (!skills.TryGetValue(id, out var bundle))
        {
            c.Logger.Warning("The skills have no bell {0} for {1}; the floor runs without it.", id, c.Factory);
            return (null, null);
        }

        var model = bundle.SkillModel as T
            ?? throw new InvalidOperationException($"The skill {id} is a {bundle.SkillModel.GetType().Name}, not a {typeof(T).Name}.");
        model.SetActive(false, 0);
        return (model, bundle.LevelModel);
    }

    private void BuildSkillPointBuffer(FactoryLoadingContext c)
    {
        SkillPointsBuffer = currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.SkillPoint, c.Get<FlyingParticlesController>());
        c.Publish(new SkillPointBuffer(SkillPointsBuffer));
    }

    /// <summary>Every workstation's production, those of the save now and each one bought later, gets the workstation power skills.</summary>
    private void BuildWorkstationSkills(FactoryLoadingContext c)
    {
        var slots = c.Get<ProductionFloorAssembly>().Slots;
        foreach (var workstation in slots.UnlockedWorkstations) AddWorkstationPower(workstation);
        slots.WorkstationAdded.Subscribe(AddWorkstationPower).AddTo(c.Disposer);
    }

    private void AddWorkstationPower(WorkstationParts workstation)
    {
        if (WorkstationPower.ContainsKey(workstation.Slot)) return;
        WorkstationPower[workstation.Slot] = effects.CreatePowerSkillEffectController(skills, [workstation.ProductionModel], SkillEffectFactory.WorkstationPowerTypes);
    }

    private void BuildBellsAndSkillPointPurchases(FactoryLoadingContext c)
    {
        if (WorkFaster != null) WorkFasterBundle = CreateTimedSkillMcBundle(c, WorkFaster, WorkFasterLevel!);
        if (RaisePrices != null) RaisePricesBundle = CreateTimedSkillMcBundle(c, RaisePrices, RaisePricesLevel!);

        var boughtWithCash = skillPointFactory.GetCashBoughtSkillPointsByDistrict(c.PayloadSavegame);
        foreach (var (district, bought) in boughtWithCash)
        {
            SkillPointPurchases.Add(CreateCashSkillPointPurchase(c, district, OneSkillPoint, bought));
            SkillPointPurchasesForTenSkillPoints.Add(CreateCashSkillPointPurchase(c, district, TenSkillPoints, bought));
        }

        effects.CreateSkillPointsDiscountSkillEffectControllers(skills, SkillPointPurchases.Concat(SkillPointPurchasesForTenSkillPoints).Select(b => b.Model));
        c.Publish(new FactoryBells(WorkFasterBundle, WorkFasterLevel, RaisePricesBundle, RaisePricesLevel));
        c.Publish(new CashSkillPointPurchases(SkillPointPurchases, SkillPointPurchasesForTenSkillPoints));
    }

    private TimedSkillMcBundle CreateTimedSkillMcBundle(FactoryLoadingContext c, AbstractTimedSkillModel model, LevelModel level) =>
        _allSkills.CreateTimedSkillMvcBundle(c.FactorySavegame.AllTimedSkillsSavegame, model, level, c.Disposer);

    private McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController> CreateCashSkillPointPurchase(FactoryLoadingContext c,
        District district, int amount, TotalSkillPointsBoughtWithCashModel bought)
    {
        var cash = c.Get<FactoryLoadCash>().CashModels.TryGetValue(district, out var model) ? model : throw new KeyNotFoundException($"No cash of {district} in the load.");
        var controller = c.Get<FactoryLoadCash>().CashControllers[district];
        var purchase = new CashSkillPointPurchaseModel(skillPointCosts, amount, district).AddTo(c.Disposer);
        return new McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>(purchase,
            new CashSkillPointPurchaseController(purchase, skillPoints.Controller, cash, controller, bought).AddTo(c.Disposer));
    }

    private void BuildSkillSalesModifier(FactoryLoadingContext c)
    {
        SkillSalesModifier = effects.CreateSaleModifiersForSkills();
        c.Get<FactorySalesModifiers>().SaleModifierModels.Add(SkillSalesModifier);
        effects.CreateDistrictIncomeSkillEffectController(skills, SkillSalesModifier, c.District);
    }

    private void BuildRecipeSkills(FactoryLoadingContext c)
    {
        foreach (var research in c.Get<ProductionFloorAssembly>().RecipeUpgrades.Values)
            effects.CreateRecipeSkillEffectController(skills, research);
        if (c.Find<DistrictResearch>()?.RewardController is { } reward)
            effects.CreateResearchTimeSkipExtensionSkillEffectController(skills, reward);
    }

    private void BuildWarehouseSkills(FactoryLoadingContext c)
    {
        var warehouse = c.Get<FactoryLogistics>().Warehouse;
        WarehousePower = effects.CreatePowerSkillEffectController(skills, [warehouse.CapacityModel, warehouse.LoadModel], SkillEffectFactory.WarehousePowerTypes);
        WarehouseSpeed = effects.CreateSpeedSkillEffectController(skills, [warehouse.MoveModel], SkillEffectFactory.WarehouseSpeedTypes);
    }

    private void BuildMarketSkills(FactoryLoadingContext c)
    {
        var market = c.Get<FactoryLogistics>().Market;
        MarketPower = effects.CreatePowerSkillEffectController(skills, [market.CapacityModel, market.LoadModel], SkillEffectFactory.MarketPowerTypes);
        MarketSpeed = effects.CreateSpeedSkillEffectController(skills, [market.MoveModel], SkillEffectFactory.MarketSpeedTypes);
    }
}
