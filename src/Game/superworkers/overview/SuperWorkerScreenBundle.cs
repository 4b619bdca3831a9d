using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.Workers.Roster;
using Engine;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>The cards of the super-worker screen: each worker's card object and level model, in card order, and the cards' tutorial places.</summary>
public sealed record SuperWorkerScreenBundle(
    IReadOnlyDictionary<IWorkerModel, SceneObject> SuperWorkerTransforms,
    IReadOnlyDictionary<IWorkerModel, LevelModel> SuperWorkerLevelModels,
    IReadOnlyList<SuperWorkerItemView> Cards,
    IReadOnlyList<SceneObject> SuperWorkerItemTutorialParentTransforms);
