/*
 * Builds the idle payout of one factory from real models and controllers, without scenes or a save
 * file, on a headless host with a fixed start time. The constructor wires them in order of
 * dependence: time and session, production rate, automation, boosts, currencies, then the idle
 * controller and the video and triple controllers that pay through it. A test calls ComeBackAfter,
 * which adds unclaimed time to the session; the idle controller reacts within that call, either
 * opening the panel or paying at once. The test then collects through one of the three controllers
 * and reads the cash, panels and session from the properties. The idle factor is held at 1 and the
 * boosts start neutral, so a claim is simply seconds away times the rate.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Runtime;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>
/// The open factory's idle payout over its own models: a rate of <see cref="RatePerSecond"/>, an automated workflow,
/// the district's cash, 50 super cash, an ad campaign that never ran, an ad-boost skill factor set by the test and a
/// video service that answers as the test says.
/// </summary>
internal sealed class IdlePayoutFixture : IDisposable
{
    /// <summary>
    /// Chosen to keep the sums readable: two hours away are 7,200 s × 10 = 72,000.
    /// </summary>
    public const double RatePerSecond = 10;

    /// <summary>
    /// The default of 50 super cash covers exactly one triple claim: paying it leaves 0, and 49 is
    /// too little. The modifiers callback can change the idle modifiers before they are handed to
    /// the boost calculation.
    /// </summary>
    public IdlePayoutFixture(double adBoostSkill = 1.5, double superCash = 50, Action<List<SalesModifierModel>>? modifiers = null)
    {
        // The time comes from the host's clock, so running frames on the host also moves the time
        // the controllers see.
        Time = new TimeService(Host.Clock);
        // The last session ends at the present moment, so the only time away is what ComeBackAfter
        // adds.
        Session = new FactorySessionModel(new FactorySessionSavegame(new FactorySessionSavegameData { SessionEndTimestampTicks = Time.ClientUtcNow.Ticks }),
            new FactoryIdleCashSavegame(new FactoryIdleCashSavegameData()), Time);
        var calculation = new IdleCashCalculationModel(new IdleCashCalculationSavegame(new IdleCashCalculationSavegameData()), new OneIdleFactor());
        // The calculation takes production per minute, hence the factor of 60: 600 a minute become
        // 10 a second again.
        calculation.UpdateFactoryProduction(RatePerSecond * 60);
        // Both managers and workers are set before the controller is built. Time away is paid only
        // for an automated factory; otherwise it is dropped.
        Automation.SetHasBothManagersActive(true);
        Automation.SetHasWorkersAssigned(true);
        var idleModifiers = new[] { SalesModifierName.PermanentIdleCashBoost, SalesModifierName.PermanentSalesBoost, SalesModifierName.Prestige, SalesModifierName.Skill, SalesModifierName.Social }
            .Select(SalesModifierModel.Zero).ToList();
        // Runs on the finished list, so a test can pick a modifier by name and set its factor.
        modifiers?.Invoke(idleModifiers);
        Campaign = SalesModifierModel.Zero(SalesModifierName.AdCampaign);
        // The campaign would double the income while active, but its time stands at
        // DateTime.MinValue, so it adds nothing to the claims.
        Campaign.SetFactorWhenActive(2);
        // Multiplies the video and triple claims only, not the plain one; a factor below 1 counts
        // as 1.
        SkillFactor = new ReactiveProperty<double>(adBoostSkill);
        Boosts = new IdleBoostSources
        {
            IdleModifiers = new SalesModifierCalculationController(idleModifiers), AdCampaign = new AdCampaignIdleBoost(Campaign, new ReactiveProperty<DateTime>(DateTime.MinValue)),
            ConsumableBoost = new ConsumableIncomeBoost(), VipModifier = SalesModifierModel.Zero(SalesModifierName.Vip), AdBoostSkillFactor = SkillFactor,
            VipOwnership = new InMemoryOwnershipModel(), ProductionClockOwnership = new InMemoryOwnershipModel(),
            IdleClockOwnership = new InMemoryOwnershipModel(),
        };
        Cash = new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.GeneralDistrict);
        SuperCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData { Amount = superCash }));
        // The simulation's record: all of the rate comes from one product.
        var record = new ProductionOutputModel(new ProductionOutputSavegame(new ProductionOutputSavegameData()));
        // The record carries the same rate per second as the calculation above, so two hours
        // reported at collection come to 72,000 steel, matching the unboosted claim.
        record.Add(Resource.Steel, RecipeUpgradeLevel.Base, RatePerSecond);
        var idleProduction = new IdleProductionController(record, new IdleProductionModel(new OneIdleFactor()), Sales);
        Idle = new IdleModel(new OneIdleFactor());
        Controller = new IdleController(Idle, calculation, Boosts, Time, Host.FrameRunner, Log, Session, Automation, new CashController(Cash), IdlePanel,
            Collected, idleProduction, new SavegameKit.FakeEventBus());
        Video = new AnsweringVideo();
        // Both bonus controllers share the idle controller and its panel, so whichever of the
        // three choices comes first uses up the one claim.
        VideoController = new RewardedVideoIdleController(Video, Controller, IdlePanel, DoublePanel);
        Item = new TripleIdleCashItemModel();
        Triple = new TripleIdleCashConfirmableController(Item, SuperCash, new SuperCashController(SuperCash, new AnalyticsServiceStandin()), Controller, IdlePanel, TriplePanel);
    }

    /// <summary>
    /// Initialized before the constructor's body runs, which takes the clock and the frame runner
    /// from it.
    /// </summary>
    public HeadlessHost Host { get; } = new(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
    public ITimeService Time { get; }
    public FactorySessionModel Session { get; }
    public WorkflowAutomationModel Automation { get; } = new();
    public SalesModifierModel Campaign { get; }
    public ReactiveProperty<double> SkillFactor { get; }
    public IdleBoostSources Boosts { get; }
    public CashModel Cash { get; }
    public SuperCashModel SuperCash { get; }
    public IdleModel Idle { get; }
    public IdleCashCollectedModel Collected { get; } = new();
    public ProductionSaleModel Sales { get; } = new();
    public VisibleController IdlePanel { get; } = new(new VisibleModel());
    public VisibleController DoublePanel { get; } = new(new VisibleModel());
    public VisibleController TriplePanel { get; } = new(new VisibleModel());
    public RecordingSavegameLogger Log { get; } = new();
    public IdleController Controller { get; }
    public AnsweringVideo Video { get; }
    public RewardedVideoIdleController VideoController { get; }
    public TripleIdleCashItemModel Item { get; }
    public TripleIdleCashConfirmableController Triple { get; }

    /// <summary>Comes back after <paramref name="away"/>: the time is added to the unclaimed time as entering the factory does.</summary>
    public void ComeBackAfter(TimeSpan away) => Session.AddToTotalUnclaimedIdleCashTime(away);

    public void Dispose()
    {
        // The controller was given the host's frame runner, so it is disposed while the host still
        // exists.
        Controller.Dispose();
        Host.Dispose();
    }

    /// <summary>
    /// A factor of 1 passes the production rate through unreduced, which lets the tests state
    /// claims as whole numbers.
    /// </summary>
    private sealed class OneIdleFactor : IIdleCashData
    {
        public double GetIdleCashFactor() => 1;
    }

    /// <summary>A video that answers with <see cref="Answer"/> at once.</summary>
    public sealed class AnsweringVideo : IRewardedVideoService
    {
        /// <summary>
        /// Must be set before the video is shown, because Show reads it immediately.
        /// </summary>
        public RewardResult Answer { get; set; } = RewardResult.Rewarded;
        public ReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(VideoState.Ready);
        /// <summary>
        /// The callback runs inside Show, so a reward has been paid by the time ShowVideo returns
        /// and no frames need to run.
        /// </summary>
        public void Show(AdLocation location, RewardResultHandler onResult) => onResult(Answer);
        public void ResetState() { }
    }
}
