using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// One factory in the map idle-cash panel, shown while it is owned: its import resource and name, the idle cash waiting there ("Current
/// Factory" for the open one, whose cash is collected in its own scene) and whether its ad-campaign boost runs.
/// </summary>
public sealed class MapIdleCashPanelItemView : AbstractView
{
    public SceneObject? Parent { get; set; }
    public Image? ResourceImage { get; set; }

    /// <summary>The sprite of the factory's import resource, when the map knows it.</summary>
    public string? ResourceIcon { get; set; }
    public Text? FactoryNameText { get; set; }
    public Text? IdleCashText { get; set; }
    public Text? BoostText { get; set; }

    public Factory ActiveFactory { get; set; }
    public Factory Factory { get; set; }
    public IOwnershipModel? FactoryOwnershipModel { get; set; }
    public IMapFactoryPendingIdleCash? IdleModel { get; set; }

    /// <summary>The time left on the factory's ad-campaign boost; none while the ad campaigns are not in the game.</summary>
    public ReadOnlyReactiveProperty<TimeSpan>? BoostRemaining { get; set; }

    public MapIdleCashPanelConfig? Config { get; set; }

    protected override void Setup()
    {
        var ownership = FactoryOwnershipModel ?? throw Missing(nameof(FactoryOwnershipModel));
        var idle = IdleModel ?? throw Missing(nameof(IdleModel));
        if (ResourceImage != null && ResourceIcon != null)
        {
            ResourceImage.Sprite = Engine.Rendering.SpriteLibrary.Get(ResourceIcon);
            ResourceImage.SceneObject.SetActive(true);
        }
        ownership.IsPurchased.Subscribe(owned => (Parent ?? SceneObject).SetActive(owned)).AddTo(Disposer!);
        var boost = BoostRemaining?.AsUnitObservable() ?? Observable.Empty<Unit>();
        idle.TotalIdleCashToCollect.AsUnitObservable().Merge(boost).Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    private void Refresh()
    {
        var config = Config ?? throw Missing(nameof(Config));
        var active = Factory == ActiveFactory;
        if (IdleCashText != null)
        {
            IdleCashText.Value = active ? MapIdleCashTexts.CurrentFactory()
                : MapIdleCashTexts.PlusCash(Factory.ToDistrict(), IdleModel!.TotalIdleCashToCollect.CurrentValue);
            IdleCashText.Color = active ? config.ActiveFactoryColor : config.NotActiveFactoryColor;
        }
        if (BoostText != null)
        {
            var remaining = BoostRemaining?.CurrentValue ?? TimeSpan.Zero;
            var boosted = remaining > TimeSpan.Zero;
            BoostText.Value = boosted ? MapIdleCashTexts.Boosted(remaining) : MapIdleCashTexts.NotBoosted();
            BoostText.Color = boosted ? config.BoostedColor : config.NotBoostedColor;
        }
    }

    protected override void Localize()
    {
        if (FactoryNameText != null) FactoryNameText.Value = LocalizationService.Factory(Factory);
        if (IdleModel != null && Config != null) Refresh();
    }

    protected override void OnDispose() { }

    private InvalidOperationException Missing(string what) => new(SceneObject.Name + ": the idle-cash item has no " + what + ".");
}
