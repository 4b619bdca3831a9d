using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The prestige scene's own steps, in their order: the places at which a feature's part runs (before or after the
/// scene's own step, by its order; see <see cref="global::_Scripts.Core.SceneSwitching.ScenePart{TPlace, TContext}"/>).
/// </summary>
public enum PrestigeScenePlace
{
    SceneFacadeAndActivation = 0,
    SaveGamesAndCamera,
    PrestigeModel,
    FlyingParticlesAndBuffers,
    Trophies,
    PrestigeViewAndSelectedTrophy,
    UnlockAndSuccessfulPanels,
    SalvageSuccessAndUnlockController,
    Salvage,
    Hud,
    SalvageSuccessPanel,
    SalvageConfirmationPanel,
    UnlockPanel,
    UpgradePanel,
    TrophySection,
    AtLeastOneFlags,
    TrophyTutorials,
    TrophyOffers,
    SceneBuilt,
}

/// <summary>One feature's share of the prestige scene's build, bound in the scene's context; its parts run over the <see cref="global::_Scripts.Entities.Prestige.Trophies.Scene.PrestigeSceneContext"/>.</summary>
public interface IPrestigeSceneStep : ISceneStep<PrestigeScenePlace, PrestigeSceneContext>;

/// <summary>
/// What the steps of one trophy-room visit share: the factory the player came from and the save game, known when the
/// visit starts, and the parts that steps publish for later ones, one per type (the scene facade, the trophy set, the
/// panels, the trophy tutorials that the offers follow).
/// </summary>
public sealed class PrestigeSceneContext(BaseSavegame savegame, CompositeDisposable disposer, SceneTransferArguments transfer)
    : SavegameSceneBuildContext("prestige scene", savegame, disposer, transfer)
{
    /// <summary>The factory the transfer names, else the save game's last open factory.</summary>
    public Factory Factory { get; } = transfer.Factory ?? savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
}
