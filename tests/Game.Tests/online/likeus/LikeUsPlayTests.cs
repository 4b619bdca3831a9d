using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Services.Online.LikeUs;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;
using Game.Tests.Ui.Settings;
using R3;

namespace Game.Tests.Online.LikeUs;

/// <summary>
/// The like-us panel, played in the first factory: the ninth workstation opens it once, a second later it pays its
/// super cash once, and neither happens again, not after a restart either.
/// </summary>
public sealed class LikeUsPlayTests
{
    private const string Panel = LikeUsPanelView.PanelName + "/Window";
    private const string BuyButton = "Buy Next Workstation/Buttons/Buy Button";

    /// <summary>
    /// The first factory past its floor tutorials with eight workstations and cash for the ninth, started again on its
    /// folder; with a folder, the window's input script (tools/inputs/like-us-settings.txt) plays on from what it leaves behind.
    /// </summary>
    internal static GameSession StartWithEightSlots(RecordingUrlOpener opener, string? dataDirectory = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(dataDirectory, c => c.Bind<IUrlOpener>().FromInstance(opener));
        Game.Tests.Boosts.OfferPopUpPlayTests.DismissInstantCashOffer(game);
        var p = game.Frames.Production!;
        // Workstations 6 to 10 lie behind the first barrier: it is open.
        var factory = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        factory.AllBarriersSavegame.AllBarriers[0].IsUnlockedOwnershipSavegame.IsPurchased.Value = true;
        factory.AllBarriersSavegame.AllBarriers[0].HasUnlockedOnceOwnershipSavegame.IsPurchased.Value = true;
        p.SlotsController.LevelUp(8 - p.Slots.UnlockedSlots.CurrentValue);
        p.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        game.Restart();
        return game;
    }

    /// <summary>
    /// Marks the like-us panel shown and paid, for a fixture past eight workstations that is about something else: the
    /// panel would otherwise take its turn over the fixture's next start.
    /// </summary>
    internal static void MarkShown(GameSession game)
    {
        var rewards = game.Savegame.Loaded!.PayloadSavegame.RegularRewardSavegame;
        rewards.LikeUsOnFacebookPanelOpenedSavegame.IsPurchased.Value = true;
        rewards.LikeUsOnFacebookRewardSavegame.IsPurchased.Value = true;
    }

    /// <summary>The HUD's super cash counter, once the particles on their way have landed.</summary>
    private static double SuperCash(GameSession game)
    {
        // Two seconds of play (the span is the input): a reward on its way arrives and lands within them.
        game.RunFrames(60);
        return double.Parse(game.TextOf("Hud/TopBar/TopLayout/TopHudParentLower/Super Cash/Amount"), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void BuyTheNinthWorkstation(GameSession game)
    {
        game.Tap(FastScrollTemplate.DownButtonName);
        game.RunUntil("the buy button in view", () => game.Frames.CameraMovement!.Model.IsAtBottom.CurrentValue, 120);
        game.Tap(BuyButton);
        // The purchase may come with a forced video first, which plays to its end.
        game.RunUntil("the ninth workstation", () => game.Frames.Production!.Slots.UnlockedSlots.CurrentValue == 9, 30 * 20);
    }

    [Fact]
    public void The_ninth_workstation_opens_the_panel_which_pays_once_and_never_shows_again()
    {
        var opener = new RecordingUrlOpener();
        using var game = StartWithEightSlots(opener);
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        var before = SuperCash(game);

        BuyTheNinthWorkstation(game);
        game.RunUntil("the like-us panel", () => game.Find(Panel).ActiveInHierarchy, 30);
        Assert.Equal("Congratulations!", game.TextOf(Panel + "/Title"));
        Assert.Contains("25", game.TextOf(Panel + "/Reward"));
        var superCash = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>().Model.Amount;
        Assert.Equal(before, superCash.CurrentValue);

        // A second later the reward arrives, once, and flies to the counter.
        var clock = game.Host.Clock;
        DateTimeOffset? paid = null;
        using var _ = superCash.Where(v => v > before).Take(1).Subscribe(_ => paid = clock.GetUtcNow());
        game.RunFrames(20);   // two thirds of the second (the span is the input): not paid yet
        Assert.Equal(before, superCash.CurrentValue);
        game.RunUntil("the reward paid", () => superCash.CurrentValue == before + 25, 20);
        Assert.Equal(before + 25, superCash.CurrentValue);
        // Half a second after it arrived the super cash flies to the counter.
        var view = game.Find(LikeUsPanelView.PanelName).GetComponent<LikeUsPanelView>()!;
        game.RunUntil("the super cash flies", () => view.ParticlesShot == 1, 30);
        Assert.InRange((clock.GetUtcNow() - paid!.Value).TotalSeconds, 0.45, 0.6);
        game.RunUntil("the super cash lands", () => SuperCash(game) == before + 25, 30 * 3);

        game.Tap(Panel + "/" + LikeUsPanelView.OpenButtonName);
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal([game.Project.Resolve<SettingsConfig>().CommunityUrl], opener.Opened);
        Assert.Equal(before + 25, SuperCash(game));

        game.Restart();
        Assert.Equal(before + 25, SuperCash(game));
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        var regular = game.Savegame.Loaded!.PayloadSavegame.RegularRewardSavegame;
        Assert.True(regular.LikeUsOnFacebookRewardSavegame.IsPurchased.CurrentValue);
        Assert.True(regular.LikeUsOnFacebookPanelOpenedSavegame.IsPurchased.CurrentValue);
    }

    [Fact]
    public void A_game_ended_before_the_reward_came_pays_it_at_the_next_start_without_the_panel()
    {
        var opener = new RecordingUrlOpener();
        using var game = StartWithEightSlots(opener);
        var before = SuperCash(game);
        BuyTheNinthWorkstation(game);
        game.RunUntil("the like-us panel", () => game.Find(Panel).ActiveInHierarchy, 30);

        game.Restart();
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(before + 25, SuperCash(game));
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        game.Restart();
        Assert.Equal(before + 25, SuperCash(game));
    }

    [Fact]
    public void The_settings_community_row_opens_the_page_and_grants_nothing()
    {
        var opener = new RecordingUrlOpener();
        using var game = StartWithEightSlots(opener);
        var before = SuperCash(game);
        game.Tap("Settings Button");
        ScrollSettingsTo(game, "Community Button");
        game.Tap("Community Row/Community Button");
        Assert.Equal([game.Project.Resolve<SettingsConfig>().CommunityUrl], opener.Opened);
        Assert.Equal(before, SuperCash(game));
        Assert.False(game.Find(Panel).ActiveInHierarchy);
    }

    /// <summary>Turns the wheel over the settings' rows until <paramref name="row"/> lies inside their viewport.</summary>
    internal static void ScrollSettingsTo(GameSession game, string row)
    {
        var viewport = game.Find("Settings Panel/Window/Rows Viewport").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        for (var i = 0; i < 20 && !Inside(game, row, viewport); i++)
        {
            game.Input.MoveTo(viewport.Center, down: false).Wheel(-1).Release();
            game.RunFrames(5);
        }
        Assert.True(Inside(game, row, viewport), row + " should scroll into view");
    }

    private static bool Inside(GameSession game, string row, Engine.Rect viewport)
    {
        var r = game.Find(row).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // Half a pixel of rounding either way.
        return r.Y >= viewport.Y - 0.5f && r.Y + r.Height <= viewport.Y + viewport.Height + 0.5f;
    }
}
