/*
 * Builds the object trees of the cloud-save restore panel and the platform sign-in dialog and
 * hands back the view component of each. A Template pairs a name with a build method, which
 * receives the root object, adds canvas and window, attaches the view, then stores the created
 * controls in the view's properties. Texts are created empty: the builders put them into the
 * view's TermTexts list with a localization term, and the words are filled in from that list
 * later. The small helpers at the end share one layout convention, measuring labels and fields
 * from the parent's top and buttons from its bottom.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The restore panel and the game services' sign-in dialog, as built in code.</summary>
public static class CloudSaveRestoreTemplates
{
    public const int PanelSortingOrder = 115;
    /// <summary>
    /// Must stay above PanelSortingOrder, so that the dialog is drawn over the restore panel when
    /// both are open.
    /// </summary>
    public const int SignInDialogSortingOrder = 130;
    private const float WindowWidth = 940f;
    private const float WindowHeight = 1240f;

    public static Template<CloudSaveRestorePanelView> Panel { get; } = new("Cloud Save Panel", BuildPanel);

    public static Template<PlatformSignInDialogView> SignInDialog { get; } = new("Sign In Dialog", BuildSignInDialog);

    /// <summary>
    /// Creates all five status sections inside one window, at the same place and size, so they are
    /// meant to be shown one at a time. Nothing is hidden here; choosing the section is left to the
    /// view, which gets a reference to each.
    /// </summary>
    private static CloudSaveRestorePanelView BuildPanel(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = PanelSortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, WindowHeight));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        // The view has to exist before the first text or button is made, because the helpers below
        // register their texts in its TermTexts.
        var view = root.AddComponent<CloudSaveRestorePanelView>();
        var title = Label(window.SceneObject, "Title", new(0, -40), new(700, 100), 60, TextAnchor.MiddleCenter);
        title.FontStyle = FontStyle.Bold;
        view.TermTexts.Add((LocaKeys.CloudSave, title));

        view.NoInternetSection = Section(window.SceneObject, "No Internet Section");
        Description(view, view.NoInternetSection, LocaKeys.CloudSaveNoInternetDescription);
        // Three sections have their own go-back button. They are collected in one list, so a
        // handler can be attached to all of them in the same way.
        view.GoBackButtons.Add(SectionButton(view, view.NoInternetSection, "Go Back Button", LocaKeys.GoBack, 0, "button"));

        view.NotLinkedSection = Section(window.SceneObject, "Not Linked Section");
        Description(view, view.NotLinkedSection, LocaKeys.CloudSaveNotLoggedIntoGooglePlayGamesDescription);
        // Two buttons of width 400 centred at -220 and 220 cover -420 to -20 and 20 to 420, which
        // leaves a gap of 40 between them.
        view.GoBackButtons.Add(SectionButton(view, view.NotLinkedSection, "Go Back Button", LocaKeys.GoBack, -220, "button_grey"));
        view.ConnectButton = SectionButton(view, view.NotLinkedSection, "Connect Button", LocaKeys.Connect, 220, "button");

        view.VersionConflictSection = Section(window.SceneObject, "Version Conflict Section");
        Description(view, view.VersionConflictSection, LocaKeys.CloudSaveVersionConflictDescription);
        view.GoBackButtons.Add(SectionButton(view, view.VersionConflictSection, "Go Back Button", LocaKeys.GoBack, -220, "button_grey"));
        view.UpdateButton = SectionButton(view, view.VersionConflictSection, "Update Button", LocaKeys.Update, 220, "button");

        view.ContentConflictSection = Section(window.SceneObject, "Content Conflict Section");
        var conflict = view.ContentConflictSection;
        // Built by hand because the shared Description is too tall here: that one would reach 320
        // below the section's top, while this one ends at 20 + 170 = 190, just above the columns
        // that start at 210.
        var description = Label(conflict, "Description", new(0, -20), new(840, 170), 40, TextAnchor.MiddleCenter);
        description.Wrap = true;
        view.TermTexts.Add((LocaKeys.CloudSaveContentConflictDescription, description));
        (view.LocalCreated, view.LocalLastModified, view.LocalPlayTime) = Column(view, conflict, "This Device Column", LocaKeys.ThisDevice, -225);
        (view.CloudCreated, view.CloudLastModified, view.CloudPlayTime) = Column(view, conflict, "Cloud Column", LocaKeys.Cloud, 225);
        // The columns end 210 + 600 = 810 below the section's top. With a bottom of 150 and a
        // height of 110, these buttons start at 1080 - 260 = 820, so they sit 10 under the column
        // they belong to. Cancel, at 20 to 130, fits beneath them.
        view.UploadButton = SectionButton(view, conflict, "Upload Button", LocaKeys.Upload, -225, "button", 150);
        view.DownloadButton = SectionButton(view, conflict, "Download Button", LocaKeys.Download, 225, "button", 150);
        view.CancelButton = SectionButton(view, conflict, "Cancel Button", LocaKeys.Cancel, 0, "button_grey", 20);

        view.SyncedSection = Section(window.SceneObject, "Synced Section");
        Description(view, view.SyncedSection, LocaKeys.CloudSaveSynchronizedDescription);
        // Not added to TermTexts, so localization by term does not reach it and it stays empty
        // until something sets it through the view. It starts at 330, right below the description,
        // which ends at 320.
        view.SwitchPlatformText = Label(view.SyncedSection, "Switch Platform", new(0, -330), new(840, 160), 38, TextAnchor.MiddleCenter);
        view.SwitchPlatformText.Wrap = true;
        view.AwesomeButton = SectionButton(view, view.SyncedSection, "Awesome Button", LocaKeys.AcceptTermsAndConditions, 0, "button");
        root.AddComponent<VisibleView>();
        return view;
    }

    private static PlatformSignInDialogView BuildSignInDialog(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SignInDialogSortingOrder;
        root.AddComponent<CanvasScaler>();
        // Stretched over the whole canvas and created before the window, so its 55 % black dims
        // what lies behind while the window stays bright.
        var fader = RectTransform.Create("Fader", root).Stretch();
        fader.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(900, 900));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<PlatformSignInDialogView>();
        var title = Label(window.SceneObject, "Title", new(0, -50), new(800, 100), 56, TextAnchor.MiddleCenter);
        title.FontStyle = FontStyle.Bold;
        view.TermTexts.Add((LocaKeys.SignInDialogTitle, title));
        view.UserName = Field(window.SceneObject, "User Name Field", -200, ContentType.Standard);
        // The field's caption is its placeholder. The cast relies on CreateInputField supplying a
        // Text there; another kind of placeholder would throw while the dialog is being built.
        view.TermTexts.Add((LocaKeys.SignInUserName, (Text)view.UserName.Placeholder!));
        view.Password = Field(window.SceneObject, "Password Field", -360, ContentType.Password);
        view.TermTexts.Add((LocaKeys.SignInPassword, (Text)view.Password.Placeholder!));
        view.ErrorText = Label(window.SceneObject, "Error", new(0, -500), new(800, 120), 36, TextAnchor.MiddleCenter);
        view.ErrorText.Color = SpriteLibrary.Red;
        view.ErrorText.Wrap = true;
        view.CancelButton = Button(window.SceneObject, "Cancel Button", -210, "button_grey");
        // Relies on the button's label being its first child. Inserting another child before it in
        // UiBuilder.CreateButton would break the lookup here and in SectionButton.
        view.TermTexts.Add((LocaKeys.Cancel, view.CancelButton.SceneObject.Children[0].GetComponent<Text>()!));
        view.SignInButton = Button(window.SceneObject, "Sign In Button", 210, "button");
        view.TermTexts.Add((LocaKeys.SignIn, view.SignInButton.SceneObject.Children[0].GetComponent<Text>()!));
        return view;
    }

    /// <summary>
    /// Leaves the top 150 of the window to the title. The height is 1240 - 160 = 1080, so a section
    /// runs from 150 to 1230 and ends 10 above the window's lower edge.
    /// </summary>
    private static SceneObject Section(SceneObject window, string name) =>
        RectTransform.Create(name, window).Place(new(0.5f, 1), new(WindowWidth, WindowHeight - 160), new(0, -150), new(0.5f, 1)).SceneObject;

    private static void Description(CloudSaveRestorePanelView view, SceneObject section, string term)
    {
        var text = Label(section, "Description", new(0, -60), new(840, 260), 42, TextAnchor.MiddleCenter);
        text.Wrap = true;
        view.TermTexts.Add((term, text));
    }

    /// <summary>One side of the comparison: its heading, then the created and last-modified dates and the play time, each under its label.</summary>
    private static (Text Created, Text Modified, Text PlayTime) Column(CloudSaveRestorePanelView view, SceneObject section, string name, string heading, float x)
    {
        // At x = -225 and 225 a width of 430 covers -440 to -10 and 10 to 440, inside the window's
        // half width of 470.
        var column = RectTransform.Create(name, section).Place(new(0.5f, 1), new(430, 600), new(x, -210), new(0.5f, 1)).SceneObject;
        column.AddComponent<Image>().WithSprite("PanelWhite").Type = ImageType.Sliced;
        var head = Label(column, "Heading", new(0, -20), new(400, 70), 44, TextAnchor.MiddleCenter);
        head.FontStyle = FontStyle.Bold;
        view.TermTexts.Add((heading, head));
        var values = new List<Text>();
        var y = -110f;
        // The order of this array fixes the order of the returned tuple, since the values are read
        // back by index. Captions land at -110, -280 and -450 with their values 56 lower; the last
        // value ends at 506 + 70 = 576, within the column's 600.
        foreach (var (label, term) in new[] { ("Created", LocaKeys.DateCreated), ("Last Modified", LocaKeys.LastModified), ("Total Play Time", LocaKeys.TotalPlayTime) })
        {
            var caption = Label(column, label + " Label", new(0, y), new(400, 56), 34, TextAnchor.MiddleCenter);
            caption.Color = Color.Gray;
            view.TermTexts.Add((term, caption));
            values.Add(Label(column, label, new(0, y - 56), new(400, 70), 40, TextAnchor.MiddleCenter));
            y -= 170;
        }
        return (values[0], values[1], values[2]);
    }

    /// <summary>
    /// The bottom distance is counted from the section's lower edge to the button's lower edge. The
    /// label is created empty and gets its words through the registered term.
    /// </summary>
    private static Button SectionButton(CloudSaveRestorePanelView view, SceneObject section, string name, string term, float x, string sprite, float bottom = 60)
    {
        var button = UiBuilder.CreateButton(section, name, "", new(400, 110), sprite, 42);
        button.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(400, 110), new(x, bottom), new(0.5f, 0));
        view.TermTexts.Add((term, button.SceneObject.Children[0].GetComponent<Text>()!));
        return button;
    }

    /// <summary>
    /// Unlike SectionButton, it registers no term, because it has no view to register with; the
    /// caller must add the label to TermTexts itself.
    /// </summary>
    private static Button Button(SceneObject window, string name, float x, string sprite)
    {
        var button = UiBuilder.CreateButton(window, name, "", new(380, 110), sprite, 42);
        button.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(380, 110), new(x, 60), new(0.5f, 0));
        return button;
    }

    private static InputField Field(SceneObject window, string name, float y, ContentType type)
    {
        var field = UiBuilder.CreateInputField(window, name, new(760, 110), "", 42);
        field.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(760, 110), new(0, y), new(0.5f, 1));
        field.ContentType = type;
        field.CharacterLimit = 200;
        return field;
    }

    /// <summary>
    /// Position is the offset of the label's top centre from the parent's top centre, so a negative
    /// y moves it down. Colour, wrapping and bold are set by callers afterwards.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize, TextAnchor alignment)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(new(0.5f, 1), size, position, new(0.5f, 1));
        return text;
    }
}
