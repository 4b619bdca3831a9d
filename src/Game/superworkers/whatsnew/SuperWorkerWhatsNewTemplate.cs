/*
 * Create assembles the object tree in code and returns the view with its texts and claim button
 * assigned. Row and Label make the texts empty; the view fills them when it localizes. The caller
 * still has to set the seen flag and config before initializing the view, because its setup throws
 * without them. Vertical offsets are negative distances down from the card's top edge, except for
 * the button, which is measured up from the bottom.
 */
using System.Numerics;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.WhatsNew;

/// <summary>
/// Builds the what's-new panel over the whole screen: a dark backdrop and a card with the title, the four worker
/// features each beside its picture, the compensation line and the claim button.
/// </summary>
public static class SuperWorkerWhatsNewTemplate
{
    public const string RootName = "Super Worker Whats New Panel";
    public const string ClaimButtonName = "Claim Button";
    /// <summary>Under the chest reward panel, which the claim may open.</summary>
    public const int SortingOrder = ChestRewardPanelTemplate.SortingOrder - 10;
    /// <summary>
    /// The heights share one budget: the title spans 40 to 150, four rows start at 190 and end by
    /// 950, the compensation takes 980 to 1140 and the button 1190 to 1320 of 1380. Raising
    /// RowHeight by more than 12 pushes the compensation into the button.
    /// </summary>
    private const float CardWidth = 940, CardHeight = 1380, RowHeight = 190, TextWidth = 620;

    public static SuperWorkerWhatsNewView Create(Transform parent)
    {
        var root = RectTransform.Create(RootName, parent.SceneObject).Stretch();
        var canvas = root.SceneObject.AddComponent<Canvas>();
        // The panel's own canvas needs this for SortingOrder to count apart from the parent's
        // canvas.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        root.SceneObject.AddComponent<Image>().Color = new Color(0.05f, 0.06f, 0.12f, 0.85f);
        var view = root.SceneObject.AddComponent<SuperWorkerWhatsNewView>();

        var card = UiBuilder.CreateImage(root.SceneObject, "Card", new(CardWidth, CardHeight), Color.White, "PanelWhite");
        card.Type = ImageType.Sliced;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new(CardWidth, CardHeight), Vector2.Zero);
        var c = card.SceneObject;

        view.TitleText = Label(c, "Title", 72, -40, 110, TextAnchor.MiddleCenter, CardWidth - 80);
        view.TitleText.FontStyle = Engine.Rendering.FontStyle.Bold;
        view.TapToProduceText = Row(c, "Tap To Produce", "ArrowDownBlue", 0);
        view.AutomateWorkstationsText = Row(c, "Automate Workstations", "WorkerOrange", 1);
        view.ManuallyAssignText = Row(c, "Manually Assign", "CardBlue", 2);
        view.ActivateAbilitiesText = Row(c, "Activate Abilities", "SpeedIcon", 3);
        // The 4 is the number of rows above: -190 - 760 - 30 = -980. A fifth row needs it raised,
        // and a taller card.
        view.CompensationText = Label(c, "Compensation", 46, -190 - 4 * RowHeight - 30, 160, TextAnchor.MiddleCenter, CardWidth - 100);

        var claim = UiBuilder.CreateButton(c, ClaimButtonName, "", new(400, 130), "ButtonGreen", 50);
        claim.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new(400, 130), new(0, 60), new(0.5f, 0));
        view.ClaimButton = claim;
        // Relies on the button helper naming its text child "Label"; First throws when no child
        // has that name.
        view.ClaimButtonText = claim.SceneObject.Children.First(o => o.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>One feature: its picture on the left, its text beside it.</summary>
    private static Text Row(SceneObject card, string name, string sprite, int index)
    {
        // Index 2 gives -190 - 380 = -570; the row is 170 high, which leaves 20 before the next
        // one at -760.
        var top = -190 - index * RowHeight;
        var row = RectTransform.Create(name, card);
        row.Place(new Vector2(0.5f, 1), new(CardWidth - 80, RowHeight - 20), new(0, top), new(0.5f, 1));
        var icon = UiBuilder.CreateImage(row.SceneObject, "Icon", new(140, 140), Color.White, sprite);
        icon.RectTransform.Place(new Vector2(0, 0.5f), new(140, 140), new(20, 0), new(0, 0.5f));
        icon.RaycastTarget = false;
        var text = UiBuilder.CreateText(row.SceneObject, "Text", "", 44, new(TextWidth, RowHeight - 20), new Color(0.15f, 0.16f, 0.2f, 1f));
        text.RectTransform.Place(new Vector2(0, 0.5f), new(TextWidth, RowHeight - 20), new(190, 0), new(0, 0.5f));
        text.RaycastTarget = false;
        return text;
    }

    private static Text Label(SceneObject card, string name, float size, float top, float height, TextAnchor alignment, float width)
    {
        var text = UiBuilder.CreateText(card, name, "", size, new(width, height), new Color(0.15f, 0.16f, 0.2f, 1f), alignment);
        text.RectTransform.Place(new Vector2(0.5f, 1), new(width, height), new(0, top), new(0.5f, 1));
        text.RaycastTarget = false;
        return text;
    }
}
