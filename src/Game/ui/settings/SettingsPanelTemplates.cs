using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui;

/// <summary>The settings panel: a window of labelled rows over a fader, with its close button.</summary>
public static class SettingsPanelTemplates
{
    private const float WindowWidth = 940f;
    private const float WindowHeight = 1700f;
    private const float RowHeight = 104f;
    private const float FirstRowY = -170f;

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

        var header = Label(window.SceneObject, "Header", new(0, -40), new(600, 110), 64, TextAnchor.MiddleCenter, new(0.5f, 1));
        header.FontStyle = FontStyle.Bold;
        view.Header = header;
        view.TermTexts.Add((LocaKeys.Settings, header));

        var close = RectTransform.Create("Close Button", window.SceneObject).Place(new(1, 1), new(110, 110), new(-30, -30), new(1, 1));
        var closeImage = close.SceneObject.AddComponent<Image>().WithSprite("close");
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = closeImage;
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);

        var row = 0;
        (view.MusicToggle, view.MusicLabel) = ToggleRow(window.SceneObject, view, "Music", LocaKeys.Music, row++);
        (view.SoundToggle, view.SoundLabel) = ToggleRow(window.SceneObject, view, "Sound", LocaKeys.Sound, row++);
        view.LanguagesText = RowText(window.SceneObject, view, "Languages", LocaKeys.Languages, row);
        view.LanguageButton = RowButton(window.SceneObject, view, "Language Button", LocaKeys.Change, row++);
        view.HelpText = RowText(window.SceneObject, view, "Need Help", LocaKeys.NeedHelp, row);
        view.HelpButton = RowButton(window.SceneObject, view, "Help Button", LocaKeys.GetHelp, row++);
        view.IdeaText = RowText(window.SceneObject, view, "Idea", LocaKeys.HaveAnAwesomeIdea, row);
        view.WriteUsButton = RowButton(window.SceneObject, view, "Write Us Button", LocaKeys.WriteUs, row++);
        RowText(window.SceneObject, view, "Game Services", LocaKeys.GooglePlayGames, row);
        view.GameServicesButton = RowButton(window.SceneObject, view, "Game Services Button", null, row++);
        view.GameServicesText = view.GameServicesButton.SceneObject.Children[0].GetComponent<Text>();
        RowText(window.SceneObject, view, "Privacy Policy", LocaKeys.PrivacyPolicy, row);
        view.PrivacyPolicyButton = RowButton(window.SceneObject, view, "Privacy Policy Button", LocaKeys.Open, row++);
        view.PrivacySettingsGroup = RectTransform.Create("Privacy Settings", window.SceneObject).Stretch().SceneObject;
        RowText(view.PrivacySettingsGroup, view, "Privacy Settings Text", LocaKeys.DataPrivacySettings, row);
        view.PrivacySettingsButton = RowButton(view.PrivacySettingsGroup, view, "Privacy Settings Button", LocaKeys.Open, row++);
        foreach (var (name, term, url) in new (string, string, Func<SettingsConfig, string>)[]
                 {
                     ("Terms", LocaKeys.TermsAndConditions, c => c.TermsUrl), ("About Us", LocaKeys.AboutUs, c => c.AboutUsUrl),
                     ("Questions", LocaKeys.FrequentlyAskedQuestions, c => c.QuestionsUrl), ("Community", LocaKeys.FacebookCommunity, c => c.CommunityUrl),
                 })
        {
            RowText(window.SceneObject, view, name, term, row);
            var button = RowButton(window.SceneObject, view, name + " Button", LocaKeys.Open, row++);
            var link = button.SceneObject.AddComponent<SettingsLinkButtonView>();
            link.Button = button;
            link.Url = url(new SettingsConfig());
        }
        view.RestoreGroup = RectTransform.Create("Restore Purchases", window.SceneObject).Stretch().SceneObject;
        RowText(view.RestoreGroup, view, "Restore Text", LocaKeys.RestoreSubscription, row);
        view.RestoreButton = RowButton(view.RestoreGroup, view, "Restore Button", LocaKeys.Restore, row);

        view.IdText = Label(window.SceneObject, "Id", new(0, 40), new(860, 60), 30, TextAnchor.MiddleCenter, new(0.5f, 0));
        return view;
    }

    private static float RowY(int row) => FirstRowY - row * RowHeight;

    private static Text Label(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize, TextAnchor alignment, Vector2 anchor)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(anchor, size, position, anchor);
        return text;
    }

    private static Text RowText(SceneObject parent, SettingsPanelView view, string name, string term, int row)
    {
        var text = Label(parent, name, new(60, RowY(row)), new(520, RowHeight - 10), 44, TextAnchor.MiddleLeft, new(0, 1));
        view.TermTexts.Add((term, text));
        return text;
    }

    private static Button RowButton(SceneObject parent, SettingsPanelView view, string name, string? term, int row)
    {
        var button = UiBuilder.CreateButton(parent, name, "", new(280, RowHeight - 18), "button", 38);
        button.GetComponent<RectTransform>()!.Place(new(1, 1), new(280, RowHeight - 18), new(-60, RowY(row) - 4), new(1, 1));
        if (term != null) view.TermTexts.Add((term, button.SceneObject.Children[0].GetComponent<Text>()!));
        return button;
    }

    private static (Toggle, Text) ToggleRow(SceneObject parent, SettingsPanelView view, string name, string term, int row)
    {
        RowText(parent, view, name, term, row);
        var button = RowButton(parent, view, name + " Toggle", null, row);
        var toggle = button.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = button.TargetGraphic;
        toggle.IsOn = true;
        button.Enabled = false;
        return (toggle, button.SceneObject.Children[0].GetComponent<Text>()!);
    }
}
