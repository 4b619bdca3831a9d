using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Events.Tutorials;

/// <summary>
/// Makes the event-factory tutorials of a factory load, each a model over its stored record with the controller that
/// moves it on: the feature's unlock, the first entry into an event factory, and the entry into the current event's
/// factory. The last two count in event factories too. Everything goes into the given disposer.
/// </summary>
public sealed class EventFactoryTutorialFactory(IEventBus eventBus)
{
    /// <summary>The feature's unlock, which the slots and the prestige level of <paramref name="currentFactory"/> move on.</summary>
    public TutorialModel CreateEventFactoryFeatureUnlockTutorialController(TutorialSavegame savegame, Factory currentFactory, SlotsModel slotsModel,
        Observable<int> prestigeLevel, CompositeDisposable d)
    {
        var model = new TutorialModel(savegame, currentFactory, TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories,
            TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        new EventFactoryFeatureUnlockTutorialController(slotsModel, prestigeLevel, model, eventBus).AddTo(d);
        return model;
    }

    /// <summary>The first entry into an event factory, completed by loading one.</summary>
    public TutorialModel CreateEventFactoryFirstEnterTutorial(TutorialSavegame savegame, Factory factory, CompositeDisposable d)
    {
        var model = NoOverrides(savegame, factory, d);
        new EventFactoryFirstEnterTutorialController(model, eventBus, factory).AddTo(d);
        return model;
    }

    /// <summary>The entry into the current event's factory, read from the stored factories.</summary>
    public TutorialModel CreateEnterCurrentEventFactoryTutorial(TutorialSavegame savegame, AllFactoriesSavegame allFactoriesSavegame, Factory currentFactory,
        CompositeDisposable d)
    {
        var model = NoOverrides(savegame, currentFactory, d);
        new EnterCurrentEventFactoryTutorialController(model, eventBus, allFactoriesSavegame).AddTo(d);
        return model;
    }

    private static TutorialModel NoOverrides(TutorialSavegame savegame, Factory factory, CompositeDisposable d) =>
        new TutorialModel(savegame, factory, TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories,
            EventFactoryTutorialBehaviour.NoOverrides).AddTo(d);
}
