using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Services.Debug.Shop;

/// <summary>
/// Hands the purchase cheats the loaded factory's clock ownerships, the limited offers' save data and the district's
/// last instant-cash purchase (when the load made the offers' schedule); the registration ends with the load.
/// </summary>
public sealed class IapCheatsLoadStep(IapCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 150, Register)];

    private void Register(FactoryLoadingContext context)
    {
        var boosts = context.Get<IdleBoostSources>();
        var payload = context.PayloadSavegame;
        // No schedule when the save has no first factory or no record of the district.
        var withOffers = context.Find<InstantAndSuperCashLimitedOfferScheduleModel>() != null;
        var district = withOffers
            ? payload.AllDistrictsSavegame.AllDistricts.Concat(payload.AllDistrictsSavegame.AllEventDistricts).FirstOrDefault(d => d.DistrictId == context.District)
            : null;
        cheats.RegisterOffers(boosts?.ProductionClockOwnership, boosts?.IdleClockOwnership, withOffers ? payload.LimitedOfferSavegame : null,
            district?.InstantCashOfferLastBoughtSavegame);
        Disposable.Create(cheats.ClearOffers).AddTo(context.Disposer);
    }
}
