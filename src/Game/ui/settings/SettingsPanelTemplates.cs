/*
 * Builds the settings panel's object tree in code and stores the controls in the SettingsPanelView
 * that it returns. Build lays out a window with a header, a close button, a scrolling column of
 * rows and an id line; the small helpers below it make the rows and their parts. Texts are created
 * empty, and those with a fixed wording are listed with their localization key in view.TermTexts.
 * Addresses, controllers and services are not connected here: SettingsFactory does that after
 * taking a panel from its pool.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>The settings panel: a window of labelled rows over a fader, with its close button.</summary>
public static class SettingsPanelTemplates
{
    private const float WindowWidth = 940f;
    private const float WindowHeight = 1800f;
    /// <summary>
    /// Also the step by which the viewport's height is rounded, so rows of another height would
    /// show cut at the viewport's edge.
    /// </summary>
    private const float RowHeight = 100f;
    /// <summary>
    /// Measured from the window's top edge, with negative values going down; the viewport starts 5
    /// above it, at -165.
    /// </summary>
    private const float FirstRowY = -170f;

    /// <summary>The space under the rows, kept for the id line.</summary>
    private const float RowsBottom = 110f;

    /// <summary>
    /// SettingsFactory's view pool instantiates its panels from this template.
    /// </summary>
    public static Template<SettingsPanelView> SettingsPanel { get; } = new("Settings Panel", Build);

    private static SettingsPanelView Build(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = 110;
        root.AddComponent<CanvasScaler>();
        // The scene's panel background dims what lies behind the panel and takes the taps outside it.
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, WindowHeight));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<SettingsPanelView>();

        // Takes the space from 40 to 150 below the window's top, which leaves 15 free above the
        // rows' viewport at 165.
        var header = Label(window.SceneObject, "Header", new(0, -40), new(600, 110), 64, TextAnchor.MiddleCenter, new(0.5f, 1));
        header.FontStyle = FontStyle.Bold;
        view.Header = header;
        view.TermTexts.Add((LocaKeys.Settings, header));

        var close = RectTransform.Create("Close Button", window.SceneObject).Place(new(1, 1), new(110, 110), new(-30, -30), new(1, 1));
        var closeImage = close.SceneObject.AddComponent<Image>().WithSprite("close");
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = closeImage;
        // Binds only the button; SettingsFactory finds this component later and gives it the
        // controller that closes the panel.
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);

        // The rows stack in a column, so a row that is hidden (the privacy settings, the restore button) leaves no gap.
        // The column scrolls (wheel and drag) inside the window, above the id line, when the rows are more than fit.
        // The viewport holds whole rows, so at rest (at either end) no row stands cut at its edge.
        var viewportHeight = MathF.Floor((WindowHeight + FirstRowY + 5 - RowsBottom) / RowHeight) * RowHeight;
        // With the present sizes the height is (1800 - 170 + 5 - 110) / 100 = 15.25, rounded down
        // to 15 rows or 1500. The viewport then ends 135 above the window's bottom, clear of the
        // id line, which reaches up to 100.
        var scroll = UiBuilder.CreateScrollView(window.SceneObject, "Rows Viewport", new(WindowWidth, viewportHeight), Color.Clear);
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(WindowWidth, viewportHeight), new(0, FirstRowY + 5), new(0.5f, 1));
        // The column starts with height 0 and hangs from the viewport's top; the size fitter below
        // gives it its height from the rows.
        var column = scroll.Content!.Place(new(0.5f, 1), new(WindowWidth, 0), Vector2.Zero, new(0.5f, 1));
        column.SceneObject.Name = "Rows";
        view.RowsScroll = scroll;
        var layout = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        // The layout group only positions the rows; each keeps the width and height that Row gives
        // it.
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = false;
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Rows appear in the order they are created from here on. With all 21 shown they need
        // 2100, more than the viewport's 1500, so the column scrolls.
        var rows = column.SceneObject;
        (view.MusicToggle, view.MusicLabel) = ToggleRow(Row(rows, "Music"), view, "Music", LocaKeys.Music);
        (view.SoundToggle, view.SoundLabel) = ToggleRow(Row(rows, "Sound"), view, "Sound", LocaKeys.Sound);
        (view.PushToggle, view.PushLabel) = ToggleRow(Row(rows, "Push Notifications"), view, "Push Notifications", LocaKeys.PushNotifications);
        var languages = Row(rows, "Languages");
        view.LanguagesText = RowText(languages, view, "Languages", LocaKeys.Languages);
        view.LanguageButton = RowButton(languages, view, "Language Button", LocaKeys.Change);
        var help = Row(rows, "Need Help");
        view.HelpText = RowText(help, view, "Need Help", LocaKeys.NeedHelp);
        view.HelpButton = RowButton(help, view, "Help Button", LocaKeys.GetHelp);
        var idea = Row(rows, "Idea");
        view.IdeaText = RowText(idea, view, "Idea", LocaKeys.HaveAnAwesomeIdea);
        view.WriteUsButton = RowButton(idea, view, "Write Us Button", LocaKeys.WriteUs);
        var services = Row(rows, "Game Services");
        RowText(services, view, "Game Services", LocaKeys.GooglePlayGames);
        // No key is given, because this caption is not a fixed term; it is exposed as
        // GameServicesText on the next line so that it can be set separately.
        view.GameServicesButton = RowButton(services, view, "Game Services Button", null);
        view.GameServicesText = view.GameServicesButton.SceneObject.Children[0].GetComponent<Text>();
        var achievements = Row(rows, "Achievements");
        RowText(achievements, view, "Achievements", LocaKeys.Achievements);
        view.AchievementsButton = RowButton(achievements, view, "Achievements Button", LocaKeys.Open);
        var cloudSave = Row(rows, "Cloud Save");
        RowText(cloudSave, view, "Cloud Save Text", LocaKeys.CloudSave);
        view.CloudSaveButton = RowButton(cloudSave, view, "Cloud Save Button", LocaKeys.Open);
        var coupon = Row(rows, "Coupon");
        RowText(coupon, view, "Coupon Text", LocaKeys.GotACoupon);
        view.CouponButton = RowButton(coupon, view, "Coupon Button", LocaKeys.Coupon);
        var friends = Row(rows, "Friends");
        RowText(friends, view, "Friends Text", LocaKeys.SocialPanelTitle);
        view.FriendsButton = RowButton(friends, view, "Friends Button", LocaKeys.Open);
        var privacy = Row(rows, "Privacy Policy");
        RowText(privacy, view, "Privacy Policy", LocaKeys.PrivacyPolicy);
        view.PrivacyPolicyButton = RowButton(privacy, view, "Privacy Policy Button", LocaKeys.Open);
        // The view gets the whole row, not just the button, so that label and button can be hidden
        // together.
        view.PrivacySettingsGroup = Row(rows, "Privacy Settings");
        RowText(view.PrivacySettingsGroup, view, "Privacy Settings Text", LocaKeys.DataPrivacySettings);
        view.PrivacySettingsButton = RowButton(view.PrivacySettingsGroup, view, "Privacy Settings Button", LocaKeys.Open);
        // These rows differ only in name, term and address, so one loop builds them. The name
        // yields the object names: "Terms" gives "Terms Row", the label "Terms" and "Terms
        // Button", the last of which SettingsFactory.UrlOf looks up.
        foreach (var (name, term, url) in new (string, string, Func<SettingsConfig, string>)[]
                 {
                     ("Terms", LocaKeys.TermsAndConditions, c => c.TermsUrl), ("About Us", LocaKeys.AboutUs, c => c.AboutUsUrl),
                     ("Questions", LocaKeys.FrequentlyAskedQuestions, c => c.QuestionsUrl),
                     ("Reddit Community", LocaKeys.RedditCommunity, c => c.RedditCommunityUrl),
                     ("Discord Community", LocaKeys.DiscordCommunity, c => c.DiscordCommunityUrl),
                 })
        {
            var line = Row(rows, name + " Row");
            RowText(line, view, name, term);
            var button = RowButton(line, view, name + " Button", LocaKeys.Open);
            var link = button.SceneObject.AddComponent<SettingsLinkButtonView>();
            // Assigned directly, so the link view's Setup does not have to search for its button.
            link.Button = button;
            // Comes from a default config, as no loaded one is available here; SettingsFactory
            // overwrites it by button name before the link is initialized.
            link.Url = url(new SettingsConfig());
        }
        // The community page opens through the like-us panel's controller, not as a plain link.
        var community = Row(rows, "Community Row");
        RowText(community, view, "Community", LocaKeys.FacebookCommunity);
        view.CommunityButton = RowButton(community, view, "Community Button", LocaKeys.Open);
        // The platform's leaderboard: the list of scores while signed in, else the sign-in panel.
        var leaderboard = Row(rows, "Leaderboard");
        RowText(leaderboard, view, "Leaderboard Text", LocaKeys.Leaderboard);
        view.LeaderboardButton = RowButton(leaderboard, view, "Leaderboard Button", LocaKeys.Open);
        // Exposed as a whole row, like the privacy settings, so that hiding it closes the gap in
        // the column.
        view.RestoreGroup = Row(rows, "Restore Purchases");
        RowText(view.RestoreGroup, view, "Restore Text", LocaKeys.RestoreSubscription);
        view.RestoreButton = RowButton(view.RestoreGroup, view, "Restore Button", LocaKeys.Restore);

        // Sits in the window outside the scrolling column, so it stays in place while the rows
        // move. It has no term, since its text is not a fixed wording.
        view.IdText = Label(window.SceneObject, "Id", new(0, 40), new(860, 60), 30, TextAnchor.MiddleCenter, new(0.5f, 0));
        return view;
    }

    /// <summary>One row of the column: a label on the left, a button on the right.</summary>
    private static SceneObject Row(SceneObject rows, string name) =>
        RectTransform.Create(name, rows).Place(new(0, 1), new(WindowWidth, RowHeight), default, new(0, 1)).SceneObject;

    /// <summary>
    /// The anchor also serves as the pivot, so the position is the distance from that edge or
    /// corner of the parent to the same edge or corner of the text. Anchor (0.5, 1) with y -40, for
    /// example, puts the text's top 40 below the parent's top.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize, TextAnchor alignment, Vector2 anchor)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(anchor, size, position, anchor);
        return text;
    }

    /// <summary>
    /// The label spans 60 to 580 of the row's 940 and the button starts at 940 - 60 - 280 = 600, so
    /// 20 remain between them. Widening either one needs this sum checked again.
    /// </summary>
    private static Text RowText(SceneObject parent, SettingsPanelView view, string name, string term)
    {
        var text = Label(parent, name, new(60, -5), new(520, RowHeight - 10), 44, TextAnchor.MiddleLeft, new(0, 1));
        view.TermTexts.Add((term, text));
        return text;
    }

    /// <summary>
    /// A null term leaves the caption out of TermTexts; the caller then has to expose the text so
    /// that something else can fill it.
    /// </summary>
    private static Button RowButton(SceneObject parent, SettingsPanelView view, string name, string? term)
    {
        var button = UiBuilder.CreateButton(parent, name, "", new(280, RowHeight - 18), "button", 38);
        button.GetComponent<RectTransform>()!.Place(new(1, 1), new(280, RowHeight - 18), new(-60, -9), new(1, 1));
        // Relies on the caption being the button's first child, as do the other Children[0]
        // lookups in this class.
        if (term != null) view.TermTexts.Add((term, button.SceneObject.Children[0].GetComponent<Text>()!));
        return button;
    }

    /// <summary>
    /// Builds an ordinary row button and puts a Toggle on the same object, sharing its graphic. The
    /// text returned is the caption on the button, which has no term; the row's label on the left
    /// is registered by RowText and not returned.
    /// </summary>
    private static (Toggle, Text) ToggleRow(SceneObject parent, SettingsPanelView view, string name, string term)
    {
        RowText(parent, view, name, term);
        var button = RowButton(parent, view, name + " Toggle", null);
        var toggle = button.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = button.TargetGraphic;
        toggle.IsOn = true;
        // The button stays for its look only; disabling it leaves the clicks to the toggle.
        button.Enabled = false;
        return (toggle, button.SceneObject.Children[0].GetComponent<Text>()!);
    }
}
