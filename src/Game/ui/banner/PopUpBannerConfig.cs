using _Scripts.Core;
using Engine;

namespace _Scripts.Entities.Ui;

/// <summary>The banner's template.</summary>
public sealed class PopUpBannerConfig : AbstractConfig
{
    public Template<PopUpBannerView> PopUpBannerPrefab { get; init; } = PopUpBannerTemplates.Banner;
}
