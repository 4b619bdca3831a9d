/*
 * Carries ten collaborators as one constructor argument, so code that needs several of them takes
 * a single object. It has no behaviour beyond a null check on each: the constructor stores the
 * references it is given and creates nothing itself. The properties have no setters, so the set
 * stays fixed for the life of the instance.
 */
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.SkillPoints.Init;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>What the skill tree scene builds its shop, the purchase confirmation, the banner and the skill tutorials with.</summary>
public sealed class SkillTreeShopParts(SkillPointShopViewFactory shop, SkillPointFactory skillPoints, SkillEffectFactory effects,
    ConfirmationOverlayFactory confirmations, ConfirmPurchaseStrategyFactory strategies, PanelFactory panels, PanelSystemModel panelSystem,
    VisibleFactory visibles, PopUpBannerFactory banners, SkillTutorialFactory tutorials)
{
    /// <summary>
    /// Initializers run in declaration order, so with several nulls the exception names the first
    /// one: if shop and panels are both null, it reports shop. A new dependency needs its own check
    /// here, or a null would surface only where it is used.
    /// </summary>
    public SkillPointShopViewFactory Shop { get; } = shop ?? throw new ArgumentNullException(nameof(shop));
    public SkillPointFactory SkillPoints { get; } = skillPoints ?? throw new ArgumentNullException(nameof(skillPoints));
    public SkillEffectFactory Effects { get; } = effects ?? throw new ArgumentNullException(nameof(effects));
    public ConfirmationOverlayFactory Confirmations { get; } = confirmations ?? throw new ArgumentNullException(nameof(confirmations));
    public ConfirmPurchaseStrategyFactory Strategies { get; } = strategies ?? throw new ArgumentNullException(nameof(strategies));
    public PanelFactory Panels { get; } = panels ?? throw new ArgumentNullException(nameof(panels));
    public PanelSystemModel PanelSystem { get; } = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
    public VisibleFactory Visibles { get; } = visibles ?? throw new ArgumentNullException(nameof(visibles));
    public PopUpBannerFactory Banners { get; } = banners ?? throw new ArgumentNullException(nameof(banners));
    public SkillTutorialFactory Tutorials { get; } = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
}
