using System.Numerics;
using _Scripts.Core.Goals.Enums;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// Builds the goal views: a goal card (icon, description, progress bar, reward, claim button, check mark), the goal
/// menu (the Vantor section above the daily section) and the HUD's goals button with its badge. Pieces are placed by
/// their top-left corner inside their parent, in the reference resolution's units.
/// </summary>
public static class GoalViewTemplates
{
    public const string MenuName = "Goal Menu";
    public const string ButtonName = "Goals Button";
    public const string VantorItemName = "Vantor Goal";
    public const string ClaimButtonName = "Claim Button";
    public const string VantorPopInName = "Vantor Goal Pop-In";

    public static string DailyItemName(InSessionGoalDifficulty difficulty) => "Daily Goal " + difficulty;
    public static string DailyPopInName(InSessionGoalDifficulty difficulty) => "Daily Goal Pop-In " + difficulty;

    public const float CardWidth = 920;
    public const float CardHeight = 180;
    public const float ButtonSize = 140;
    public const float MenuHeight = 1220;

    /// <summary>The size of the tutorial arrow beside the claim button, and how far down it stands from the button's middle (canvas units).</summary>
    public const float ClaimArrowScale = 0.8f;
    public static readonly Vector2 ClaimArrowShift = new(0, -16);

    private static readonly Color Ink = SpriteLibrary.Ink;
    private static readonly Color Fill = new(0.30f, 0.75f, 0.35f, 1f);
    private static readonly Color Track = new(0.82f, 0.84f, 0.88f, 1f);
    private static readonly Color CardColour = new(0.94f, 0.95f, 0.97f, 1f);

    public static T CreateItem<T>(Engine.Transform parent, string name) where T : AbstractGoalItemView, new()
    {
        var rt = RectTransform.Create(name, parent.SceneObject).Stretch();
        var o = rt.SceneObject;
        var view = o.AddComponent<T>();
        var outline = Image(o, "Outline", "PanelWhite", -6, -6, CardWidth + 12, CardHeight + 12, Fill, sliced: true);
        view.Outline = outline.SceneObject;
        Image(o, "Background", "PanelWhite", 0, 0, CardWidth, CardHeight, CardColour, sliced: true);
        view.Icon = Image(o, "Icon", "gear", 16, 20, 140, 140);
        // A workstation's number sits on a badge in the icon's lower right corner, leaving the picture itself clear.
        var badge = Image(o, "Workstation Number Badge", "circle", 104, 108, 60, 60, Ink);
        view.WorkstationNumberBadge = badge.SceneObject;
        view.WorkstationNumberText = Label(badge.SceneObject, "Workstation Number", 38, 0, 0, 60, 60, color: Color.White);
        view.WorkstationNumberText.FontStyle = FontStyle.Bold;
        view.CheckMark = Image(o, "Check Mark", "check", 112, 8, 56, 56, Fill).SceneObject;
        view.DescriptionText = Label(o, "Description", 34, 176, 10, 490, 90, TextAnchor.MiddleLeft);
        Image(o, "Progress Track", "BarWhite", 176, 112, 480, 48, Track, sliced: true);
        var fill = Image(o, "Progress Fill", "BarWhite", 176, 112, 480, 48, Fill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        view.ProgressFill = fill;
        view.ProgressText = Label(o, "Progress", 30, 176, 112, 480, 48);
        // The reward's amount carries its currency's sprite.
        view.RewardText = Label(o, "Reward", 38, 682, 18, 220, 68);
        var claim = UiBuilder.CreateButton(o, ClaimButtonName, "", new(220, 76), "ButtonGreen", 36);
        Place(claim.GetComponent<RectTransform>()!, 682, 94, 220, 76);
        view.ClaimButton = claim;
        view.ClaimLabel = Label(claim.SceneObject, "Label", 36, 0, 0, 220, 76, color: Color.White);
        view.ClaimLabel.FontStyle = FontStyle.Bold;
        view.GoalCompletedText = Label(o, "Goal Completed", 30, 672, 94, 240, 76, color: Fill);
        view.GoalCompletedText.FontStyle = FontStyle.Bold;
        view.TutorialArrowParent = Group(claim.SceneObject, "Tutorial Arrow Parent", 0, 0, 220, 76);
        // The reward text stands above the claim button, under the card the daily goals' refresh countdown, and right of
        // it the window's edge leaves room only for a sliver of an arrow. The tutorial's arrow points at it from the
        // left, over the progress bar's end, below the goal's description and right of the progress text.
        TutorialArrowPlacement.Set(view.TutorialArrowParent, TutorialArrowSide.Left, scale: ClaimArrowScale, shift: ClaimArrowShift);
        return view;
    }

    /// <summary>The menu: a window over a dark fader, the Vantor section and the daily section with its locked cover.</summary>
    public static InSessionGoalMenuView CreateMenu(Engine.Transform parent, int sortingOrder)
    {
        var rt = RectTransform.Create(MenuName, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        var dim = rt.SceneObject.AddComponent<Image>();
        dim.Color = new Color(0, 0, 0, 0.6f);
        var view = rt.SceneObject.AddComponent<InSessionGoalMenuView>();
        // A tap on the dim around the window closes the menu; the window itself takes its own taps.
        var outside = rt.SceneObject.AddComponent<Button>();
        outside.TargetGraphic = dim;
        view.OutsideButton = outside;
        var window = UiBuilder.CreateImage(rt.SceneObject, "Window", Vector2.Zero, Color.White, "PanelWhite");
        window.Type = ImageType.Sliced;
        window.RectTransform.Place(new(0.5f, 0.5f), new(1040, MenuHeight), Vector2.Zero, new(0.5f, 0.5f));
        var w = window.SceneObject;
        view.TitleText = Bold(Label(w, "Title", 60, 60, 24, 820, 96));
        var close = UiBuilder.CreateButton(w, "Close Button", "", new(90, 90), "CloseRed", 30);
        Place(close.GetComponent<RectTransform>()!, 1040 - 120, 24, 90, 90);
        view.CloseButton = close;
        view.VantorTitleText = Bold(Label(w, "Vantor Title", 44, 60, 140, 920, 64, TextAnchor.MiddleLeft));
        view.VantorGoalParentOne = Group(w, "Vantor Goal Slot", 60, 214, CardWidth, CardHeight).Transform;
        var done = Group(w, "All Goals Completed", 60, 214, CardWidth, CardHeight);
        view.AllGoalsCompletedContainer = done;
        view.AllGoalsCompletedText = Label(done, "Text", 44, 0, 0, CardWidth, CardHeight);
        view.DailyTitleText = Bold(Label(w, "Daily Title", 44, 60, 440, 600, 64, TextAnchor.MiddleLeft));
        view.TimerText = Label(w, "Refresh Timer", 34, 560, 440, 420, 64, TextAnchor.MiddleRight);
        view.DailyGoalParentEasy = Group(w, "Daily Goal Slot Easy", 60, 524, CardWidth, CardHeight).Transform;
        view.DailyGoalParentMedium = Group(w, "Daily Goal Slot Medium", 60, 734, CardWidth, CardHeight).Transform;
        view.DailyGoalParentHard = Group(w, "Daily Goal Slot Hard", 60, 944, CardWidth, CardHeight).Transform;
        var locked = Group(w, "Daily Goals Locked", 60, 524, CardWidth, 600);
        Image(locked, "Background", "PanelWhite", 0, 0, CardWidth, 600, Track, sliced: true);
        view.LockedContainer = locked;
        view.LockedText = Bold(Label(locked, "Locked", 52, 0, 160, CardWidth, 90));
        view.UnlockConditionText = Label(locked, "Unlock Condition", 38, 40, 270, CardWidth - 80, 140);
        rt.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>The button: its root is what the goal tutorial reveals; its body, with the tutorials' arrows, hides while any panel is open.</summary>
    public static OpenInSessionGoalMenuView CreateButton(Engine.Transform parent)
    {
        var root = RectTransform.Create(ButtonName, parent.SceneObject);
        root.SizeDelta = new(ButtonSize, ButtonSize);
        var view = root.SceneObject.AddComponent<OpenInSessionGoalMenuView>();
        var button = UiBuilder.CreateButton(root.SceneObject, "Body", "", new(ButtonSize, ButtonSize), "ButtonPurple", 30);
        button.GetComponent<RectTransform>()!.Stretch();
        var o = button.SceneObject;
        view.Button = button;
        view.HiddenWhileAnyPanelOpen = o;
        Image(o, "Icon", "check", ButtonSize * 0.22f, 6, ButtonSize * 0.56f, ButtonSize * 0.56f, Color.White);
        view.Label = Bold(Label(o, "Label", 30, 4, ButtonSize * 0.62f, ButtonSize - 8, ButtonSize * 0.34f, color: Color.White));
        view.NotificationBadge = Image(o, "Notification Icon", "DotRed", ButtonSize - 34, -6, 40, 40).SceneObject;
        // On the body, so the arrows hide with it while a panel is open: they would point at nothing, or seem to point
        // at the bubble above.
        view.TutorialArrowParent = Group(o, "Tutorial Arrow Parent", 0, 0, ButtonSize, ButtonSize);
        // Its arrows point down at it from the foot of the HUD's bubble column, which ends above them while they show:
        // to its left run the market transporters' lanes.
        TutorialArrowPlacement.Set(view.TutorialArrowParent, TutorialArrowSide.Above);
        return view;
    }

    private static Text Bold(Text t)
    {
        t.FontStyle = FontStyle.Bold;
        return t;
    }

    private static Image Image(SceneObject parent, string name, string? sprite, float x, float y, float w, float h, Color? color = null, bool sliced = false)
    {
        var image = UiBuilder.CreateImage(parent, name, new(w, h), color ?? Color.White, sprite);
        if (sliced) image.Type = ImageType.Sliced;
        Place(image.RectTransform, x, y, w, h);
        image.RaycastTarget = false;
        return image;
    }

    private static Text Label(SceneObject parent, string name, float size, float x, float y, float w, float h, TextAnchor alignment = TextAnchor.MiddleCenter,
        Color? color = null)
    {
        var t = UiBuilder.CreateText(parent, name, "", size, new(w, h), color ?? Ink, alignment);
        Place(t.RectTransform, x, y, w, h);
        t.RaycastTarget = false;
        return t;
    }

    private static SceneObject Group(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var rt = RectTransform.Create(name, parent);
        Place(rt, x, y, w, h);
        return rt.SceneObject;
    }

    private static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}
