using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>
/// The cash of an event district while a factory loads. With a running event it is the district's own saved
/// cash; without one it is an in-memory amount starting at 0, so nothing earned there can reach the saved cash of
/// any regular district (building it over the General district's saved cash would let an event factory's
/// earnings change the first district's cash).
/// </summary>
public static class EventDistrictCash
{
    public static CashModel Create(PayloadSavegame payload, District eventDistrict, bool hasValidEventFactorySavegame)
    {
        ArgumentNullException.ThrowIfNull(payload);
        if (!eventDistrict.IsEventDistrict()) throw new ArgumentException($"{eventDistrict} is not an event district.", nameof(eventDistrict));
        var saved = hasValidEventFactorySavegame ? payload.GetDistrictSavegame(eventDistrict)?.CurrencySavegame : null;
        return new CashModel(saved ?? new CurrencySavegame(new CurrencySavegameData()), eventDistrict);
    }
}
