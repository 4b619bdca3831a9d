/*
 * Builds the season's HUD button and its coming-soon and season-end panels by adding components to
 * a root the caller passes in. Each method sets up the root first, then hangs pictures and texts
 * under it through SeasonUi, and stores the references in the view it returns. Nothing is kept
 * between calls, and a call always adds to its root, so each root serves one call. Texts start
 * empty, and the models and configs the views read are not assigned here, so the caller has to
 * supply them.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>The season's pieces of the game scene, built in code: the HUD button, the coming-soon panel and the season-end panel.</summary>
public static class EventSeasonGameTemplates
{
    public const string ButtonName = "Event Season Button";
    public const string ComingSoonName = "Event Season Coming Soon Panel";
    public const string SeasonEndName = "Event Season End Panel";

    /// <summary>
    /// Leaves the view's models null. OpenEventSeasonScreenView.Setup skips the subscription of any
    /// model that is null at that moment, so they have to be assigned before Setup runs.
    /// </summary>
    public static OpenEventSeasonScreenView OpenButton(SceneObject root, float size)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(size, size);
        var view = root.AddComponent<OpenEventSeasonScreenView>();
        var button = root.AddComponent<Button>();
        // The background sits on the root itself and covers the full square. The icon, dot and
        // label ignore raycasts, so a tap on any of them still reaches this button.
        var background = root.AddComponent<Image>().WithSprite("panel_white");
        background.Type = ImageType.Sliced;
        button.TargetGraphic = background;
        view.Button = button;
        // The icon scales with the button while its 8-unit offset does not: a size of 200 gives a
        // 112-unit icon ending 120 below the top, clear of the label's 40-unit strip at the
        // bottom.
        view.Icon = SeasonUi.Picture(root, "Icon", "StarSeason", new(0.5f, 1), new(0, -8), new(size * 0.56f, size * 0.56f));
        // The label fits the narrow button in every language ("Temporada"), down to the smallest readable size.
        var label = SeasonUi.Label(root, "Label", new(0.5f, 0), new(0, 6), new(size - 8, 40), 28);
        label.MinFontSize = 24;
        // The view's Localize fills this in with the localized word for the season.
        label.Value = "";
        view.Label = label;
        var dot = SeasonUi.Picture(root, "Notification Dot", "dot_red", new(1, 1), new(-8, -8), new(44, 44));
        // The view needs the object, not the image, because it shows and hides the dot with
        // SetActive.
        view.NotificationDot = dot.SceneObject;
        view.TutorialArrowParent = RectTransform.Create("Tutorial Arrow Parent", root).Place(new(0.5f, 1), new(10, 10), new(0, 40)).Transform;
        return view;
    }

    public static EventSeasonComingSoonView ComingSoon(SceneObject root, int sortingOrder)
    {
        // PanelWindow goes first because it gives the root its RectTransform and Canvas and
        // creates the backdrop that the closing code below looks up.
        var window = SeasonUi.PanelWindow(root, sortingOrder, new(900, 1100));
        var view = root.AddComponent<EventSeasonComingSoonView>();
        view.BackgroundImage = window.GetComponent<Image>();
        var banner = SeasonUi.Picture(window, "Banner", "panel_white", new(0.5f, 1), new(0, -50), new(760, 150));
        banner.Type = ImageType.Sliced;
        view.BannerImage = banner;
        view.ComingSoonText = SeasonUi.Label(banner.SceneObject, "Coming Soon", new(0.5f, 0.5f), Vector2.Zero, new(720, 140), 46, Color.White);
        view.ComingSoonText.FontStyle = FontStyle.Bold;
        // Glow and header share a centre 400 below the window's top: 220 + 360 / 2 and 260 + 280 /
        // 2. Changing one size means adjusting its offset as well.
        view.GlowImage = SeasonUi.Picture(window, "Glow", "circle_white", new(0.5f, 1), new(-0, -220), new(360, 360));
        view.HeaderImage = SeasonUi.Picture(window, "Header", "StarSeason", new(0.5f, 1), new(0, -260), new(280, 280));
        view.StartsInText = SeasonUi.Label(window, "Starts In", new(0.5f, 1), new(0, -620), new(800, 90), 52);
        view.StartsInText.FontStyle = FontStyle.Bold;
        view.DescriptionText = SeasonUi.Label(window, "Description", new(0.5f, 1), new(0, -800), new(800, 260), 40);
        var close = SeasonUi.CloseButton(window);
        // Children[0] is the backdrop only because PanelWindow creates it before the window. The
        // tap area fills it, so both the close button and a tap on the dimmed surroundings are
        // bound to closing.
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(close, SeasonUi.TapArea(root.Children[0], "Backdrop Button"));
        return view;
    }

    public static EventSeasonEndView SeasonEnd(SceneObject root, int sortingOrder)
    {
        var window = SeasonUi.PanelWindow(root, sortingOrder, new(900, 1150));
        var view = root.AddComponent<EventSeasonEndView>();
        var banner = SeasonUi.Picture(window, "Banner", "panel_white", new(0.5f, 1), new(0, -60), new(760, 120));
        banner.Type = ImageType.Sliced;
        view.BannerImage = banner;
        view.BannerText = SeasonUi.Label(banner.SceneObject, "Banner Text", new(0.5f, 0.5f), Vector2.Zero, new(720, 110), 54, Color.White);
        view.BannerText.FontStyle = FontStyle.Bold;
        view.GlowImage = SeasonUi.Picture(window, "Glow", "circle_white", new(0.5f, 1), new(0, -200), new(300, 300));
        // Centred on the glow, 350 below the window's top: 230 + 240 / 2 here and 200 + 300 / 2
        // there.
        view.MainImage = SeasonUi.Picture(window, "Header", "StarSeason", new(0.5f, 1), new(0, -230), new(240, 240));
        view.SeasonEndedText = SeasonUi.Label(window, "Season Ended", new(0.5f, 1), new(0, -520), new(820, 90), 46);
        view.DescriptionText = SeasonUi.Label(window, "Description", new(0.5f, 1), new(0, -620), new(820, 100), 38);
        var section = RectTransform.Create("Rewards", window).Place(new(0.5f, 1), new(820, 200), new(0, -760), new(0.5f, 1));
        view.RewardSection = section.SceneObject;
        view.ParticlesAnchor = section.Transform;
        // Builds a fixed row of four slots, added to Elements from left to right, so an index in
        // that list is also the position on screen.
        for (var i = 0; i < 4; i++)
        {
            // Slots are 180 wide at a step of 200, leaving gaps of 20. The last one (i = 3) starts
            // at 620 and ends at 800, which keeps a margin of 20 in the 820-wide section; a fifth
            // would not fit.
            var frame = SeasonUi.Picture(section.SceneObject, "Reward " + (i + 1), "frame_white", new(0, 0.5f), new(20 + i * 200, 0), new(180, 190));
            frame.Type = ImageType.Sliced;
            frame.RectTransform.Pivot = new(0, 0.5f);
            var icon = SeasonUi.Picture(frame.SceneObject, "Icon", "SuperCash", new(0.5f, 1), new(0, -20), new(100, 100));
            var amount = SeasonUi.Label(frame.SceneObject, "Amount", new(0.5f, 0), new(0, 10), new(170, 56), 36);
            view.Elements.Add((frame.SceneObject, icon, amount));
        }
        view.AndMoreText = SeasonUi.Label(window, "And More", new(0.5f, 1), new(0, -970), new(600, 50), 32);
        // Points at the text's own object, so switching AndMore off hides the whole line.
        view.AndMore = view.AndMoreText.SceneObject;
        view.TapText = SeasonUi.Label(window, "Tap Text", new(0.5f, 0), new(0, 40), new(800, 60), 38);
        // Stretched over the root rather than the window, so a tap anywhere on the panel counts as
        // the claim; this panel gets no separate close button.
        view.ClaimButton = SeasonUi.TapArea(root, "Collect Button");
        return view;
    }
}
