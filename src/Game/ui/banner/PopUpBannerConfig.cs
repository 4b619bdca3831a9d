/*
 * Supplies the template the banner factory instantiates, defaulting to the banner built in code.
 */
using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.Ui.Banner;

/// <summary>The banner's template.</summary>
public sealed class PopUpBannerConfig : AbstractConfig
{
    public Template<PopUpBannerView> PopUpBannerPrefab { get; init; } = PopUpBannerTemplates.Banner;
}
