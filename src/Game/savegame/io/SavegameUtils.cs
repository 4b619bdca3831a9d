using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;

namespace _Scripts.Services.Savegame;

/// <summary>Which factory a loaded save game opens with.</summary>
public static class SavegameUtils
{
    /// <summary>The last open factory; an event factory only while its event runs, else factory 1.</summary>
    public static Factory ResolveFactoryToLoad(BaseSavegame savegame)
    {
        var factory = GetLastOpenFactory(savegame);
        return factory.IsEventFactory() ? ResolveEventFactoryToLoad(savegame) : factory;
    }

    public static Factory GetLastOpenFactory(BaseSavegame savegame) =>
        savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    public static Factory ResolveEventFactoryToLoad(BaseSavegame savegame)
    {
        var eventFactories = savegame.PayloadSavegame.AllFactoriesSavegame.AllEventFactories;
        if (CanLoadEventSavegame(GetCurrentEventSavegame(savegame)) && eventFactories.Count > 0)
            return eventFactories[^1].Factory.Value;
        return Factory.D1_F0_IronOreFactory;
    }

    public static EventSavegame? GetCurrentEventSavegame(BaseSavegame savegame) =>
        savegame.PayloadSavegame.AllEventsSavegame.GetCurrentEventSavegame(TimeService.UtcNow);

    /// <summary>An event is there and its end lies after now.</summary>
    public static bool CanLoadEventSavegame(EventSavegame? eventSavegame) =>
        eventSavegame != null && (eventSavegame.EndTime.ExpirationTime.Value - TimeService.UtcNow).Ticks > 0;
}
