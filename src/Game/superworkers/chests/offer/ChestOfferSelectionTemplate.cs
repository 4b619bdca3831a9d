using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Chests.Offer;

/// <summary>
/// Builds the chest offer strip of the worker-assignment panel: the chest on its glow at the left, the invitation to
/// find super workers, and the purchase, video and claim buttons on one spot at the right (one shows at a time).
/// </summary>
public static class ChestOfferSelectionTemplate
{
    public const string RootName = "Chest Offer";
    public const string PurchaseButtonName = "Purchase Chest Button";
    public const string VideoButtonName = "Watch Video Chest Button";
    public const string ClaimButtonName = "Claim Chest Button";
    public static readonly Vector2 Size = new(920, 170);

    /// <summary>The strip under <paramref name="parent"/>, its top-left corner at <paramref name="topLeft"/> (y down).</summary>
    public static ChestOfferSelectionView Create(SceneObject parent, Vector2 topLeft)
    {
        var strip = UiBuilder.CreateImage(parent, RootName, Size, Color.White, "PanelBlue");
        strip.Type = ImageType.Sliced;
        strip.RectTransform.Place(new Vector2(0, 1), Size, new Vector2(topLeft.X, -topLeft.Y), new Vector2(0, 1));
        var view = strip.SceneObject.AddComponent<ChestOfferSelectionView>();
        var glow = UiBuilder.CreateImage(strip.SceneObject, "Chest Glow", new(150, 150), Color.White, "CircleWhite");
        glow.RectTransform.Place(new Vector2(0, 0.5f), new(150, 150), new(20, 0), new Vector2(0, 0.5f));
        glow.RaycastTarget = false;
        var chest = UiBuilder.CreateImage(glow.SceneObject, "Chest", new(120, 120), Color.White, "ChestBronze");
        chest.RectTransform.Place(new Vector2(0.5f, 0.5f), new(120, 120), Vector2.Zero);
        chest.RaycastTarget = false;
        view.ChestOfferGlowImage = glow;
        view.ChestOfferImage = chest;
        var text = UiBuilder.CreateText(strip.SceneObject, "Find Super Workers", "", 40, new(400, 120), Color.White, TextAnchor.MiddleLeft);
        text.RectTransform.Place(new Vector2(0, 0.5f), new(400, 120), new(190, 0), new Vector2(0, 0.5f));
        view.FindSuperWorkersButtonText = text;
        (view.PurchaseButton, view.PurchaseButtonText) = Button(strip.SceneObject, PurchaseButtonName, "ButtonGreen");
        (view.VideoButton, view.VideoButtonText) = Button(strip.SceneObject, VideoButtonName, "ButtonPurple");
        (view.ClaimButton, view.ClaimButtonText) = Button(strip.SceneObject, ClaimButtonName, "ButtonGreen");
        view.TutorialParent = RectTransform.Create("Claim Tutorial Arrow", view.ClaimButton.SceneObject).Transform;
        return view;
    }

    private static (Button, Text) Button(SceneObject parent, string name, string sprite)
    {
        var button = UiBuilder.CreateButton(parent, name, "", new(290, 110), sprite, 38);
        button.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), new(290, 110), new(-25, 0), new Vector2(1, 0.5f));
        return (button, button.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>()!);
    }
}
