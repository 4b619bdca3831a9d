using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using BenchmarkDotNet.Attributes;

namespace Brightworks.Benchmarks.Skills;

/// <summary>
/// <b>District research build</b>: from the transfer to the first district's research until it is the active scene,
/// the scene's context made and the research of every recipe of the district, the screen with its factory items and
/// recipe tiles, a research panel per factory with its rows and level items, and the skill simulation built, against
/// the first factory's load (see <see cref="ChildSceneLoadBenchmark"/>).
/// </summary>
public class RecipeUpgradesSceneBenchmark : ChildSceneLoadBenchmark
{
    protected override Scenes ChildScene => Scenes.RecipeUpgrades;

    protected override void RequestTransfer(SceneManagementFacade fromGame) => fromGame.ToRecipeUpgradesForDistrict(District.GeneralDistrict);

    [IterationCleanup(Target = nameof(DistrictResearchBuild))]
    public void CloseScreen() => CloseChildScene();

    [Benchmark(Description = "District research build (6 factories, 36 recipes)")]
    public void DistrictResearchBuild() => OpenChildScene();
}
