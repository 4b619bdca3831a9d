using System.Numerics;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Tweeners;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>Builds the worker panel: a card over the assignment panel with the worker's picture and texts, its super-worker part and the reroll block.</summary>
public static class SuperWorkerUpgradeTemplates
{
    /// <summary>Over the assignment panel and its confirmation, under the purchase confirmation overlay.</summary>
    public const int PanelSortingOrder = 340;
    public const string UnlockVipButtonName = "Unlock Vip Button";
    public const string OpenStoreButtonName = "Open Store Button";
    public const string PanelName = "Worker Info Panel";

    public const int ParticleCount = 7;

    /// <summary>
    /// The panel's frame: larger than the largest panel it opens over, the super worker screen's window (the worker
    /// assignment panel is smaller), by the reach of its rounded corners, so its flat inside covers every text of the
    /// panel behind, the title and the close button at its edges too; it takes the screen's whole width.
    /// </summary>
    public static readonly Vector2 FrameSize = SuperWorkerOverviewTemplates.WindowSize + new Vector2(40, 64);

    /// <summary>The dark ground of the light texts on the white card: the rarity and the level-up factor.</summary>
    private static readonly Color RarityBandColor = new(0.16f, 0.19f, 0.25f);

    public static (SceneObject Root, SuperWorkerUpgradePanelView Panel, WorkerRerollView Reroll, SuperWorkerUpgradeFeedbackView Feedback) CreatePanel(Transform parent)
    {
        var rt = RectTransform.Create(PanelName, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PanelSortingOrder;
        // It opens over the assignment panel, whose own dim lies under it: this one dims the assignment panel.
        rt.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        // The panel takes the whole frame a worker panel takes (the assignment panel's), so that panel's title and close
        // button do not show around it; the worker's card stands in its middle.
        var frame = UiBuilder.CreateImage(rt.SceneObject, "Frame", FrameSize, Color.White, "PanelWhite");
        frame.Type = ImageType.Sliced;
        var card = UiBuilder.CreateImage(rt.SceneObject, "Card", new(900, 1300), Color.Clear, "PanelWhite");
        card.Type = ImageType.Sliced;
        var c = card.SceneObject;

        var panel = rt.SceneObject.AddComponent<SuperWorkerUpgradePanelView>();
        // Above the card, the currencies a level-up and a reroll spend, where the screen under it shows its own.
        var counters = RectTransform.Create("Counters", rt.SceneObject);
        counters.Place(new(0, 1), new(960, 110), new(60, -176), new(0, 1));
        panel.CountersParent = counters.Transform;
        panel.CloseButton = Button(c, "Close Button", "CloseRed", 800, 20, 80, 80);
        panel.BannerImage = Image(c, "Rarity Banner", "Square", 40, 110, 820, 330);
        panel.SpotLightImage = Image(panel.BannerImage.SceneObject, "Spotlight", "Circle", 235, 0, 350, 330);
        var particles = RectTransform.Create("Level Up Particles", panel.BannerImage.SceneObject)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(10, 10), Vector2.Zero).SceneObject;
        var portrait = RectTransform.Create("Portrait Place", panel.BannerImage.SceneObject);
        Place(portrait, 285, 25, 250, 250);
        panel.AvatarImage = Image(portrait.SceneObject, "Portrait", "WorkerOrange", 0, 0, 250, 250);
        panel.AvatarLockImage = Image(portrait.SceneObject, "Portrait Lock", "lock", 170, 170, 80, 80);
        panel.SuperWorkerNameText = Label(c, "Name", 60, 40, 20, 720, 84, TextAnchor.MiddleCenter);
        // The rarity (and level) stands on a dark band under the stars: the rarity's own colours are light and do not
        // read on the white card.
        var rarityBand = Image(c, "Rarity Band", "PanelWhite", 40, 510, 820, 62);
        rarityBand.Type = ImageType.Sliced;
        rarityBand.Color = RarityBandColor;
        panel.StarsText = Label(c, "Stars", 44, 40, 450, 820, 60, TextAnchor.MiddleCenter);
        panel.RarityAndLevelText = Label(c, "Rarity And Level", 40, 40, 512, 820, 56, TextAnchor.MiddleCenter);
        panel.RarityAndLevelText.Color = Color.White;
        panel.ActiveAbilityIcon = Image(c, "Ability Icon", "AbilityIcon", 60, 600, 80, 80);
        panel.ActiveAbilityHeaderText = Label(c, "Ability Title", 44, 160, 600, 680, 80);
        panel.ActiveAbilityDescriptionText = Label(c, "Ability Description", 36, 60, 690, 780, 150, TextAnchor.UpperLeft);
        panel.AssignmentInformationText = Label(c, "Assigned At", 36, 60, 850, 780, 56, TextAnchor.MiddleCenter);
        var info = RectTransform.Create("Super Worker Info", c);
        Place(info, 40, 920, 820, 360);
        panel.SuperWorkerInfoContainer = info.SceneObject;
        var i = info.SceneObject;
        panel.MultiplierParent = RectTransform.Create("Multiplier", i).SceneObject;
        Place(panel.MultiplierParent.GetComponent<RectTransform>()!, 0, 0, 820, 56);
        // The level-up's green or blue factor reads on a dark plate, not on the white card.
        var multiplierPlate = panel.MultiplierParent.AddComponent<Image>();
        multiplierPlate.WithSprite("PanelWhite");
        multiplierPlate.Type = ImageType.Sliced;
        multiplierPlate.Color = RarityBandColor;
        multiplierPlate.RaycastTarget = false;
        panel.MultiplierText = Label(panel.MultiplierParent, "Multiplier Text", 40, 0, 0, 820, 56, TextAnchor.MiddleCenter);
        panel.MultiplierText.Color = Color.White;
        var bar = RectTransform.Create("Cards Bar", i);
        Place(bar, 110, 70, 600, 64);
        panel.CardsBarParent = bar.SceneObject;
        panel.CardsBarOutlineImage = Image(bar.SceneObject, "Outline", "PanelWhite", 0, 0, 600, 64);
        panel.CardsBarOutlineImage.Type = ImageType.Sliced;
        panel.CardsBarBackgroundImage = Image(bar.SceneObject, "Background", "PanelWhite", 4, 4, 592, 56);
        panel.CardsBarBackgroundImage.Type = ImageType.Sliced;
        panel.CardsBarFillImage = Image(bar.SceneObject, "Fill", "Square", 4, 4, 592, 56);
        panel.CardsBarFillImage.Type = ImageType.Filled;
        panel.CardsBarFillImage.FillMethod = FillMethod.Horizontal;
        panel.CardsBarShineParent = Image(bar.SceneObject, "Shine", "Square", 4, 4, 592, 18).SceneObject;
        panel.CardsBarShineParent.GetComponent<Image>()!.Color = new Color(1, 1, 1, 0.5f);
        panel.CardsBarArrowImage = Image(bar.SceneObject, "Arrow", "ArrowUpBlue", 8, 6, 52, 52);
        panel.CardsAmountBarText = Label(bar.SceneObject, "Cards Amount", 38, 64, 0, 520, 64, TextAnchor.MiddleCenter);
        panel.CardsAmountBarText.Color = Color.White;
        panel.LevelUpButton = Button(i, "Level Up Button", "ButtonGreen", 210, 160, 400, 170);
        var l = panel.LevelUpButton.SceneObject;
        panel.LevelUpButtonText = Label(l, "Level Up Label", 44, 10, 14, 380, 70, TextAnchor.MiddleCenter);
        panel.LevelUpButtonCostText = Label(l, "Level Up Cost", 40, 10, 88, 380, 66, TextAnchor.MiddleCenter);
        panel.LevelUpButtonMaxText = Label(l, "Max Level", 44, 10, 50, 380, 70, TextAnchor.MiddleCenter);
        foreach (var t in new[] { panel.LevelUpButtonText, panel.LevelUpButtonCostText, panel.LevelUpButtonMaxText }) t.Color = Color.White;
        // A locked super worker: the locked-card notice where the card bar and the level-up button stand once it is unlocked.
        var chest = RectTransform.Create("Open Chest", i);
        Place(chest, 0, 64, 820, 296);
        panel.OpenChestParent = chest.SceneObject;
        var lockedTitle = Label(chest.SceneObject, "Card Locked Title", 44, 0, 0, 820, 56, TextAnchor.MiddleCenter);
        lockedTitle.FontStyle = FontStyle.Bold;
        var lockedInstructions = Label(chest.SceneObject, "Card Locked Instructions", 34, 20, 56, 780, 100, TextAnchor.MiddleCenter);
        panel.OpenStoreButton = Button(chest.SceneObject, OpenStoreButtonName, "ButtonGreen", 210, 170, 400, 120);
        var openStore = panel.OpenStoreButton.SceneObject.Children.First(o => o.Name == "Label").GetComponent<Text>()!;
        openStore.FontSize = 44;
        panel.CardLockedLocalization = chest.SceneObject.AddComponent<CardLockedLocalizationView>();
        panel.CardLockedLocalization.Bind(lockedTitle, lockedInstructions, openStore);
        // The VIP super worker while VIP is not held: what unlocks it, and the button to the VIP offer in the level-up button's place.
        panel.VipExplanationText = Label(i, "Vip Explanation", 40, 0, 20, 820, 120, TextAnchor.MiddleCenter);
        panel.UnlockVipButton = Button(i, UnlockVipButtonName, "ButtonPurple", 210, 160, 400, 150);
        panel.UnlockVipButtonText = Label(panel.UnlockVipButton.SceneObject, "Label", 48, 10, 10, 380, 130, TextAnchor.MiddleCenter);
        panel.UnlockVipButtonText.Color = Color.White;
        panel.VipExplanationText.SceneObject.SetActive(false);
        panel.UnlockVipButton.SceneObject.SetActive(false);
        panel.TutorialParent = RectTransform.Create("Tutorial Parent", c).Stretch().SceneObject;

        var reroll = rt.SceneObject.AddComponent<WorkerRerollView>();
        var block = Image(c, "Reroll", "PanelBlue", 40, 930, 820, 330);
        reroll.RerollContainer = block.SceneObject;
        reroll.RerollInfoText = Label(block.SceneObject, "Reroll Info", 38, 30, 20, 760, 56, TextAnchor.MiddleCenter);
        reroll.OwnedCountInfoText = Label(block.SceneObject, "Owned Count", 34, 30, 80, 760, 50, TextAnchor.MiddleCenter);
        reroll.RerollButton = Button(block.SceneObject, "Reroll Button", "ButtonGreen", 210, 150, 400, 150);
        reroll.RerollButtonText = Label(reroll.RerollButton.SceneObject, "Reroll Label", 40, 10, 10, 380, 64, TextAnchor.MiddleCenter);
        reroll.RerollCostText = Label(reroll.RerollButton.SceneObject, "Reroll Cost", 38, 10, 76, 380, 60, TextAnchor.MiddleCenter);
        var punch = card.SceneObject.AddComponent<PunchScaleEffectView>();
        var feedback = rt.SceneObject.AddComponent<SuperWorkerUpgradeFeedbackView>();
        feedback.PortraitTransform = portrait.Transform;
        feedback.UpgradePunchView = punch;
        feedback.SpotLight = panel.SpotLightImage;
        for (var n = 0; n < ParticleCount; n++)
        {
            var p = UiBuilder.CreateImage(particles, "Particle " + (n + 1), new Vector2(40, 40), Color.White, "StarWhite");
            p.RaycastTarget = false;
            feedback.LevelUpParticles.Add(p);
        }
        rt.SceneObject.SetActive(false);
        return (rt.SceneObject, panel, reroll, feedback);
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
