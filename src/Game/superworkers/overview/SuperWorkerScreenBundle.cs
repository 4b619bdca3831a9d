using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Workers.Roster;
using Engine;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The cards of the super-worker screen: each worker's card object and level model, in card order, each card's place in
/// the upgrade tutorials, and the cards' tutorial anchors.
/// </summary>
public sealed record SuperWorkerScreenBundle(
    IReadOnlyDictionary<IWorkerModel, SceneObject> SuperWorkerTransforms,
    IReadOnlyDictionary<IWorkerModel, LevelModel> SuperWorkerLevelModels,
    IReadOnlyList<SuperWorkerItemView> Cards,
    IReadOnlyList<SuperWorkerTutorialModel> SuperWorkerUpgradeTutorialModels,
    IReadOnlyList<SceneObject> SuperWorkerItemTutorialParentTransforms);
