using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The season scene's own steps, in their order: the places at which a feature's part runs (before or after the scene's
/// own step, by its order; see <see cref="global::_Scripts.Core.SceneSwitching.ScenePart{TPlace, TContext}"/>).
/// </summary>
public enum EventSeasonScenePlace
{
    ClearSeasonVisuals = 0,
    CameraAndSceneFacade,
    ParticlesPanelQueueAndBanner,
    SeasonPoints,
    EnterSeasonTutorial,
    DistrictCash,
    ParticleBuffers,
    Hud,
    FactoryOwnershipModels,
    SuperWorkerLookUps,
    DailyDeals,
    ChestRewardPanel,
    Chests,
    SkillLevels,
    Rewards,
    SeasonPassParticles,
    SkippingObjectives,
    SeasonPassOwnership,
    Season,
    UnloadUnusedAssets,
}

/// <summary>One feature's share of the season scene's build, bound in the scene's context; its parts run over the <see cref="global::_Scripts.Entities.Events.Seasons.Scene.EventSeasonSceneContext"/>.</summary>
public interface IEventSeasonSceneStep : ISceneStep<EventSeasonScenePlace, EventSeasonSceneContext>;

/// <summary>
/// What the steps of one season-scene visit share: the factory the player came from and its district, and the action the
/// transfer asks for, known when the visit starts; and the parts that steps publish for later ones (the scene facade, the
/// banner, the particles' queue, the current season's save game, the district's cash, the features' pieces), one per type.
/// </summary>
public sealed class EventSeasonSceneContext(BaseSavegame savegame, CompositeDisposable disposer, SceneTransferArguments transfer)
    : SavegameSceneBuildContext("event season scene", savegame, disposer, transfer)
{
    /// <summary>The factory the transfer names, else the save game's last open factory.</summary>
    public Factory Factory { get; } = transfer.Factory ?? savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    /// <summary>The factory's district.</summary>
    public District District => Factory.ToDistrict();

    public EventSeasonSceneAction SceneAction => SceneActionOr(EventSeasonSceneAction.None);
}
