using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// The trophy building while it is still locked: a tap says how it unlocks (prestige the first factory of the first
/// district) on the pop-up banner.
/// </summary>
public sealed class TrophiesBuildingPopUpBannerView : AbstractView
{
    public Button? PopUpButton { get; set; }
    public PopUpBannerController? Banner { get; set; }

    protected override void Setup() =>
        PopUpButton?.OnClickAsObservable().Subscribe(_ => Banner?.ShowBannerWithText(UnlockCondition())).AddTo(Disposer!);

    public static string UnlockCondition() =>
        LocalizationService.FirstPrestigeUnlockCondition(Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory.ToDistrict());

    protected override void Localize() { }

    protected override void OnDispose() { }
}
