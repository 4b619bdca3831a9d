/*
 * Creates the skill point balance with its controller, and the per-district counters of points
 * bought with cash, each model wrapping a currency record of the save game. Every object passes
 * through AddToScene, so its lifetime follows the scene and callers need not dispose it. The
 * bundle and dictionary methods build on the single-object methods and so get the same
 * registration.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Skills.SkillPoints.Init;

/// <summary>Makes the skill points and the skill points bought with cash; everything made goes to the scene's disposer.</summary>
public class SkillPointFactory : AbstractFactory
{
    public SkillPointFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public SkillPointModel CreateSkillPointModel(CurrencySavegame currencySavegame) => AddToScene(new SkillPointModel(currencySavegame));

    public SkillPointController CreateSkillPointController(SkillPointModel model) => AddToScene(new SkillPointController(model));

    public McBundle<SkillPointModel, SkillPointController> CreateSkillPointMcBundle(CurrencySavegame currencySavegame)
    {
        var model = CreateSkillPointModel(currencySavegame);
        // The controller gets the very model that the bundle exposes, so what it earns or spends
        // shows up for the model's subscribers.
        return new McBundle<SkillPointModel, SkillPointController>(model, CreateSkillPointController(model));
    }

    public TotalSkillPointsBoughtWithCashModel CreateTotalSkillPointsBoughtWithCashModel(CurrencySavegame currencySavegame) =>
        AddToScene(new TotalSkillPointsBoughtWithCashModel(currencySavegame));

    /// <summary>For every regular district in declaration order, the count of skill points bought with its cash; event districts are skipped.</summary>
    public Dictionary<District, TotalSkillPointsBoughtWithCashModel> GetCashBoughtSkillPointsByDistrict(PayloadSavegame payloadSavegame)
    {
        ArgumentNullException.ThrowIfNull(payloadSavegame);
        var result = new Dictionary<District, TotalSkillPointsBoughtWithCashModel>();
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
        {
            // A missing district record stops the whole call rather than leaving a gap in the
            // dictionary; counters made earlier in the loop are already registered with the scene.
            var districtSavegame = payloadSavegame.GetDistrictSavegame(district)
                ?? throw new InvalidOperationException("The save game has no record of " + district + ".");
            result[district] = CreateTotalSkillPointsBoughtWithCashModel(districtSavegame.TotalSkillPointsBoughtWithCashSavegame);
        }
        return result;
    }
}
