/*
 * Gives the offer views one set of scene references and two helpers for filling them. A derived
 * view calls Paint and ShowParts from its Setup and writes the texts itself in Localize.
 * References may be null, and the helpers skip a part the scene does not have.
 */
using _Scripts.Core.Mvc;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>The scene references every offer's content shares inside the pop-up frame; each offer's view fills them.</summary>
public abstract class PopUpOfferContentView : AbstractView
{
    public Image? MainImage { get; set; }
    public Image? GlowImage { get; set; }
    public Image? BannerImage { get; set; }
    public Image? OneHourBadgeImage { get; set; }
    public Text? BannerText { get; set; }
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? ContentsText { get; set; }
    public Text? CostText { get; set; }
    public SceneObject? TimerParent { get; set; }
    public Text? TimerText { get; set; }
    public SceneObject? RibbonParent { get; set; }
    public Text? RibbonText { get; set; }

    /// <summary>Sets which of the optional parts the offer shows.</summary>
    protected void ShowParts(bool badge, bool timer, bool ribbon)
    {
        OneHourBadgeImage?.SceneObject.SetActive(badge);
        TimerParent?.SetActive(timer);
        RibbonParent?.SetActive(ribbon);
        // The glow is switched off whatever the arguments, so a view that wants it must switch it
        // on after this call.
        GlowImage?.SceneObject.SetActive(false);
    }

    protected void Paint(string mainSprite, Color banner)
    {
        MainImage?.WithSprite(mainSprite);
        if (BannerImage != null) BannerImage.Color = banner;
    }

    protected override void OnDispose() { }
}
