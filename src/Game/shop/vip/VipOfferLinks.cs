/*
 * Walks the link buttons under the offer panel, swaps each placeholder name held in a link's Url
 * for the configured address, then hands over the shared controller before initializing the link.
 */
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Ui.Settings;
using R3;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>Gives the VIP offer panel's terms and privacy links their configured addresses and the scene's link controller.</summary>
public static class VipOfferLinks
{
    public static void Setup(FullScreenVipSubscriptionOfferPanelView panel, SettingsLinkButtonController controller, SettingsConfig config, CompositeDisposable disposer)
    {
        // Passing true includes links on inactive objects, so hidden ones are set up too.
        foreach (var link in panel.SceneObject.GetComponentsInChildren<SettingsLinkButtonView>(true))
        {
            // A Url matching neither placeholder stays as it is.
            link.Url = link.Url switch
            {
                VipOfferTemplates.TermsLinkName => config.TermsUrl,
                VipOfferTemplates.PrivacyLinkName => config.PrivacyPolicyUrl,
                _ => link.Url,
            };
            link.SettingsLinkButtonController = controller;
            link.Initialize(disposer);
        }
    }
}
