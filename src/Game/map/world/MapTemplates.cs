using System.Numerics;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Ui.Icons;
using Engine;
using Engine.Rendering;
using Engine.UI;
using static _Scripts.Entities.Ui.Components.CentredWidgets;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map's pieces as built in code, in map pixels (y up from each piece's centre): a district, a factory island, the
/// event island, a progress marker and a cloud, made of the centred widgets of the ui. Pictures come from the icon atlas
/// and the sprite library's shapes.
/// </summary>
public static class MapTemplates
{
    public static readonly Vector2 IslandSize = new(440, 270);
    public static readonly Color Ink = SpriteLibrary.Ink;
    public static readonly Color Sand = new(0.94f, 0.86f, 0.64f, 1f);

    public static MapDistrictView BuildDistrict(SceneObject root, DistrictLayout layout, Vector2 size)
    {
        root.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), size, Vector2.Zero);
        var view = root.AddComponent<MapDistrictView>();
        // The district is land in the sea: a ring of surf, a sandy beach, then its ground in the district's colour.
        var surf = Image(root, "Surf", size - new Vector2(4, 4), new(0, -10), "panel", Color.White.WithAlpha(0.4f));
        surf.Type = ImageType.Sliced;
        var beach = Image(root, "Beach", size - new Vector2(22, 22), new(0, -6), "panel", Sand);
        beach.Type = ImageType.Sliced;
        var ground = Image(root, "Ground", size - new Vector2(52, 52), Vector2.Zero, "panel", layout.Ground);
        ground.Type = ImageType.Sliced;
        view.DistrictSpriteRender = ground;
        view.ShownWithGround.Add(surf.SceneObject);
        view.ShownWithGround.Add(beach.SceneObject);
        var bannerY = size.Y / 2 - 60;
        view.DistrictBanner = Image(root, "District Banner", new(560, 84), new(0, bannerY), "bar", Color.White);
        view.DistrictBanner.Type = ImageType.Sliced;
        view.DistrictName = Label(view.DistrictBanner.SceneObject, "District Name", new(520, 64), Vector2.Zero, 40, Color.White, TextAnchor.MiddleCenter);
        // The district's own picture flanks its banner, so each district reads apart from its neighbours.
        foreach (var side in new[] { -1, 1 })
        {
            var emblem = Image(root, side < 0 ? "District Emblem Left" : "District Emblem Right", new(76, 76), new(side * 330, bannerY),
                IconNames.DistrictDecoration((int)layout.District), Color.White);
            emblem.PreserveAspect = true;
        }
        // The islands climb the district, and each is drawn before the one below it: an island's name stands at its
        // top, grown for the zoomed-out map, and is drawn over the foot of the next island up, never under it.
        foreach (var (list, flipped) in new[] { (layout.Factories, false), (layout.FlippedFactories, true) })
        {
            var first = root.Children.Count;
            for (var i = 0; i < list.Count; i++)
            {
                var place = Rect(root, (flipped ? "Flipped Island Place " : "Island Place ") + (i + 1), IslandSize, list[i].Parent);
                place.Transform.SetSiblingIndex(first);
                (flipped ? view.FactoryFlippedParents : view.FactoryParents).Add(place.Transform);
                (flipped ? view.FactoryFlippedSettings : view.FactorySettings).Add(list[i]);
            }
        }
        view.ResearchBuildingParent = Rect(root, "Research Building Place", new(160, 120), layout.ResearchBuildingParent).Transform;
        view.ResearchBuildingFlippedParent = Rect(root, "Flipped Research Building Place", new(160, 120), layout.ResearchBuildingFlippedParent).Transform;
        view.TrophyBuildingParent = Rect(root, "Trophy Building Place", new(160, 120), layout.TrophyBuildingParent).Transform;
        view.TrophyBuildingFlippedParent = Rect(root, "Flipped Trophy Building Place", new(160, 120), layout.TrophyBuildingFlippedParent).Transform;
        // Drawn over the islands: the cover dims the whole district and lets taps through to what lies under it (a
        // locked district's islands and buildings answer with their own locks); its sign under the banner says what
        // unlocks the district and tells it again when tapped.
        var locked = Rect(root, "Locked Cover", size - new Vector2(52, 52), Vector2.Zero);
        var dim = locked.SceneObject.AddComponent<Image>();
        dim.Sprite = SpriteLibrary.Get("panel");
        dim.Type = ImageType.Sliced;
        dim.Color = new Color(0.1f, 0.12f, 0.16f, 0.5f);
        dim.RaycastTarget = false;
        var sign = Image(locked.SceneObject, "Locked Sign", new(860, 76), new(0, bannerY - 96), "bar", new Color(0.15f, 0.18f, 0.24f, 0.9f));
        sign.Type = ImageType.Sliced;
        sign.RaycastTarget = true;
        view.OpenPopUpBanner = sign.SceneObject.AddComponent<Button>();
        view.OpenPopUpBanner.TargetGraphic = sign;
        Image(sign.SceneObject, "Locked Icon", new(56, 56), new(-390, 0), "lock", Color.White);
        view.DistrictLockedText = Label(sign.SceneObject, "Locked Text", new(740, 64), new(20, 0), 30, Color.White, TextAnchor.MiddleCenter);
        view.ObjectsToShowWhenLocked.ObjectsShownWhenTrue.Add(locked.SceneObject);
        // The banner and its emblems stay over the cover: a locked district's name reads as clearly as an open one's.
        view.DistrictBanner.Transform.SetAsLastSibling();
        foreach (var emblem in root.Children.Where(c => c.Name.StartsWith("District Emblem", StringComparison.Ordinal)).ToList()) emblem.Transform.SetAsLastSibling();
        return view;
    }

    /// <summary>
    /// A factory's island in district <paramref name="district"/> (1 to 6): its ground raised over a darker edge, the
    /// district's factory building with the factory's goods at its foot, the district's decoration, and over an
    /// undiscovered factory a cloud with a question mark.
    /// </summary>
    public static MapFactoryView BuildIsland(SceneObject root, int district = 1)
    {
        root.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), IslandSize, Vector2.Zero);
        var hit = root.AddComponent<Image>();
        hit.Color = Color.Clear;
        var view = root.AddComponent<MapFactoryView>();
        view.IslandButton = root.AddComponent<Button>();
        view.IslandButton.TargetGraphic = hit;

        // The island's picture is the district's land with its shore; the open factory's island glows gold around it.
        var island = MapArt.Island(district);
        var outline = Image(root, "Outline", IslandSize + new Vector2(36, 30), new(0, -2), island, SpriteLibrary.Gold);
        view.Outlines.Add(outline);
        view.OutlineTransform = outline.RectTransform;
        Image(root, "Island", IslandSize, Vector2.Zero, island, Color.White);
        view.PlotGrayOutSprite = Image(root, "Plot Gray Out", IslandSize, Vector2.Zero, island, new Color(0.16f, 0.18f, 0.24f, 0.28f));
        view.LotHighlightSprite = Image(root, "Lot Highlight", IslandSize, Vector2.Zero, island, Color.White);
        view.LotHighlightSprite.SceneObject.SetActive(false);

        var buildingAt = new Vector2(-112, 2);
        var building = MapArt.Factory(district);
        var decoration = Image(root, "Decoration", new(64, 64), new(-178, -64), IconNames.DistrictDecoration(district), Color.White);
        decoration.PreserveAspect = true;
        decoration.RaycastTarget = false;
        view.FactorySprite = Image(root, "Building", new(150, 136), buildingAt + new Vector2(-8, 4), building, Color.White);
        view.FactorySprite.PreserveAspect = true;
        view.FactoryBuildingHighlightSprite = Image(root, "Building Highlight", new(150, 136), buildingAt + new Vector2(-8, 4), building, Color.White);
        view.FactoryBuildingHighlightSprite.PreserveAspect = true;
        view.FactoryBuildingHighlightSprite.SceneObject.SetActive(false);
        // The factory's goods stand at the building's foot; an undiscovered factory's are hidden under its fog.
        view.ResourceIcon = Image(root, "Resource Icon", new(64, 64), buildingAt + new Vector2(52, -38), null, Color.White);
        view.ResourceIcon.PreserveAspect = true;
        // The lock sits on the building's upper right, below the name plate (its top stays clear of the plate's bottom edge).
        view.LockImage = Image(root, "Lock", new(56, 56), buildingAt + new Vector2(62, 38), "lock", Color.White);
        // An undiscovered factory lies under a bank of fog with a question mark; only its name shows above.
        var question = Image(root, "Question Mark", new(390, 230), new(0, -18), MapArt.Fog, Color.White);
        var mark = Image(question.SceneObject, "Question Mark Sign", new(96, 96), new(0, 6), IconNames.UndiscoveredMark, Color.White);
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;
        view.QuestionmarkImage = question;
        var banner = Rect(root, "Lock Banner Button", new(170, 150), buildingAt);
        var bannerHit = banner.SceneObject.AddComponent<Image>();
        bannerHit.Color = Color.Clear;
        view.OpenPopUpBannerButton = banner.SceneObject.AddComponent<Button>();
        view.OpenPopUpBannerButton.TargetGraphic = bannerHit;

        var texts = Rect(root, "Texts", IslandSize, Vector2.Zero);
        view.TextsParent = texts.SceneObject;
        var plate = Image(root, "Name Plate", new(400, 50), new(0, 100), "bar", Color.White.WithAlpha(0.82f));
        plate.Type = ImageType.Sliced;
        view.NamePlate = plate;
        view.FactoryNameText = Label(root, "Factory Name", new(390, 48), new(0, 100), 30, Ink, TextAnchor.MiddleCenter);

        var idle = Rect(root, "Idle Cash", new(236, 46), new(92, 40));
        var idleBack = idle.SceneObject.AddComponent<Image>();
        idleBack.Sprite = SpriteLibrary.Get("bar");
        idleBack.Type = ImageType.Sliced;
        idleBack.Color = new Color(1, 1, 1, 0.85f);
        idleBack.RaycastTarget = false;
        view.IdleCashText = Label(idle.SceneObject, "Idle Cash Amount", new(220, 40), Vector2.Zero, 26, SpriteLibrary.Green, TextAnchor.MiddleCenter);
        view.ObjectsShownWhenShowingIdleCash.ObjectsShownWhenTrue.Add(idle.SceneObject);

        view.FactoryProgressMarkerParent = Rect(root, "Progress Marker Place", new(236, 48), new(92, -12)).Transform;

        // Wide enough for the longest word of "Buy" on one line beside the price ("Satın al", "Acheter", "Comprar").
        var shine = Image(root, "Buy Shine", new(302, 92), new(92, -82), "panel", new Color(1f, 0.86f, 0.3f, 0.7f));
        shine.Type = ImageType.Sliced;
        view.BuyShine = shine;
        var buy = SlicedButton(root, "Buy Button", new(280, 74), new(92, -82), "button green");
        view.BuyButton = buy;
        view.PurchaseButtonText = Label(buy.SceneObject, "Buy Label", new(128, 56), new(-70, 0), 30, Color.White, TextAnchor.MiddleCenter);
        var cost = Label(buy.SceneObject, "Cost", new(138, 56), new(66, 0), 30, Color.White, TextAnchor.MiddleCenter);
        var purchase = buy.SceneObject.AddComponent<PurchaseView>();
        purchase.PurchaseButton = buy;
        purchase.CostText = cost;
        purchase.AffordableFontColor = Color.White;

        var enter = SlicedButton(root, "Enter Button", new(240, 74), new(92, -82), "button blue");
        view.EnterButton = enter;
        view.EnterButtonText = Label(enter.SceneObject, "Enter Label", new(220, 56), Vector2.Zero, 34, Color.White, TextAnchor.MiddleCenter);

        // Wide enough for the longest word of the languages on one line (the label does not wrap).
        var badge = Rect(root, "Best Badge", new(150, 40), buildingAt + new Vector2(8, -86));
        var best = badge.SceneObject.AddComponent<BestFactoryInDistrictView>();
        best.BannerImage = Image(badge.SceneObject, "Best Banner", new(150, 40), Vector2.Zero, "bar", SpriteLibrary.Orange);
        best.BannerImage.Type = ImageType.Sliced;
        Image(badge.SceneObject, "Best Star", new(34, 34), new(-56, 0), "star", SpriteLibrary.Gold);
        best.BestText = Label(badge.SceneObject, "Best Label", new(108, 34), new(16, 0), 24, Color.White, TextAnchor.MiddleCenter);
        best.BestText.Wrap = false;
        best.VisibilityToggler.ObjectsShownWhenTrue.Add(best.BannerImage.SceneObject);
        foreach (var child in badge.SceneObject.Children.ToList()) if (child != best.BannerImage.SceneObject) best.VisibilityToggler.ObjectsShownWhenTrue.Add(child);

        view.TutorialArrowPosition = Rect(root, "Tutorial Arrow Place", new(10, 10), new(92, -30)).Transform;
        return view;
    }

    public static FactoryProgressMarkerView BuildMarker(SceneObject root)
    {
        // Tall enough for the timer on two lines where a language needs them (Japanese "エリア：28分 22秒").
        root.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), new(236, 64), Vector2.Zero);
        var view = root.AddComponent<FactoryProgressMarkerView>();
        view.BackgroundImage = Image(root, "Marker Background", new(236, 64), Vector2.Zero, "bar", new Color(0.15f, 0.18f, 0.24f, 0.85f));
        view.BackgroundImage.Type = ImageType.Sliced;
        // The icon sits on a dark disc of its own: it shows without the background too, on grass as on asphalt.
        Image(root, "Marker Icon Disc", new(54, 54), new(-96, 0), "circle white", new Color(0.15f, 0.18f, 0.24f, 0.85f));
        view.MarkerIconImage = Image(root, "Marker Icon", new(44, 44), new(-96, 0), "arrow_up_white", Color.White);
        view.MarkerText = Label(root, "Marker Text", new(184, 64), new(24, 0), 24, Color.White, TextAnchor.MiddleCenter);
        view.MarkerText.RichText = true;
        return view;
    }

    public const string SeasonTutorialArrowParentName = "Season Tutorial Arrow Parent";

    public static MapEventFactoryView BuildEventIsland(SceneObject root)
    {
        var size = new Vector2(520, 330);
        root.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), size, Vector2.Zero);
        var view = root.AddComponent<MapEventFactoryView>();
        var outline = Image(root, "Outline", size + new Vector2(40, 34), new(0, -2), MapArt.Island(0), SpriteLibrary.Gold);
        view.Outlines.Add(outline);
        var plot = Image(root, "Plot", size, Vector2.Zero, MapArt.Island(0), Color.White);
        view.IslandPlot = plot;
        view.FactoryNameBannerImage = Image(root, "Title Banner", new(460, 60), new(0, 126), "bar", SpriteLibrary.Orange);
        view.FactoryNameBannerImage.Type = ImageType.Sliced;
        view.FactoryTitle = Label(view.FactoryNameBannerImage.SceneObject, "Event Title", new(440, 52), Vector2.Zero, 32, Color.White, TextAnchor.MiddleCenter);
        view.FactorySprite = Image(root, "Building", new(150, 150), new(-150, 0), "Resource_Food_Pizza", Color.White);
        view.LockedFactorySprite = Image(root, "Locked Building", new(64, 64), new(-90, 56), "lock", Color.White);
        // The island's texts stand on plates, as the regular islands' do. The timer and the badges stand in a row on the
        // sea under the island, so the building and its ground show whole; the enter button stays on the island's edge.
        var timerPlate = Image(root, "Event Timer Plate", new(310, 84), new(110, -232), "bar", Color.White.WithAlpha(0.85f));
        timerPlate.Type = ImageType.Sliced;
        view.TimerText = Label(root, "Event Timer", new(300, 80), new(110, -232), 26, Ink, TextAnchor.MiddleCenter);
        var idlePlate = Image(root, "Idle Cash Plate", new(310, 44), new(90, -30), "bar", Color.White.WithAlpha(0.85f));
        idlePlate.Type = ImageType.Sliced;
        view.IdleCashText = Label(root, "Idle Cash Amount", new(300, 40), new(90, -30), 26, SpriteLibrary.Green, TextAnchor.MiddleCenter);
        view.ObjectsShownWhenShowingIdleCash.ObjectsShownWhenTrue.Add(idlePlate.SceneObject);
        view.ObjectsShownWhenShowingIdleCash.ObjectsShownWhenTrue.Add(view.IdleCashText.SceneObject);
        var available = Rect(root, "Event Available", size, Vector2.Zero);
        view.FactoryAvailableParent = available.SceneObject;
        view.FactoryScheduledParent = Rect(available.SceneObject, "Event Scheduled", new(10, 10), Vector2.Zero).SceneObject;
        view.FactoryRunningParent = Rect(available.SceneObject, "Event Running", new(10, 10), Vector2.Zero).SceneObject;
        var enter = SlicedButton(available.SceneObject, "Enter Button", new(240, 74), new(90, -110), "button blue");
        view.EnterButton = enter;
        view.EnterButtonText = Label(enter.SceneObject, "Enter Label", new(220, 56), Vector2.Zero, 30, Color.White, TextAnchor.MiddleCenter);
        // Two lines where a language needs them.
        view.EventBadgesBanner = Label(available.SceneObject, "Event Badges Label", new(200, 56), new(-170, -232), 24, Ink, TextAnchor.MiddleCenter);
        var locked = Rect(root, "Feature Locked", new(480, 96), new(0, -110));
        var lockedHit = locked.SceneObject.AddComponent<Image>();
        lockedHit.Sprite = SpriteLibrary.Get("bar");
        lockedHit.Type = ImageType.Sliced;
        lockedHit.Color = new Color(0.15f, 0.18f, 0.24f, 0.85f);
        view.FeatureLockedButton = locked.SceneObject.AddComponent<Button>();
        view.FeatureLockedButton.TargetGraphic = lockedHit;
        view.FeatureLockedDescription = Label(locked.SceneObject, "Feature Locked Text", new(460, 88), Vector2.Zero, 22, Color.White, TextAnchor.MiddleCenter);
        view.ObjectsOnlyShownWhenFeatureUnlocked.ObjectsHiddenWhenTrue.Add(locked.SceneObject);
        view.ObjectsOnlyShownWhenFeatureUnlocked.ObjectsHiddenWhenTrue.Add(view.LockedFactorySprite.SceneObject);
        view.FactoryProgressMarkerParent = Rect(root, "Progress Marker Place", new(236, 48), new(90, -60)).Transform;
        view.SeasonTutorialArrowParent = Rect(root, SeasonTutorialArrowParentName, new(10, 10), Vector2.Zero).Transform;
        return view;
    }

    public static CloudMovementView BuildCloud(SceneObject root, float opacity)
    {
        root.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), new(520, 220), Vector2.Zero);
        var view = root.AddComponent<CloudMovementView>();
        view.Cloud = root.Transform;
        var white = Color.White.WithAlpha(opacity);
        Image(root, "Cloud Puff 1", new(300, 150), new(-90, -20), "circle white", white);
        Image(root, "Cloud Puff 2", new(260, 190), new(40, 10), "circle white", white);
        Image(root, "Cloud Puff 3", new(240, 130), new(150, -30), "circle white", white);
        return view;
    }
}
