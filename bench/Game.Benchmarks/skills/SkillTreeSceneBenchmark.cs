using _Scripts.Core.SceneSwitching;
using BenchmarkDotNet.Attributes;

namespace Brightworks.Benchmarks.Skills;

/// <summary>
/// <b>Skill tree build</b>: from the transfer to the skill tree until it is the active scene, the scene's context made
/// and every path root, node, line, panel and pop-up built, against the first factory's load (see
/// <see cref="ChildSceneLoadBenchmark"/>).
/// </summary>
public class SkillTreeSceneBenchmark : ChildSceneLoadBenchmark
{
    protected override Scenes ChildScene => Scenes.SkillTree;

    protected override void RequestTransfer(SceneManagementFacade fromGame) => fromGame.ToSkillTree();

    [IterationCleanup(Target = nameof(SkillTreeBuild))]
    public void CloseTree() => CloseChildScene();

    [Benchmark(Description = "Skill tree build (6 paths, 168 nodes)")]
    public void SkillTreeBuild() => OpenChildScene();
}
