/*
 * Builds the age gate and the consent layer entirely in code. Each public builder gets a panel
 * from Root, adds its view component to that panel, places the controls with the shared helpers
 * and returns the view holding references to them. Offsets are fixed distances from the panel's
 * top or bottom edge, so a changed size must be checked against its neighbours. No click handlers
 * are attached here; reacting to input is left to the code that receives the view.
 */
using System.Numerics;
using _Scripts.Services.Localization;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>The age gate and the consent layer as built in code, each on its own canvas above every other one.</summary>
public static class DataPrivacyTemplates
{
    /// <summary>
    /// Both dialogs use this same value, so it sets no order between them if both are open at once.
    /// </summary>
    public const int SortingOrder = 29000;
    public const int MaxAge = 99;

    /// <summary>"AgeGateRoot" with the "Age Gate" panel: title, age question, the age and its slider, the policy line and the confirm buttons.</summary>
    public static DataPrivacyAgeGatePromptView BuildAgeGate(Scene scene)
    {
        var window = Root(scene, "AgeGateRoot", "Age Gate", new(940, 1120));
        var view = window.AddComponent<DataPrivacyAgeGatePromptView>();
        // Label creates every text empty, and this builder has no term lookup, so the caller must
        // fill in all the age gate's wording.
        view.TitleText = Label(window, "Title", -50, 100, 60);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.SelectYourAgeText = Label(window, "Select Your Age", -200, 80, 46);
        view.AgeText = Label(window, "Age Text", -300, 120, 90);
        view.AgeText.FontStyle = FontStyle.Bold;
        var slider = UiBuilder.CreateSlider(window, "Age Slider", new(760, 90), SpriteLibrary.Green);
        slider.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(760, 90), new(0, -460), new(0.5f, 1));
        slider.MinValue = 0;
        slider.MaxValue = MaxAge;
        slider.WholeNumbers = true;
        view.AgeSlider = slider;
        view.ConfirmingPrivacyPolicyText = Label(window, "Privacy Policy Text", -600, 200, 38);
        view.ConfirmingPrivacyPolicyText.Wrap = true;
        // Both confirm buttons take the same rectangle at the panel's bottom, so the code using
        // the view has to show one at a time.
        view.ConfirmButton = BottomButton(window, "Confirm Button", "button", 0, 60);
        view.DisabledConfirmButton = BottomButton(window, "Disabled Confirm Button", "button_grey", 0, 60);
        // Relies on CreateButton making the label the button's first child; the consent layer's
        // buttons depend on the same order.
        view.ConfirmText = view.ConfirmButton.SceneObject.Children[0].GetComponent<Text>();
        view.DisabledConfirmText = view.DisabledConfirmButton.SceneObject.Children[0].GetComponent<Text>();
        return view;
    }

    /// <summary>"ConsentLayerRoot" with the "Consent Layer" panel: title, explanation, a toggle per service and purpose, three buttons.</summary>
    public static ConsentLayerView BuildConsentLayer(Scene scene, IReadOnlyList<ConsentLayerService> services, IReadOnlyList<int> purposes, Func<string, string> term)
    {
        var rows = services.Count + purposes.Count;
        // The panel grows by one 110-unit step per row. With 3 services and 2 purposes it is 820 +
        // 550 = 1370 high; the rows start at -410 to -850, the last ends 940 below the top, and
        // the save button begins at 1370 - 300 = 1070, leaving 130 free for any row count.
        var height = 820 + rows * 110f;
        var window = Root(scene, "ConsentLayerRoot", "Consent Layer", new(980, height));
        var view = window.AddComponent<ConsentLayerView>();
        var title = Label(window, "Title", -40, 100, 58);
        title.FontStyle = FontStyle.Bold;
        title.Value = term(LocaKeys.ConsentLayerTitle);
        var text = Label(window, "Description", -150, 240, 38);
        text.Wrap = true;
        text.Value = term(LocaKeys.ConsentLayerText);
        var y = -410f;
        foreach (var service in services)
        {
            // The shortened term only names the scene object, while the player sees the translated
            // term. The toggle is stored with its service id so that an answer can be matched to
            // its service.
            var toggle = Row(window, service.NameTerm.Replace("ConsentService", "") + " Toggle", term(service.NameTerm), y);
            view.ServiceToggles.Add((service.ServiceId, toggle));
            y -= 110;
        }
        foreach (var purpose in purposes)
        {
            // The translated term is a format string whose {0} receives the purpose number; a
            // malformed placeholder in a translation would throw here.
            var toggle = Row(window, "Purpose " + purpose + " Toggle", string.Format(System.Globalization.CultureInfo.InvariantCulture, term(LocaKeys.ConsentPurpose), purpose), y);
            view.PurposeToggles.Add((purpose, toggle));
            y -= 110;
        }
        view.SaveButton = BottomButton(window, "Save Button", "button_grey", 0, 190);
        view.SaveButton.SceneObject.Children[0].GetComponent<Text>()!.Value = term(LocaKeys.ConsentSaveChoices);
        // Centres 225 either side of the middle leave 30 between the two 420-wide buttons, and
        // their tops at 160 stay 30 below the save button.
        view.DenyAllButton = BottomButton(window, "Deny All Button", "button_grey", -225, 50);
        view.DenyAllButton.SceneObject.Children[0].GetComponent<Text>()!.Value = term(LocaKeys.ConsentDenyAll);
        view.AcceptAllButton = BottomButton(window, "Accept All Button", "button", 225, 50);
        view.AcceptAllButton.SceneObject.Children[0].GetComponent<Text>()!.Value = term(LocaKeys.ConsentAcceptAll);
        return view;
    }

    /// <summary>
    /// Returns the panel, not the canvas object above it, so removing a dialog means removing the
    /// panel's parent; otherwise the fader stays.
    /// </summary>
    private static SceneObject Root(Scene scene, string rootName, string windowName, Vector2 size)
    {
        var canvas = UiBuilder.CreateCanvas(rootName, SortingOrder, scene);
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        var root = canvas.SceneObject;
        root.AddComponent<RectTransform>();
        var fader = RectTransform.Create("Fader", root).Stretch();
        fader.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.6f);
        var window = RectTransform.Create(windowName, root).Place(new(0.5f, 0.5f), size);
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        return window.SceneObject;
    }

    /// <summary>
    /// The 90-high row in a 110 step leaves a gap of 20.
    /// </summary>
    private static Toggle Row(SceneObject window, string name, string label, float y)
    {
        var toggle = UiBuilder.CreateToggle(window, name, label, new(820, 90));
        toggle.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(820, 90), new(0, y), new(0.5f, 1));
        return toggle;
    }

    private static Button BottomButton(SceneObject window, string name, string sprite, float x, float bottom)
    {
        var button = UiBuilder.CreateButton(window, name, "", new(420, 110), sprite, 42);
        button.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(420, 110), new(x, bottom), new(0.5f, 0));
        return button;
    }

    /// <summary>
    /// A negative y moves the text's top edge down from the panel's top; the width of 860 fits both
    /// panels.
    /// </summary>
    private static Text Label(SceneObject window, string name, float y, float height, float fontSize)
    {
        var text = UiBuilder.CreateText(window, name, "", fontSize, new(860, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(860, height), new(0, y), new(0.5f, 1));
        return text;
    }
}
