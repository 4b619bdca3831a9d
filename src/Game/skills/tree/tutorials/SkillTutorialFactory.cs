using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree.Tutorials;

/// <summary>
/// The five skill tutorials over their saved states, with their controllers and arrows: unlock the skill tree (the
/// factory's map button, the map's building), buy a skill point (the same ways in, the tree's shop button and the
/// first district's card), unlock the first skill (its node, then the panel's button), the shop's shortcut and use
/// the first bell. The buy-skill-point tutorial is always the first factory's; the others follow the current factory,
/// so in an event factory they count as completed.
/// </summary>
public sealed class SkillTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    public const string UnlockSkillTreeTutorialName = "Unlock Skill Tree Tutorial";
    public const string BuySkillPointTutorialName = "Buy Skill Point Tutorial";
    public const string UnlockFirstSkillTutorialName = "Unlock First Skill Tutorial";
    public const string UnlockFirstSkillPanelTutorialName = "Unlock First Skill Panel Tutorial";
    public const string UseFirstSkillTutorialName = "Use First Skill Tutorial";
    public const Factory BuySkillPointTutorialFactory = Factory.D1_F0_IronOreFactory;

    private AllTutorialsSavegame Saved => savegame.PayloadSavegame.AllTutorialsSavegame;

    /// <summary>The factory's: from the seventh slot the arrow points at the map button; the features show once it starts.</summary>
    public TutorialModel CreateUnlockSkillTreeTutorial(Factory factory, ReadOnlyReactiveProperty<int> slots, Engine.Transform? arrowParent, List<SceneObject> features)
    {
        var (model, controller) = CreateUnlockSkillTreeVc(factory, slots);
        Name(tutorials.CreateOverlayTutorialView(arrowParent, model, controller, [.. features], hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true),
            UnlockSkillTreeTutorialName);
        return model;
    }

    /// <summary>The map's: the arrow points at the skill tree building; the features (the HUD's button) show once it starts, the highlights grow out then.</summary>
    public TutorialModel CreateUnlockSkillTreeMapTutorial(Factory factory, ReadOnlyReactiveProperty<int> slots, Engine.Transform? arrowParent, List<SceneObject> features,
        List<Image>? highlights)
    {
        var (model, controller) = CreateUnlockSkillTreeVc(factory, slots);
        Name(tutorials.CreateOverlayTutorialView(arrowParent, model, controller, [.. features], highlights, hideOnAnyPanelOpened: true), UnlockSkillTreeTutorialName);
        return model;
    }

    private (TutorialModel, UnlockSkillTreeTutorialController) CreateUnlockSkillTreeVc(Factory factory, ReadOnlyReactiveProperty<int> slots)
    {
        var model = tutorials.CreateTutorialModel(Saved.UnlockSkillTreeTutorialSavegame, factory);
        return (model, tutorials.Own(new UnlockSkillTreeTutorialController(model, eventBus, slots)));
    }

    /// <summary>The unlock-skill-tree tutorial's state alone, for the tutorials that follow it in a scene that does not lead to the tree.</summary>
    public TutorialModel CreateUnlockSkillTreeTutorialModel(Factory factory) => tutorials.CreateTutorialModel(Saved.UnlockSkillTreeTutorialSavegame, factory);

    /// <summary>Buying a skill point: an arrow at each of <paramref name="arrowParents"/>, the locked features shown once it starts.</summary>
    public TutorialModel CreateBuySkillpointTutorial(ITutorialModel unlockSkillTree, List<SceneObject> lockedFeatures, IEnumerable<Engine.Transform?> arrowParents,
        TotalSkillPointsBoughtWithCashModel boughtWithGeneralDistrictCash)
    {
        var model = tutorials.CreateTutorialModel(Saved.BuySkillpointTutorialSavegame, BuySkillPointTutorialFactory);
        var controller = tutorials.Own(new BuySkillpointTutorialController(model, eventBus, unlockSkillTree, boughtWithGeneralDistrictCash));
        var first = true;
        foreach (var parent in arrowParents)
        {
            Name(tutorials.CreateOverlayTutorialView(parent, model, controller, first ? [.. lockedFeatures] : [], hideOnAnyPanelOpened: false),
                BuySkillPointTutorialName);
            first = false;
        }
        return model;
    }

    /// <summary>
    /// Unlocking the first skill: step 2 at the upgrade panel's button, then step 1 at the node and at the shop's close
    /// button (the way back to the tree after buying the point).
    /// </summary>
    public (TutorialModel Step1, TutorialModel Step2) CreateUnlockFirstSkillTutorial(Factory factory, SkillNodeView node, ReadOnlyReactiveProperty<bool> isSelected,
        LevelModel level, ICurrencyModel skillPoints, Engine.Transform? panelArrowParent, Engine.Transform? shopCloseArrowParent, ITutorialModel buySkillPoint)
    {
        var saved = Saved.UnlockFirstSkillTutorialSavegame;
        var step2 = tutorials.CreateTutorialModel(saved, factory);
        var step2Controller = tutorials.Own(new UnlockFirstSkillTutorialController(step2, eventBus, isSelected, level, skillPoints, null, buySkillPoint));
        Name(tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(panelArrowParent), step2, step2Controller, null, forceCanvasOverrideSorting: true),
            UnlockFirstSkillPanelTutorialName);

        var step1 = tutorials.CreateTutorialModel(saved, factory);
        var step1Controller = tutorials.Own(new UnlockFirstSkillTutorialController(step1, eventBus, isSelected, level, skillPoints, step2, buySkillPoint));
        Name(tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(node.TutorialArrowParent), step1, step1Controller, null, forceCanvasOverrideSorting: true),
            UnlockFirstSkillTutorialName);
        if (shopCloseArrowParent != null)
            Name(tutorials.CreateOverlayTutorialView(shopCloseArrowParent, step1, step1Controller, null), UnlockFirstSkillTutorialName);
        return (step1, step2);
    }

    /// <summary>The shop's shortcut to the store shows for good once the first skill is unlocked.</summary>
    public TutorialModel CreateUnlockSkillShopShortcutTutorial(Factory factory, ITutorialModel unlockFirstSkill, Engine.Transform? parent, List<SceneObject> features)
    {
        var model = tutorials.CreateTutorialModel(Saved.UnlockSkillShopShortcutTutorialSavegame, factory);
        var controller = tutorials.Own(new UnlockSkillShopShortcutTutorialController(model, eventBus, unlockFirstSkill));
        tutorials.CreateOverlayTutorialView(parent, model, controller, [.. features]);
        return model;
    }

    /// <summary>Ringing the red bell: its arrow on the bell button once the bell is owned, until it rings.</summary>
    public TutorialModel CreateUseFirstSkillTutorialController(Factory factory, Engine.Transform? parent, LevelModel redBellLevel, TimedModel timed,
        ICameraMovementController? cameraMovement)
    {
        var model = tutorials.CreateTutorialModel(Saved.UseFirstSkillTutorialSavegame, factory);
        var controller = tutorials.Own(new UseFirstSkillTutorialController(model, eventBus, redBellLevel, timed, cameraMovement));
        Name(tutorials.CreateTutorialView(parent, model, controller, null, isOnTutorialUiLayer: true), UseFirstSkillTutorialName);
        return model;
    }

    /// <summary>
    /// The skill tree scene's tutorials: buying a skill point at the shop button and the first district's card,
    /// unlocking the tutorial node, and the shop's shortcut.
    /// </summary>
    public SkillTreeTutorials CreateSkillTreeTutorials(SkillTreeSceneContext tree, SkillTreeConfig config, IReadOnlyDictionary<int, SkillBundle> skills,
        ICurrencyModel skillPoints)
    {
        var shop = tree.Get<SkillPointShopPanel>();
        var built = tree.Get<BuiltSkillTree>();
        var card = shop.View.BuySkillPointViews.FirstOrDefault(v => v.CurrencyType == SkillPointShopCurrencyType.FactoryCash && v.Factory == Factory.D1_F0_IronOreFactory)
            ?? throw new InvalidOperationException("The skill point shop has no card for the first district's cash.");
        var unlock = CreateUnlockSkillTreeTutorialModel(tree.Factory);
        var buy = CreateBuySkillpointTutorial(unlock, [], [built.ShopButton.Transform, card.TutorialArrowParent],
            tree.Get<SkillPointOffers>().BoughtWithCash[District.GeneralDistrict]);
        // On the card the arrow is smaller, so it stays clear of the cash row above the button.
        if (card.TutorialArrowParent?.SceneObject.GetComponentInChildren<TutorialView>(true) is { } cardArrow) ShrinkArrow(cardArrow, CardArrowSize);

        var id = config.SkillNodeIdForTutorial;
        if (!built.Nodes.TryGetValue(id, out var node) || !skills.TryGetValue(id, out var bundle))
            throw new InvalidOperationException($"The skill tree has no node {id} for its tutorial.");
        var panel = built.UpgradePanel;
        var selected = panel.Model.SelectedSkill.Select(s => ReferenceEquals(s, bundle)).ToReadOnlyReactiveProperty(false).AddTo(tree.Disposer);
        var panelView = built.UpgradePanelView;
        var (step1, step2) = CreateUnlockFirstSkillTutorial(tree.Factory, node, selected, bundle.LevelModel, skillPoints, panelView?.PurchaseButton.Transform,
            shop.View.TutorialParent, buy);
        var shortcut = CreateUnlockSkillShopShortcutTutorial(tree.Factory, step1, shop.View.OpenStoreParent.Transform, [shop.View.OpenStoreParent]);
        return new SkillTreeTutorials(buy, step1, step2, shortcut);
    }

    /// <summary>The arrow's side on a skill point shop card.</summary>
    public const float CardArrowSize = 60f;

    /// <summary>Makes a view's arrow, and the ring that grows out of it, <paramref name="size"/> wide.</summary>
    public static void ShrinkArrow(TutorialView view, float size)
    {
        if (view.Arrow?.GetComponent<RectTransform>() is not { SizeDelta.X: > 0 } arrow) return;
        var shrink = size / arrow.SizeDelta.X;
        arrow.SizeDelta *= shrink;
        if (view.ArrowHighlight?.GetComponent<RectTransform>() is { } ring) ring.SizeDelta *= shrink;
    }

    private static TutorialView Name(TutorialView view, string name)
    {
        view.SceneObject.Name = name;
        return view;
    }
}

/// <summary>The skill tree scene's tutorial models.</summary>
public sealed record SkillTreeTutorials(TutorialModel BuySkillPoint, TutorialModel UnlockFirstSkill, TutorialModel UnlockFirstSkillPanel, TutorialModel ShopShortcut);
