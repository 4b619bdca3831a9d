using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Root;

/// <summary>Lookups of a factory's, a district's and a trophy collection's node in the payload.</summary>
public static class PayloadSavegameExtensions
{
    /// <summary>The owned flag of every regular factory that has a node in the payload, each model given to <paramref name="disposer"/>.</summary>
    public static Dictionary<Factory, IOwnershipModel> RegularFactoryOwnerships(this PayloadSavegame payload, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var owned = new Dictionary<Factory, IOwnershipModel>();
        foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
            if (payload.GetFactorySavegame(factory) is { } saved)
                owned[factory] = new OwnershipModel(saved.OwnershipSavegame).AddTo(disposer);
        return owned;
    }

    /// <summary>
    /// For an event factory the event factory node of that factory (null when the stored node, if any, belongs to
    /// another event factory: the clock set back into an earlier event must not open a later event's factory); for a
    /// regular factory the first node of that factory, failing when there is none.
    /// </summary>
    public static FactorySavegame? GetFactorySavegame(this PayloadSavegame payload, Factory factory)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var factories = payload.AllFactoriesSavegame;
        if (factory.IsEventFactory())
        {
            return factories.AllEventFactories.FirstOrDefault(f => f.Factory.Value == factory);
        }

        foreach (var candidate in factories.AllFactories)
        {
            if (candidate.Factory.Value == factory)
            {
                return candidate;
            }
        }

        throw new InvalidOperationException($"The save game holds no node of factory {factory}.");
    }

    /// <summary>The stored event factory node, whichever event factory it is (null when there is none).</summary>
    public static FactorySavegame? GetEventFactorySavegame(this PayloadSavegame payload)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var factories = payload.AllFactoriesSavegame.AllEventFactories;
        return factories.Count > 0 ? factories[0] : null;
    }

    /// <summary>
    /// A new list of the district's factory nodes in collection order (all event factories for an event district); a
    /// node of a factory this build does not have stays in the save and is left out.
    /// </summary>
    public static List<FactorySavegame> GetFactorySavegamesForDistrict(this PayloadSavegame payload, District district)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var factories = payload.AllFactoriesSavegame;
        if (district.IsEventDistrict())
        {
            return factories.AllEventFactories.Where(f => f.Factory.Value.IsKnown()).ToList();
        }

        return factories.AllFactories.Where(f => f.District.Value == district && f.Factory.Value.IsKnown()).ToList();
    }

    /// <summary>
    /// For an event district the first event district node (null when there is none); for a
    /// regular district the first node with that id, failing when there is none.
    /// </summary>
    public static DistrictSavegame? GetDistrictSavegame(this PayloadSavegame payload, District district)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var districts = payload.AllDistrictsSavegame;
        if (district.IsEventDistrict())
        {
            return districts.AllEventDistricts.Count > 0 ? districts.AllEventDistricts[0] : null;
        }

        foreach (var candidate in districts.AllDistricts)
        {
            if (candidate.DistrictId == district)
            {
                return candidate;
            }
        }

        throw new InvalidOperationException($"The save game holds no node of district {district}.");
    }

    public static TrophiesSavegame GetTrophiesSavegame(this PayloadSavegame payload, bool isEvent)
    {
        ArgumentNullException.ThrowIfNull(payload);
        return isEvent ? payload.EventTrophiesSavegame : payload.RegularTrophiesSavegame;
    }
}
