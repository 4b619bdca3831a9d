using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Mystery.Views;

/// <summary>
/// A mystery boost's shop item: its box on the kind's background under a banner with its name, the highest factor it
/// can yield, an information button that opens the list of what it can yield, and its purchase button (set up by the
/// view factory). The buy tutorial points at <see cref="TutorialParent"/>.
/// </summary>
public sealed class MysteryBoostItemView : AbstractView
{
    public Image? MysteryIcon { get; set; }
    public SceneObject? MysteryLightning { get; set; }
    public Image? Background { get; set; }
    public Image? Banner { get; set; }
    public Text? BannerTitle { get; set; }
    public Text? ChanceText { get; set; }
    public Button? InfoButton { get; set; }
    public SceneObject? PurchaseButton { get; set; }
    public Engine.Transform? TutorialParent { get; set; }
    public MysteryBoostModel? Model { get; set; }
    public MysteryBoostsConfig? Config { get; set; }
    public IVisibleController? InformationPanel { get; set; }
    public double HighestBoostFactor { get; set; }

    private MysteryBoostModel M => Model ?? throw new InvalidOperationException(SceneObject.Name + ": the item has no mystery boost.");

    protected override void Setup()
    {
        var model = M;
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the item has no config.");
        PurchaseButton?.SetActive(true);
        InfoButton?.OnClickAsObservable().Subscribe(_ => InformationPanel?.Open()).AddTo(Disposer!);
        var type = model.MysteryBoostType.CurrentValue;
        var setting = config.GetMysteryBoostItemSetting(type);
        MysteryIcon?.WithSprite(setting.IconSprite);
        Background?.WithSprite(setting.BackgroundSprite);
        if (Banner != null)
        {
            Banner.WithSprite(config.BannerSprite);
            Banner.Color = MysteryBoostsConfig.Color(setting.BannerColor) * MysteryBoostsConfig.Color(config.BannerMaterial);
        }
        MysteryLightning?.SetActive(type == MysteryBoostType.SuperMysteryBoost);
    }

    protected override void Localize()
    {
        if (BannerTitle != null) BannerTitle.Value = LocalizationService.MysteryBoostTypeName(M.MysteryBoostType.CurrentValue);
        if (ChanceText != null) ChanceText.Value = LocalizationService.ChanceUpToFactor(HighestBoostFactor);
    }

    protected override void OnDispose() { }
}
