/*
 * Builds the object trees of the social screens and hands their parts to the view components. The
 * panel, terms and dialog builders first call Window for the canvas and background, then add their
 * views, create the children and assign them to view properties. Friend rows and the player's own
 * row share PersonParts. Visibility is not decided here: the panel builder registers objects with
 * the togglers of SocialStatusView, which switches them later. Place takes anchor, size, position
 * and pivot, so a negative y under a top anchor moves down.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>The social panel, its friend rows, the terms panel and the social login dialog, as built in code; all drawn over the settings.</summary>
public static class SocialTemplates
{
    /// <summary>
    /// The order must keep rising: the terms draw over the panel, and the dialog over both.
    /// </summary>
    public const int PanelSortingOrder = 120;
    public const int TermsSortingOrder = 125;
    public const int DialogSortingOrder = 130;
    public const float RowHeight = 120f;
    private const float WindowWidth = 940f;
    /// <summary>
    /// In a window 940 wide this leaves a margin of 40 on each side.
    /// </summary>
    private const float ListWidth = 860f;

    public static Template<SocialPanelView> SocialPanel { get; } = new("Social Panel", BuildPanel);

    public static Template<PersonItemView> FriendRow { get; } = new("Friend", root => BuildPersonRow(root, ListWidth));

    public static Template<TermsPanelView> TermsPanel { get; } = new("Social Terms Panel", BuildTerms);

    public static Template<SocialLoginDialogView> LoginDialog { get; } = new("Social Login Dialog", BuildDialog);

    private static SocialPanelView BuildPanel(SceneObject root)
    {
        var window = Window(root, PanelSortingOrder, 1800);
        var view = root.AddComponent<SocialPanelView>();
        var texts = root.AddComponent<SocialPanelLocalizationView>();
        var title = Label(window, "Headline", new(0, -40), new(700, 110), 60);
        title.FontStyle = FontStyle.Bold;
        CloseButton(window);

        // The own row calls PersonParts directly, because BuildPersonRow would place it at the
        // list's row height of 120, too low for a frame of 150.
        var own = RectTransform.Create("Own Player", window).Place(new(0.5f, 1), new(ListWidth, 160), new(0, -170), new(0.5f, 1)).SceneObject;
        view.OwnPersonView = PersonParts(own, own.AddComponent<PersonItemView>(), 150, 56);

        var status = root.AddComponent<SocialStatusView>();
        view.StatusView = status;
        var connect = RectTransform.Create("Connect Group", window).Place(new(0.5f, 1), new(ListWidth, 520), new(0, -360), new(0.5f, 1)).SceneObject;
        var prompt = Label(connect, "Connect Prompt", new(0, 0), new(ListWidth, 130), 42);
        view.ConnectButton = UiBuilder.CreateButton(connect, "Link Button", "", new(420, 120), "button", 48);
        view.ConnectButton.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(420, 120), new(0, -150), new(0.5f, 1));
        // The button is created with an empty caption, and its Text is looked up as the first
        // child. The lookup depends on that child order; the other buttons below rely on it too.
        var connectLabel = view.ConnectButton.SceneObject.Children[0].GetComponent<Text>()!;
        var connecting = Label(connect, "Connecting", new(0, -290), new(ListWidth, 70), 38);
        var noCloudSave = Label(connect, "No Cloud Save Info", new(0, -380), new(ListWidth, 110), 34);
        // The connect group hides when linked and the boost group shows when linked, so the two
        // can occupy the same part of the window.
        status.LinkedToggler.ObjectsHiddenWhenTrue.Add(connect);
        // This label is a child of the connect group, so it also disappears with the group once
        // the account is linked.
        status.LoggedButNotLinkedToggler.ObjectsShownWhenTrue.Add(connecting.SceneObject);

        var boost = RectTransform.Create("Boost Group", window).Place(new(0.5f, 1), new(ListWidth, 1400), new(0, -350), new(0.5f, 1)).SceneObject;
        var boostHeader = Label(boost, "Boost Header", new(0, 0), new(ListWidth, 70), 44);
        boostHeader.FontStyle = FontStyle.Bold;
        var boostView = boost.AddComponent<SocialBoostView>();
        boostView.TotalBoostText = Label(boost, "Total Boost", new(0, -75), new(ListWidth, 90), 72);
        boostView.BoostCalculationText = Label(boost, "Boost Calculation", new(0, -170), new(ListWidth, 70), 38);
        boostView.BoostInfoText = Label(boost, "Boost Info", new(0, -240), new(ListWidth, 60), 34);
        view.BoostView = boostView;
        var invite = Label(boost, "Invite Prompt", new(0, -330), new(ListWidth, 130), 40);
        // The invite text starts at 330 and the friends list at 320, so they overlap. The text is
        // hidden as soon as there are friends to list.
        status.HasFriendsToggler.ObjectsHiddenWhenTrue.Add(invite.SceneObject);
        status.LinkedToggler.ObjectsShownWhenTrue.Add(boost);

        var scroll = UiBuilder.CreateScrollView(boost, "Friends List", new(ListWidth, 1060), new Color(0, 0, 0, 0));
        // The list ends at 320 + 1060 = 1380, just inside the group's height of 1400.
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(ListWidth, 1060), new(0, -320), new(0.5f, 1));
        var content = scroll.Content!.SceneObject;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        // Rows keep the size they set themselves, while the fitter makes the content as tall as
        // its rows, which is what gives the list something to scroll. Three rows of 120 with gaps
        // of 8 need 376.
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = false;
        layout.Spacing = 8;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.FriendsListParent = content;
        // The list area follows the connection; the whole scroll view hides with it.
        var offline = Label(window, "No Connection Info", new(0, -1560), new(ListWidth, 110), 38);
        // The message belongs to the window, so it can show whether or not the account is linked.
        // The scroll view sits in the boost group and therefore needs both a link and a connection
        // to be seen.
        status.InternetConnectionToggler.ObjectsHiddenWhenTrue.Add(offline.SceneObject);
        status.InternetConnectionToggler.ObjectsShownWhenTrue.Add(scroll.SceneObject);

        // All arguments are Text objects matched by position, so swapping two still compiles but
        // puts captions in the wrong places. The connecting label is left out and given to the
        // panel view instead.
        texts.Bind(connectLabel, prompt, title, boostHeader, invite, noCloudSave, offline);
        view.ConnectingText = connecting;
        return view;
    }

    /// <summary>A friend's row: the avatar in its frame with the VIP mark, and the name.</summary>
    public static PersonItemView BuildPersonRow(SceneObject root, float width)
    {
        // The row is anchored and pivoted at its parent's top left. The name ends at 764 with the
        // frame size used here, so a narrower width lets it run past the row.
        RectTransformOf(root).Place(new(0, 1), new(width, RowHeight), default, new(0, 1));
        var view = root.AddComponent<PersonItemView>();
        return PersonParts(root, view, 104, 44);
    }

    /// <summary>
    /// Fills a row that already has its RectTransform and returns the same view with its four parts
    /// set. Sizes and offsets follow from frameSize, so one layout serves both the large own row
    /// and the smaller friend rows.
    /// </summary>
    private static PersonItemView PersonParts(SceneObject row, PersonItemView view, float frameSize, float fontSize)
    {
        var frame = UiBuilder.CreateImage(row, "Frame", new(frameSize, frameSize), new Color(0.93f, 0.72f, 0.29f), "ring");
        // The pivot is the frame's centre, so half its size is added to keep the left edge at 20.
        // For a frame of 104 the centre is at 72 and the right edge at 124; the name then starts
        // at 164, leaving a gap of 40.
        frame.RectTransform.Place(new(0, 0.5f), new(frameSize, frameSize), new(20 + frameSize / 2, 0), new(0.5f, 0.5f));
        frame.RaycastTarget = false;
        var avatar = UiBuilder.CreateImage(frame.SceneObject, "Avatar", new(frameSize * 0.8f, frameSize * 0.8f), Color.White, "AvatarGrey");
        avatar.RaycastTarget = false;
        var vip = UiBuilder.CreateImage(frame.SceneObject, "VIP", new(frameSize * 0.4f, frameSize * 0.4f), Color.White, "Resource_Medieval_Crown");
        // Centred slightly inside the frame's top right corner: for a frame of 104 the mark is
        // 41.6 wide and its centre lies 10.4 in from both edges.
        vip.RectTransform.Place(new(1, 1), new(frameSize * 0.4f, frameSize * 0.4f), new(-frameSize * 0.1f, -frameSize * 0.1f), new(0.5f, 0.5f));
        vip.RaycastTarget = false;
        var name = UiBuilder.CreateText(row, "Name", "", fontSize, new(600, frameSize), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        name.RectTransform.Place(new(0, 0.5f), new(600, frameSize), new(60 + frameSize, 0), new(0, 0.5f));
        view.PlayerFrameImage = frame;
        view.PlayerAvatarImage = avatar;
        view.VipImage = vip;
        view.PlayerNameText = name;
        return view;
    }

    private static TermsPanelView BuildTerms(SceneObject root)
    {
        var window = Window(root, TermsSortingOrder, 900, dimBehind: true);
        var view = root.AddComponent<TermsPanelView>();
        var texts = root.AddComponent<TermsPanelLocalizationView>();
        var title = Label(window, "Headline", new(0, -40), new(800, 110), 60);
        title.FontStyle = FontStyle.Bold;
        var info = Label(window, "Terms Info", new(0, -200), new(800, 200), 42);
        var cloud = Label(window, "No Cloud Save Info", new(0, -420), new(800, 140), 38);
        view.AwesomeButton = UiBuilder.CreateButton(window, "Awesome Button", "", new(420, 120), "button", 48);
        view.AwesomeButton.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(420, 120), new(0, 80), new(0.5f, 0));
        // Matched by position like the panel's texts: button caption, headline, info, cloud save
        // note.
        texts.Bind(view.AwesomeButton.SceneObject.Children[0].GetComponent<Text>()!, title, info, cloud);
        return view;
    }

    private static SocialLoginDialogView BuildDialog(SceneObject root)
    {
        var window = Window(root, DialogSortingOrder, 1100, dimBehind: true);
        var view = root.AddComponent<SocialLoginDialogView>();
        var title = Label(window, "Headline", new(0, -40), new(820, 110), 56);
        title.FontStyle = FontStyle.Bold;
        view.TermTexts.Add((LocaKeys.SocialLoginTitle, title));
        view.TermTexts.Add((LocaKeys.SocialLoginPrompt, Label(window, "Prompt", new(0, -160), new(820, 80), 40)));
        // The height starts at zero and the fitter below grows it with the buttons. Five buttons
        // of 110 with gaps of 20 take 630, which fits the 660 between the list's top and the
        // Cancel button; a sixth would not.
        var list = RectTransform.Create("People", window).Place(new(0.5f, 1), new(640, 0), new(0, -260), new(0.5f, 1)).SceneObject;
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = false;
        layout.Spacing = 20;
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.IdentityParent = list;
        // The view gets a function instead of finished buttons, so it can create as many as there
        // are people. The index counts from zero and the name from one: index 0 gives "Social
        // Person 1".
        view.CreateIdentityButton = (parent, index) =>
        {
            var button = UiBuilder.CreateButton(parent, $"Social Person {index + 1}", "", new(640, 110), "button", 44);
            button.GetComponent<RectTransform>()!.Place(new(0, 1), new(640, 110), default, new(0, 1));
            return button;
        };
        view.CancelButton = UiBuilder.CreateButton(window, "Cancel Button", "", new(400, 110), "button_grey", 44);
        view.CancelButton.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(400, 110), new(0, 70), new(0.5f, 0));
        view.TermTexts.Add((LocaKeys.Cancel, view.CancelButton.SceneObject.Children[0].GetComponent<Text>()!));
        return view;
    }

    /// <summary>A window on its own canvas; a dialog over another panel dims what lies behind it and takes the taps there.</summary>
    private static SceneObject Window(SceneObject root, int sortingOrder, float height, bool dimBehind = false)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        if (dimBehind)
        {
            // Created before the window so that it lies behind it, and stretched over the whole
            // root rather than just the window's area.
            var dim = RectTransform.Create("Dim", root).Stretch();
            dim.SceneObject.AddComponent<Image>().Color = new Color(0.1f, 0.12f, 0.16f, 0.55f);
        }
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, height));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        return window.SceneObject;
    }

    private static void CloseButton(SceneObject window)
    {
        var close = RectTransform.Create("Close Button", window).Place(new(1, 1), new(110, 110), new(-30, -30), new(1, 1));
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = close.SceneObject.AddComponent<Image>().WithSprite("close");
        // Closing goes through CloseVisibleView, so the panel view needs no reference to this
        // button.
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);
    }

    /// <summary>
    /// Reuses an existing RectTransform, so a row can be built on a root with or without one.
    /// </summary>
    private static RectTransform RectTransformOf(SceneObject o) => o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();

    private static Text Label(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        // Anchor and pivot are both top centre, so y is the distance from the parent's top to the
        // label's top: a label at -40 with height 110 ends at 150.
        text.RectTransform.Place(new(0.5f, 1), size, position, new(0.5f, 1));
        text.Wrap = true;
        return text;
    }
}
