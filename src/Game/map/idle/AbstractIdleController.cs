using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.IdleCash;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Turns a factory's unclaimed idle time into the amounts of its <see cref="IdleModel"/>, through the idle cash formula
/// with the boosts that applied. A boost the formula refuses (a factor of 0 or less) is logged and the time away is
/// paid without boosts, so a wrong table never stops a payout. Buying VIP or a clock recomputes one frame later.
/// </summary>
public abstract class AbstractIdleController : AbstractController
{
    private readonly IdleCashCalculator _calculator = new();

    protected AbstractIdleController(IdleModel idleModel, IdleCashCalculationModel calculationModel, IdleBoostSources boosts, ITimeService timeService,
        FrameProvider frameProvider, ILogger logger)
    {
        IdleModel = idleModel ?? throw new ArgumentNullException(nameof(idleModel));
        CalculationModel = calculationModel ?? throw new ArgumentNullException(nameof(calculationModel));
        Boosts = boosts ?? throw new ArgumentNullException(nameof(boosts));
        TimeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        Logger = logger ?? throw new ArgumentNullException(nameof(logger));
        ArgumentNullException.ThrowIfNull(frameProvider);
        Observable.Merge(boosts.VipOwnership.IsPurchased.Skip(1), boosts.ProductionClockOwnership.IsPurchased.Skip(1), boosts.IdleClockOwnership.IsPurchased.Skip(1))
            .DelayFrame(1, frameProvider).Subscribe(_ => OnOwnershipChanged()).AddTo(Disposer);
    }

    public IdleModel IdleModel { get; }
    protected IdleCashCalculationModel CalculationModel { get; }
    protected IdleBoostSources Boosts { get; }
    protected ITimeService TimeService { get; }
    protected ILogger Logger { get; }

    /// <summary>The seconds of time away that the next calculation pays.</summary>
    public abstract double GetTotalUnclaimedIdleCashTime();

    /// <summary>The moment the time away ended, against which the ad campaign's running time is measured.</summary>
    protected virtual DateTime GetIdleTimeEnd() => TimeService.ClientUtcNow;

    protected virtual void OnOwnershipChanged() => UpdateCashToCollect();

    public void UpdateCashToCollect()
    {
        var rate = CalculationModel.IdleCashPerSecond.CurrentValue;
        var dto = CreateIdleFactorsDto();
        try
        {
            _calculator.UpdateCashCalculation(rate, dto);
        }
        catch (ArgumentException e)
        {
            Logger.Error("The idle cash of {0} s away could not take its boosts ({1}); it is paid without them.", dto.IdleSeconds, e.Message);
            _calculator.UpdateCashCalculation(rate, IdleFactorsDto.Neutral(dto.IdleSeconds));
        }
        UpdateModels();
    }

    public IdleFactorsDto CreateIdleFactorsDto()
    {
        var t = GetTotalUnclaimedIdleCashTime();
        var e = Boosts.IdleModifiers.GetSalesModifierForParameterEffectiveFactors(SalesModifierTypeOfSale.IdleCash);
        // A modifier that does not apply to idle cash adds nothing.
        double Effective(SalesModifierName name) => e.TryGetValue(name, out var v) ? v : 0;
        return new IdleFactorsDto(
            IdleSeconds: t,
            PrestigeBoost: 1 + Effective(SalesModifierName.Prestige),
            PermanentSalesBoost: 1 + Effective(SalesModifierName.PermanentSalesBoost),
            PermanentIdleCashBoost: 1 + Effective(SalesModifierName.PermanentIdleCashBoost),
            EffectiveAdBoost: Boosts.AdCampaign.Modifier.FactorWhenActive.CurrentValue - 1,
            SkillIncomeBoost: 1 + Effective(SalesModifierName.Skill),
            AdBoostedIdleTimePercentage: GetBoostedIdleTimePercentage(t, Boosts.AdCampaign.Expiration.CurrentValue, GetIdleTimeEnd()),
            EffectiveConsumableBoost: Boosts.ConsumableBoost.GetEffectiveIncomeBoostFactor(t),
            SocialBoost: Effective(SalesModifierName.Social),
            VipSalesBoost: Boosts.VipModifier.CurrentTotalFactor.CurrentValue - 1);
    }

    /// <summary>The share of the <paramref name="idleTime"/> seconds before <paramref name="end"/> during which the campaign ran.</summary>
    public static double GetBoostedIdleTimePercentage(double idleTime, DateTime boostExpirationTime, DateTime end)
    {
        if (idleTime <= 0) return 0;
        var start = end.AddSeconds(-idleTime);
        var until = boostExpirationTime < end ? boostExpirationTime : end;
        return Math.Max(0, (until - start).TotalSeconds) / idleTime;
    }

    private void UpdateModels()
    {
        IdleModel.SetSkillBoostFactor(Boosts.AdBoostSkillFactor.CurrentValue);
        IdleModel.SetAmounts(_calculator);
    }
}
