using _Scripts.Entities.Map;

namespace _Scripts.Entities.Startup;

/// <summary>
/// What a transfer hands the child scene it loads, bound in that scene's context: the scene it came from, the
/// factory (or focused factory) and district it is about, and the scene action asked for on arrival (a
/// <see cref="MapSceneAction"/>, <see cref="SkillTreeSceneAction"/> or <see cref="EventSeasonSceneAction"/>).
/// </summary>
public sealed record SceneTransferArguments(Scenes FromScene, Factory? Factory = null, District? District = null, Enum? SceneAction = null);
