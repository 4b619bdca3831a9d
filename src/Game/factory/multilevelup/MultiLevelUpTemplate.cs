using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>
/// Builds the buying controls of a level-up panel: the step slider with a label under each step, and the upgrade
/// button with its label and price. 960 × 170 canvas units, anchored at the parent's top-left corner.
/// </summary>
public static class MultiLevelUpTemplate
{
    public const float Width = 960;
    public const float Height = 170;
    private const float StepLabelWidth = 100;
    private const float MaxStepLabelWidth = 200;
    private const float ButtonLeft = Width - 250;
    /// <summary>The room kept between the last step's label and the upgrade button.</summary>
    private const float LabelGap = 24;

    /// <param name="steps">The steps in slider order; 0 stands for the "max" step.</param>
    public static MultiLevelUpView Create(SceneObject parent, IReadOnlyList<int> steps, bool usesSharedSliderValue = false) =>
        Create<MultiLevelUpView>(parent, steps, usesSharedSliderValue);

    /// <summary>The same controls with the given variant of the view (the workstation's adds the ability glow).</summary>
    public static T Create<T>(SceneObject parent, IReadOnlyList<int> steps, bool usesSharedSliderValue = false) where T : MultiLevelUpView, new()
    {
        var root = RectTransform.Create("Multi Level Up", parent);
        Place(root, 0, 0, Width, Height);
        var view = root.SceneObject.AddComponent<T>();

        const float sliderWidth = 640;
        var slider = UiBuilder.CreateSlider(root.SceneObject, "Step Slider", new(sliderWidth, 56), SpriteLibrary.Blue);
        Place(slider.GetComponent<RectTransform>()!, 20, 20, sliderWidth, 56);
        var settings = new List<MultiLevelUpButtonSettings>();
        for (var i = 0; i < steps.Count; i++)
        {
            // Each step's label is centred under its stop. The max step's words ("Max level") need more room than a
            // count: its label reaches further left, ending a gap short of the upgrade button, and reads from the right.
            var width = steps[i] == 0 ? MaxStepLabelWidth : StepLabelWidth;
            var x = 20 + (steps.Count == 1 ? 0 : i * sliderWidth / (steps.Count - 1)) - width / 2;
            var end = ButtonLeft - LabelGap;
            var clamped = x > end - width;
            if (clamped) x = end - width;
            // A clear tap area over the label, a little taller than it, chooses its step.
            var tap = UiBuilder.CreateImage(root.SceneObject, "Step " + (i + 1) + " Tap", new(width, 60), new Color(0, 0, 0, 0));
            Place(tap.RectTransform, x, 82, width, 60);
            var tapButton = tap.SceneObject.AddComponent<Button>();
            tapButton.TargetGraphic = tap;
            var label = UiBuilder.CreateText(root.SceneObject, "Step " + (i + 1), "", 30, new(width, 44), SpriteLibrary.Ink,
                clamped ? TextAnchor.MiddleRight : TextAnchor.MiddleCenter);
            Place(label.RectTransform, x, 90, width, 44);
            label.RaycastTarget = false;
            settings.Add(new MultiLevelUpButtonSettings(label, steps[i], steps[i] == 0, tapButton));
        }

        var button = UiBuilder.CreateButton(root.SceneObject, "Upgrade Button", "", new(240, 150), "ButtonGreen", 34);
        Place(button.GetComponent<RectTransform>()!, ButtonLeft, 10, 240, 150);
        var label0 = button.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>()!;
        label0.RectTransform.Stretch(0, 70, 0, 10);
        // The cost lies on a dark plate: the red of a price out of reach does not read on the green face itself.
        var plate = UiBuilder.CreateImage(button.SceneObject, "Cost Plate", new(200, 48), SpriteLibrary.Ink.WithAlpha(0.7f), "BarWhite");
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        plate.RectTransform.Stretch(18, 20, 18, 82);
        var cost = UiBuilder.CreateText(button.SceneObject, "Cost", "", 34, new(240, 60), Color.White, TextAnchor.MiddleCenter);
        cost.RectTransform.Stretch(0, 14, 0, 76);
        cost.FontStyle = FontStyle.Bold;
        var arrowParent = RectTransform.Create("Tutorial Arrow", button.SceneObject);

        view.MultiLevelUpButtonSettings = settings;
        view.Slider = slider;
        view.UsesSharedSliderValue = usesSharedSliderValue;
        view.UpgradeButton = button;
        view.LevelUpButtonText = label0;
        view.UpgradeCost = cost;
        view.TutorialArrowLevelupButtonParent = arrowParent.Transform;
        return view;
    }

    private static void Place(RectTransform rt, float x, float y, float width, float height) =>
        rt.Place(new Vector2(0, 1), new Vector2(width, height), new Vector2(x, -y), new Vector2(0, 1));
}
