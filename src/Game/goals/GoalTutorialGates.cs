using _Scripts.Core.Domain;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Goals;

/// <summary>
/// A tutorial's state read as a goal's gate: a model over the saved tutorial with the shared defaults, not registered
/// with the tutorial system (the goals only read whether it has started or finished; its own controller moves it).
/// </summary>
internal static class GoalTutorialGates
{
    public static TutorialModel Of(TutorialSavegame saved, Factory factory, CompositeDisposable d) =>
        new TutorialModel(saved, factory, TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories,
            TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
}
