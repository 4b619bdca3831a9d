using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The event shop's page: its headline and description over a scrolling column of offer roots (the event skills, the
/// skill-point offers, the thunder chest, the mystery boosts, the boost offers' countdown and the boost offers, the
/// event super worker's chest). A root with nothing shown in it hides.
/// </summary>
public sealed class EventShopView : AbstractView
{
    public RectTransform? EventOffersRoot { get; set; }
    public RectTransform? SkillOffersRoot { get; set; }
    public RectTransform? ChestOffersRoot { get; set; }
    public RectTransform? MysteryBoostOffersRoot { get; set; }
    public RectTransform? BoostOffersTimerRoot { get; set; }
    public RectTransform? BoostOffersRoot { get; set; }
    public RectTransform? EventSupperWorkerOffersRoot { get; set; }
    public Text? ShopHeadline { get; set; }
    public Text? ShopDescription { get; set; }
    public ScrollRect? Scroll { get; set; }

    public IEnumerable<RectTransform> Roots =>
        new[] { EventOffersRoot, SkillOffersRoot, ChestOffersRoot, MysteryBoostOffersRoot, BoostOffersTimerRoot, BoostOffersRoot, EventSupperWorkerOffersRoot }
            .OfType<RectTransform>();

    protected override void Setup() => HideEmptyRoots();

    /// <summary>Shows each root while any of its children shows; call again after offers were added or hidden.</summary>
    public void HideEmptyRoots()
    {
        foreach (var root in Roots) root.SceneObject.SetActive(root.SceneObject.Children.Any(c => c.ActiveSelf));
    }

    protected override void Localize()
    {
        if (ShopHeadline != null) ShopHeadline.Value = LocalizationService.EventShopHeadline();
        if (ShopDescription != null) ShopDescription.Value = LocalizationService.EventShopDescription();
    }

    protected override void OnDispose() { }
}
