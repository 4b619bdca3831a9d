using _Scripts.Core.SceneSwitching;
using BenchmarkDotNet.Attributes;

namespace Brightworks.Benchmarks.Map;

/// <summary>
/// <b>Map build</b>: from the transfer to the map until the map is the active scene, the scene's context made and every
/// district, island, marker and badge built, against the first factory's load (see <see cref="ChildSceneLoadBenchmark"/>).
/// </summary>
public class MapSceneBenchmark : ChildSceneLoadBenchmark
{
    protected override Scenes ChildScene => Scenes.MapScene;

    protected override void RequestTransfer(SceneManagementFacade fromGame) => fromGame.ToMap();

    [IterationCleanup(Target = nameof(MapBuild))]
    public void CloseMap() => CloseChildScene();

    [Benchmark(Description = "Map build (36 islands, 7 districts)")]
    public void MapBuild() => OpenChildScene();
}
