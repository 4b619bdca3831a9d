using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Storages;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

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
