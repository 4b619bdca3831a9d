using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.EventFactory;
using _Scripts.Entities.FactoryFloor.Load;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>
/// The cash of every district in a factory load (frame 9), published as the load's <see cref="FactoryLoadCash"/>: the shared cash of the regular
/// districts, and for each event district a cash that earns into its saved cash only while an event factory runs. An
/// event factory whose event is not running is not built: the load ends here and scene management loads the first
/// factory instead.
/// </summary>
public sealed class CashLoadStep(
    Dictionary<District, McBundle<CashModel, CashController>> districtCash,
    TimeProvider clock,
    ISceneManagementService sceneManagement,
    ICurrentEventFactoryState? eventSelector = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Cash, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(FactoryLoadCash)];

    private void Build(FactoryLoadingContext c)
    {
        var cashModels = new Dictionary<District, CashModel>();
        var cashControllers = new DistrictCashControllers();
        foreach (var bundle in districtCash.Values)
        {
            cashModels[bundle.Model.District] = bundle.Model;
            cashControllers[bundle.Model.District] = bundle.Controller;
        }
        var payload = c.PayloadSavegame;
        // The event selector's current event tells whether an event runs; without one, the stored events at the clock's now.
        var hasValidEventFactorySavegame = payload.AllFactoriesSavegame.AllEventFactories.Count > 0
            && (eventSelector?.IsEventRunning ?? payload.AllEventsSavegame.HasRunningEventFactory(clock.GetUtcNow().UtcDateTime));
        if (!hasValidEventFactorySavegame && c.Factory.IsEventFactory())
        {
            // The event has ended: the first factory is loaded instead, by a new load.
            c.Logger.Info("The event of {0} is not running; loading the first factory instead.", c.Factory);
            c.EndLoad();
            sceneManagement.AbortFactoryLoad();
            sceneManagement.LoadFactory(Factory.D1_F0_IronOreFactory);
            return;
        }
        foreach (var district in Enum.GetValues<District>().Where(d => d.IsEventDistrict()))
        {
            var model = EventDistrictCash.Create(payload, district, hasValidEventFactorySavegame);
            cashModels[district] = model;
            cashControllers[district] = new CashController(model);
        }
        c.Publish(new FactoryLoadCash(cashModels, cashControllers, c.District));
    }
}
