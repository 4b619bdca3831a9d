using _Scripts.Core.Domain;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// What a transfer hands the child scene it loads, bound in that scene's context: the scene it came from, the
/// factory (or focused factory) and district it is about, and the scene action asked for on arrival (a
/// <see cref="global::_Scripts.Core.SceneSwitching.Enums.MapSceneAction"/>, <see cref="global::_Scripts.Core.SceneSwitching.Enums.SkillTreeSceneAction"/> or <see cref="global::_Scripts.Core.SceneSwitching.Enums.EventSeasonSceneAction"/>).
/// </summary>
public sealed record SceneTransferArguments(Scenes FromScene, Factory? Factory = null, District? District = null, Enum? SceneAction = null);
