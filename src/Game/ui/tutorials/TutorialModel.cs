using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>A tutorial over its save-game record: every change of the saved state goes into the stored data at once.</summary>
public sealed class TutorialModel : TutorialBaseModel
{
    public TutorialModel(TutorialSavegame savegame, Factory currentFactory, Factory minFactory, bool unlockInLowerFactories,
        EventFactoryTutorialBehaviour eventFactoryBehaviour)
        : base((savegame ?? throw new ArgumentNullException(nameof(savegame))).TutorialState, currentFactory, minFactory, unlockInLowerFactories, eventFactoryBehaviour)
    {
        Savegame = savegame;
    }

    public TutorialSavegame Savegame { get; }
}
