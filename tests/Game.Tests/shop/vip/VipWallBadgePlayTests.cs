/*
 * Checks how the VIP badge on the factory wall answers a tap: offline with a banner, online with
 * the offer panel, and not at all once VIP is owned. The cases share one session, so the
 * connection is put back and the panel closed before the next one starts. Ownership comes last
 * because nothing undoes it.
 */
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Shop.Vip;

/// <summary>The VIP badge on the factory wall: a button while a tap does something, a mere mark for a VIP.</summary>
public sealed class VipWallBadgePlayTests
{
    /// <summary>
    /// This one object carries both the Button and the Image that the test reads.
    /// </summary>
    private const string Plate = VipOfferTemplates.BadgeName + "/Badge/Plate";

    [Fact]
    public void Tapped_online_it_opens_the_offer_offline_it_says_so_and_for_a_vip_it_takes_no_taps()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames.Step<VipOffersLoadStep>();
        var badge = step.Badge!;
        Assert.True(game.Find(Plate).ActiveInHierarchy);

        var banners = new List<string>();
        using var _ = game.Frames.Context.Get<PopUpBannerController>().BannerShown.Subscribe(banners.Add);
        // Kept so that the session's own service can be put back after the offline case.
        var online = badge.ConnectivityService;
        badge.ConnectivityService = new Game.Tests.Online.FakeConnectivity(connected: false);
        game.Tap(Plate);
        Assert.Equal([LocalizationService.FeatureRequiresInternet()], banners);
        Assert.False(step.NonStackablePanel!.Model.Visible.CurrentValue);

        badge.ConnectivityService = online;
        game.Tap(Plate);
        Assert.True(step.NonStackablePanel.Model.Visible.CurrentValue);
        step.NonStackablePanel.Controller.Close(_Scripts.Entities.Ui.Enums.CloseSource.UiInteraction);

        badge.VipOwnershipModel!.SetIsPurchased(true);
        var plate = game.Find(Plate);
        Assert.False(plate.GetComponent<Button>()!.Interactable);
        // A button that is merely not interactable still catches touches through its image; with
        // the raycast off they pass to what lies behind.
        Assert.False(plate.GetComponent<Image>()!.RaycastTarget);
    }
}
