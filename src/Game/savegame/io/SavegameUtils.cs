using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>Which factory a loaded save game opens with.</summary>
public static class SavegameUtils
{
    /// <summary>
    /// The last open factory; an event factory only while its event runs, else factory 1, which also stands in for a
    /// factory this build does not have (the save's completion names it in the log).
    /// </summary>
    public static Factory ResolveFactoryToLoad(BaseSavegame savegame, DateTime utcNow)
    {
        var factory = GetLastOpenFactory(savegame);
        if (!factory.IsKnown()) return Factory.D1_F0_IronOreFactory;
        return factory.IsEventFactory() ? ResolveEventFactoryToLoad(savegame, utcNow) : factory;
    }

    public static Factory GetLastOpenFactory(BaseSavegame savegame) =>
        savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    public static Factory ResolveEventFactoryToLoad(BaseSavegame savegame, DateTime utcNow)
    {
        var eventFactories = savegame.PayloadSavegame.AllFactoriesSavegame.AllEventFactories;
        if (CanLoadEventSavegame(GetCurrentEventSavegame(savegame, utcNow), utcNow) && eventFactories.Count > 0)
            return eventFactories[^1].Factory.Value;
        return Factory.D1_F0_IronOreFactory;
    }

    public static EventSavegame? GetCurrentEventSavegame(BaseSavegame savegame, DateTime utcNow) =>
        savegame.PayloadSavegame.AllEventsSavegame.GetCurrentEventSavegame(utcNow);

    /// <summary>An event is there and its end lies after <paramref name="utcNow"/>.</summary>
    public static bool CanLoadEventSavegame(EventSavegame? eventSavegame, DateTime utcNow) =>
        eventSavegame != null && (eventSavegame.EndTime.ExpirationTime.Value - utcNow).Ticks > 0;
}
