/*
 * Holds the outcome of a collection as three reactive values that a writer sets one by one and the
 * reward pop-up observes. The pop-up starts its sequence on a change of the total and reads the
 * district at that moment, so the district has to be set before the total.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>What the last map idle-cash collection paid, for which district, and whether it was for all districts.</summary>
public sealed class MapIdleCashRewardModel : AbstractModel
{
    private readonly ReactiveProperty<double> _total = new(0);
    private readonly ReactiveProperty<District> _district = new(District.GeneralDistrict);
    private readonly ReactiveProperty<bool> _allDistricts = new(false);

    public MapIdleCashRewardModel()
    {
        _total.AddTo(Disposer);
        _district.AddTo(Disposer);
        _allDistricts.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TotalRewardedIdleCashToCollect => _total;
    public ReadOnlyReactiveProperty<District> CurrentDistrict => _district;
    public ReadOnlyReactiveProperty<bool> IsCollectingFromAllDistrict => _allDistricts;

    /// <summary>
    /// A reactive property publishes only a changed value, so setting an equal total again notifies
    /// nobody.
    /// </summary>
    public void SetTotalRewardedIdleCashToCollect(double amount) => _total.Value = amount;
    public void SetDistrict(District district) => _district.Value = district;
    public void SetCollectFromAllDistricts(bool value) => _allDistricts.Value = value;
}
