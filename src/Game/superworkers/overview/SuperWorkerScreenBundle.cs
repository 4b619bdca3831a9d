using _Scripts.Entities.Levels;
using _Scripts.Entities.Workers;
using Engine;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The cards of the super-worker screen: each worker's card object and level model, in card order, and the cards' tutorial places.</summary>
public sealed record SuperWorkerScreenBundle(
    IReadOnlyDictionary<IWorkerModel, SceneObject> SuperWorkerTransforms,
    IReadOnlyDictionary<IWorkerModel, LevelModel> SuperWorkerLevelModels,
    IReadOnlyList<SuperWorkerItemView> Cards,
    IReadOnlyList<SceneObject> SuperWorkerItemTutorialParentTransforms);
