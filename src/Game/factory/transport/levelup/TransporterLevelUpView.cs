using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport.LevelUp;

/// <summary>
/// The root of the warehouse's or the market's level-up panel: the header with the building's level and its
/// transporter's portrait, and the texts shown at the maximum level. Its parts are the multi-level-up controls,
/// the transporter count, the big-upgrade progress bar, the max-level switch and the bottleneck gauge.
/// </summary>
public sealed class TransporterLevelUpView : AbstractView
{
    public Text? Title { get; set; }
    public Image? Avatar { get; set; }
    public Image? AvatarBackground { get; set; }
    public Text? MaxLevelButtonText { get; set; }
    public Button? CloseButton { get; set; }

    public TransporterConfig.TransporterSetting? TransporterSetting { get; set; }
    public LevelModel? LevelModel { get; set; }

    protected override void Setup()
    {
        var level = LevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": the transporter level-up panel has no level.");
        if (TransporterSetting is { } setting)
        {
            if (Avatar != null) Avatar.Color = setting.TransporterColor;
            Avatar?.WithSprite(setting.TransporterAvatar);
            AvatarBackground?.WithSprite(setting.TransporterBackground);
        }
        level.Level.Subscribe(_ => UpdateTitle()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (LevelModel == null) return;
        UpdateTitle();
        if (MaxLevelButtonText != null) MaxLevelButtonText.Value = LocalizationService.MaxLevel();
    }

    protected override void OnDispose() { }

    private void UpdateTitle()
    {
        if (Title == null || TransporterSetting == null) return;
        var level = LevelModel!.Level.CurrentValue;
        Title.Value = TransporterSetting.LevelUpCategory switch
        {
            LevelUpInfoCategory.Market => LocalizationService.MarketLevelupInfoPanelHeader(level),
            LevelUpInfoCategory.Warehouse => LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WarehouseLevelupInfoHeader, level),
            var other => throw new ArgumentOutOfRangeException(nameof(TransporterSetting), other, "A transporter panel serves the warehouse or the market."),
        };
    }
}
