using System.Numerics;
using _Scripts.Entities.CashStorage;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Selling;
using _Scripts.Entities.Slots;
using _Scripts.Entities.Storages;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities;

/// <summary>What the renderers of one loaded factory draw on and pay out with.</summary>
public sealed class WorkerAbilityRendererSetup
{
    public required Factory CurrentFactory { get; init; }
    public required WorkerAbilityActivationViewRegistry Anchors { get; init; }
    public required SlotsModel SlotsModel { get; init; }
    public required TimeProvider TimeProvider { get; init; }

    /// <summary>Where beams and lightning end: the market's effect anchor in the layer's space.</summary>
    public required Func<Vector2> MarketEffectTarget { get; init; }

    public required CashStorageController BoostedCashStorage { get; init; }
    public required AbstractCashStorageModel BoostedCashStorageModel { get; init; }
    public required ProductionOutputController BoostedProductionOutputStorage { get; init; }
    public required ProductionSaleController ProductionSaleController { get; init; }
    public required CashStorageController MarketStorage { get; init; }
    public required ICurrencyController DistrictCashController { get; init; }

    /// <summary>Income boost × sales modifier × raise-prices skill, read at the moment of the payout.</summary>
    public required Func<double> TotalIncomeMultiplier { get; init; }

    public CurrencyBufferController? CashBufferController { get; init; }
    public RectTransform? CashParticlesTarget { get; init; }

    /// <summary>Pause and quit: a running chest is paid out then.</summary>
    public Observable<Unit>? Interruptions { get; init; }
}
