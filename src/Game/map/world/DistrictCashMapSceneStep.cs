using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Particles;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map's cash: the super cash's particle buffer, and each regular district's cash on the map's HUD, the first three
/// districts in the upper row and the others in the lower one, each shown once the district's first factory is owned.
/// </summary>
public sealed class DistrictCashMapSceneStep(SceneCurrencyFactory currencies, Dictionary<District, McBundle<CashModel, CashController>> districtCash)
    : IMapSceneStep
{
    /// <summary>The most district cash displays the map shows at the regular size: two fit the upper row beside the bar's buttons.</summary>
    public const int MostRegularDistrictCash = 2;

    /// <summary>The rows' left end in from the bar's left edge while the displays are compact (reference units).</summary>
    public const float CompactDistrictCashLeft = 8;

    /// <summary>The room kept between the compact rows' right end and the super-workers button, and between two compact displays.</summary>
    private const float CompactDistrictCashGap = 8, CompactDistrictCashSpacing = 12;

    public IEnumerable<MapScenePart> Parts =>
    [
        new("Super cash particle buffer", MapScenePlace.SuperCashParticleBuffer, 0, c =>
        {
            var buffer = currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
            currencies.CreateCurrencyBufferController(buffer, c.Get<FlyingParticlesController>());
        }),
        new("District cash", MapScenePlace.DistrictCash, 0, BuildDistrictCash),
    ];

    private void BuildDistrictCash(MapSceneContext c)
    {
        var hud = c.Get<HudView>();
        var particles = c.Get<FlyingParticlesController>();
        foreach (var (district, cash) in districtCash.OrderBy(p => (int)p.Key))
        {
            var buffer = currencies.CreateCurrencyBufferModel(district);
            var parent = (int)district > (int)District.ToyDistrict ? hud.TopHudParentLower! : hud.TopHudParentUpper!;
            var view = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), parent, cash.Model, buffer, CurrencyViewType.Money,
                district.GetFirstFactory(), hasShop: false, hasInfo: false);
            NameForThisVisit(view.SceneObject, "District Cash " + (int)district, c.Disposer);
            c.FactoryOwnershipModels[district.GetFirstFactory()].IsPurchased.Subscribe(owned => view.SceneObject.SetActive(owned)).AddTo(c.Disposer);
            c.DistrictCashViews[district] = view;
            c.DistrictCashBuffers[district] = new McBundle<CurrencyBufferModel, CurrencyBufferController>(buffer,
                currencies.CreateCurrencyBufferController(buffer, particles));
        }
        // The lower row (the cash of the districts after the third) hides while none of its views shows, and the top
        // bar with it shrinks to one row.
        var lower = districtCash.Keys.Where(d => (int)d > (int)District.ToyDistrict)
            .Select(d => (Observable<bool>)c.FactoryOwnershipModels[d.GetFirstFactory()].IsPurchased).ToList();
        if (lower.Count > 0)
            Observable.CombineLatest(lower).Subscribe(owned => hud.ShowLowerTopRow(owned.Any(o => o))).AddTo(c.Disposer);
        var shown = districtCash.Keys.Select(d => (Observable<bool>)c.FactoryOwnershipModels[d.GetFirstFactory()].IsPurchased).ToList();
        if (shown.Count > 0)
            Observable.CombineLatest(shown).Subscribe(owned => LayDistrictCash(c, hud, owned.Count(o => o))).AddTo(c.Disposer);
    }

    /// <summary>
    /// Up to two displays show at the regular size in the HUD's rows as built. From the third on, three to a row
    /// only fit compact, in rows that reach further left and end clear of the buttons at the bar's right end (the
    /// super-workers button in the upper row, the close button across both).
    /// </summary>
    private static void LayDistrictCash(MapSceneContext c, HudView hud, int shown)
    {
        var compact = shown > MostRegularDistrictCash;
        foreach (var view in c.DistrictCashViews.Values)
            CurrencyTemplates.Lay(view, compact ? CurrencyTemplates.Compact : CurrencyTemplates.Regular);
        if (compact) hud.SetTopRows(CompactDistrictCashLeft, SuperWorkersHudButtonMapSceneStep.ReachFromRight + CompactDistrictCashGap, CompactDistrictCashSpacing);
        else hud.SetTopRows(hud.TopRowsInset, hud.TopRowsInset, HudTemplates.TopRowSpacing);
    }

    /// <summary>A pooled view takes the name of what it shows for this visit and gets its template's name back afterwards.</summary>
    private static void NameForThisVisit(Engine.SceneObject o, string name, CompositeDisposable d)
    {
        var pooled = o.Name;
        o.Name = name;
        Disposable.Create(() => { if (!o.IsDestroyed) o.Name = pooled; }).AddTo(d);
    }
}

/// <summary>The map's HUD, gray and on both bands, and the camera's reach past the map's ends by the HUD's bands, so nothing of the map must stay under them.</summary>
public sealed class HudMapSceneStep(HudFactory hud, MapFactory map) : IMapSceneStep
{
    /// <summary>The map's HUD sorts under the map's panels.</summary>
    public const int HudSortingOrder = -1;

    public IEnumerable<MapScenePart> Parts =>
    [
        new("Map HUD", MapScenePlace.MapHud, 0, c =>
        {
            var view = c.Publish(hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder,
                Scenes.Game, c.Get<SceneManagementFacade>(), HudSize.TopDouble));
            // Works on its own from here (the map's factory keeps it with the scene): nothing later reads it.
            map.CreateHudBandsClearance(c.Get<MapView>(), c.Get<MapCameraView>(), view);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(HudView)];
}
