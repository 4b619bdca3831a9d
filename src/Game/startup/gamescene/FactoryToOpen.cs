using _Scripts.Core.Domain;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// The factory the game scene opens with: the save game's last open factory; an event factory only while the event
/// selector's current event runs and its factory is stored, else factory 1, which also stands in for a factory this
/// build does not have. Without an event selector the save game's own rule decides, on the game's clock.
/// </summary>
public sealed class FactoryToOpen(BaseSavegame savegame, GameSceneServices services, EventFactorySelectorModel? eventSelector = null)
{
    private readonly BaseSavegame _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
    private readonly GameSceneServices _services = services ?? throw new ArgumentNullException(nameof(services));

    public Factory Resolve()
    {
        if (eventSelector == null) return SavegameUtils.ResolveFactoryToLoad(_savegame, _services.Time.ClientUtcNow);
        var last = SavegameUtils.GetLastOpenFactory(_savegame);
        if (!last.IsKnown()) return Factory.D1_F0_IronOreFactory;
        if (!last.IsEventFactory()) return last;
        var stored = _savegame.PayloadSavegame.AllFactoriesSavegame.AllEventFactories;
        return eventSelector.IsEventRunning && stored.Count > 0 ? stored[^1].Factory.Value : Factory.D1_F0_IronOreFactory;
    }
}
