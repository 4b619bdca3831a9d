using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Market;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>The market's tutorials: tap the first market transporter, hire the market manager, level the market up.</summary>
public sealed class MarketTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    private PayloadSavegame Payload => savegame.PayloadSavegame;

    /// <summary>After the first finished production the arrow points at the first market transporter; its tap ends the tutorial.</summary>
    public TutorialProgress CreateMarketTransporterTutorial(Factory factory, Transform parent, SceneObject feature, Button button)
    {
        var progress = tutorials.CreateTutorialProgress(Payload.AllTutorialsSavegame.MarketTransporterTutorialSavegame, factory);
        tutorials.Own(new MarketTransporterTutorialController(progress, eventBus, button.OnClickAsObservable()));
        tutorials.CreateTutorialView(parent, progress.Model, progress.Controller, [feature]);
        return progress;
    }

    /// <summary>Runs in event factories too, over the event factory's own saved state there.</summary>
    public TutorialProgress CreateMarketManagerTutorial(Factory factory, Transform parent, SceneObject feature, ICurrencyModel currency,
        AbstractManagerModel manager, AbstractManagerModel warehouseManager)
    {
        var saved = factory.IsEventFactory()
            ? Payload.AllEventFactoryTutorialsSavegame.MarketManagerTutorialSavegame
            : Payload.AllTutorialsSavegame.MarketManagerTutorialSavegame;
        var progress = tutorials.CreateTutorialProgress(saved, factory, EventFactoryTutorialBehaviour.NoOverrides);
        tutorials.Own(new MarketManagerTutorialController(progress, eventBus, currency, manager, warehouseManager));
        tutorials.CreateTutorialView(parent, progress.Model, progress.Controller, [feature]);
        return progress;
    }

    /// <summary>
    /// The market's level-up shows once workstation 1 reaches level 3 (<paramref name="firstWorkstationLevel"/>: the level it
    /// already stands at counts); the arrow hides while a panel is open.
    /// </summary>
    public TutorialProgress CreateMarketLevelUpTutorial(Factory factory, Transform levelUpParent, List<SceneObject> features, LevelModel marketLevel,
        List<Image>? buttonHighlights = null, LevelModel? firstWorkstationLevel = null)
    {
        var progress = tutorials.CreateTutorialProgress(Payload.AllTutorialsSavegame.MarketLevelTutorialSavegame, factory);
        tutorials.Own(new MarketLevelUpTutorialController(progress, eventBus, marketLevel, firstWorkstationLevel?.Level));
        tutorials.CreateTutorialView(levelUpParent, progress.Model, progress.Controller, [.. features], buttonHighlights, hideOnAnyPanelOpened: true);
        return progress;
    }
}
