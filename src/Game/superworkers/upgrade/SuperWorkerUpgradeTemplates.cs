using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>Builds the worker panel: a card over the assignment panel with the worker's picture and texts, its super-worker part and the reroll block.</summary>
public static class SuperWorkerUpgradeTemplates
{
    /// <summary>Over the assignment panel and its confirmation, under the purchase confirmation overlay.</summary>
    public const int PanelSortingOrder = 340;
    public const string PanelName = "Worker Info Panel";

    public static (SceneObject Root, SuperWorkerUpgradePanelView Panel, WorkerRerollView Reroll) CreatePanel(Transform parent)
    {
        var rt = RectTransform.Create(PanelName, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PanelSortingOrder;
        // It opens over the assignment panel, whose own dim lies under it: this one dims the assignment panel.
        rt.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var card = UiBuilder.CreateImage(rt.SceneObject, "Card", new(900, 1300), Color.White, "PanelWhite");
        card.Type = ImageType.Sliced;
        var c = card.SceneObject;

        var panel = rt.SceneObject.AddComponent<SuperWorkerUpgradePanelView>();
        panel.CloseButton = Button(c, "Close Button", "CloseRed", 800, 20, 80, 80);
        panel.BannerImage = Image(c, "Rarity Banner", "Square", 40, 110, 820, 330);
        panel.AvatarImage = Image(panel.BannerImage.SceneObject, "Portrait", "WorkerOrange", 285, 25, 250, 250);
        panel.SuperWorkerNameText = Label(c, "Name", 60, 40, 20, 720, 84, TextAnchor.MiddleCenter);
        panel.StarsText = Label(c, "Stars", 44, 40, 450, 820, 60, TextAnchor.MiddleCenter);
        panel.RarityAndLevelText = Label(c, "Rarity And Level", 40, 40, 515, 820, 56, TextAnchor.MiddleCenter);
        panel.ActiveAbilityIcon = Image(c, "Ability Icon", "AbilityIcon", 60, 600, 80, 80);
        panel.ActiveAbilityHeaderText = Label(c, "Ability Title", 44, 160, 600, 680, 80);
        panel.ActiveAbilityDescriptionText = Label(c, "Ability Description", 36, 60, 690, 780, 150, TextAnchor.UpperLeft);
        panel.AssignmentInformationText = Label(c, "Assigned At", 36, 60, 850, 780, 56, TextAnchor.MiddleCenter);
        panel.SuperWorkerInfoContainer = RectTransform.Create("Super Worker Info", c).SceneObject;

        var reroll = rt.SceneObject.AddComponent<WorkerRerollView>();
        var block = Image(c, "Reroll", "PanelBlue", 40, 930, 820, 330);
        reroll.RerollContainer = block.SceneObject;
        reroll.RerollInfoText = Label(block.SceneObject, "Reroll Info", 38, 30, 20, 760, 56, TextAnchor.MiddleCenter);
        reroll.OwnedCountInfoText = Label(block.SceneObject, "Owned Count", 34, 30, 80, 760, 50, TextAnchor.MiddleCenter);
        reroll.RerollButton = Button(block.SceneObject, "Reroll Button", "ButtonGreen", 210, 150, 400, 150);
        reroll.RerollButtonText = Label(reroll.RerollButton.SceneObject, "Reroll Label", 40, 10, 10, 380, 64, TextAnchor.MiddleCenter);
        reroll.RerollCostText = Label(reroll.RerollButton.SceneObject, "Reroll Cost", 38, 10, 76, 380, 60, TextAnchor.MiddleCenter);
        rt.SceneObject.SetActive(false);
        return (rt.SceneObject, panel, reroll);
    }

    private static Image Image(SceneObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var image = UiBuilder.CreateImage(parent, name, new(w, h), Color.White, sprite);
        Place(image.RectTransform, x, y, w, h);
        image.RaycastTarget = false;
        return image;
    }

    private static Text Label(SceneObject parent, string name, float size, float x, float y, float w, float h, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var t = UiBuilder.CreateText(parent, name, "", size, new(w, h), SpriteLibrary.Ink, alignment);
        Place(t.RectTransform, x, y, w, h);
        t.RaycastTarget = false;
        return t;
    }

    private static Button Button(SceneObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var b = UiBuilder.CreateButton(parent, name, "", new(w, h), sprite, 36);
        Place(b.GetComponent<RectTransform>()!, x, y, w, h);
        return b;
    }

    private static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}
