using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// The bells' buttons in a factory load. Frame 13, after the bells' timers: each bell of the loaded factory gets its
/// button from its template on the floor between the warehouse and the market, the saved count of videos watched in its cooldown and the
/// cooldown cut by video with its button; a button shows once the first level tutorials are over and the unlock-skill-tree
/// tutorial has started. Frame 40, once the market is built: the market's picture follows the yellow
/// bell. Publishes the <see cref="global::_Scripts.Entities.Skills.Bells.BellButtons"/>.
/// </summary>
public sealed class BellsLoadStep(SkillConfig config, IRewardedVideoService video, ISceneManagementService scenes, SkillTutorialFactory skillTutorials)
    : IFactoryLoadStep
{
    /// <summary>After the bells' timers (order 0 of the same frame).</summary>
    public const int BellButtonsOrder = 50;

    /// <summary>After the market's view (order 0 of the same frame) and its skills.</summary>
    public const int MarketPictureOrder = 100;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Camera, BellButtonsOrder, BuildBellButtons),
        new(FactoryLoadFrame.Market, MarketPictureOrder, BuildMarketPicture),
    ];

    public Dictionary<FactorySpecificSkill, TimedSkillActivationView> Buttons { get; } = new();
    public Dictionary<FactorySpecificSkill, BellCooldownReductionVideoController> VideoControllers { get; } = new();
    public Dictionary<FactorySpecificSkill, BellCooldownReductionModel> Reductions { get; } = new();
    public SkillImageReplacementView? MarketPicture { get; private set; }

    private readonly BellCooldownReductionFactory _reductions = new(video);

    public IEnumerable<Type> Publishes => [typeof(BellButtons)];

    private void BuildBellButtons(FactoryLoadingContext c)
    {
        c.Publish(new BellButtons(Buttons));
        var skills = c.Get<FactoryBells>();
        // On the floor between the warehouse and the market: the HUD's bottom strip is full.
        var parent = c.Get<FactoryFloorView>().Floor;
        var facade = new SceneManagementFacade(scenes, Scenes.Game, c.Factory);
        var noAdOffer = new OwnershipModel(c.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(c.Disposer);
        var unlockSkillTree = skillTutorials.CreateUnlockSkillTreeTutorialModel(c.Factory);
        Build(c, parent, FactorySpecificSkill.WorkFaster, skills.WorkFaster, skills.WorkFasterLevel, facade, noAdOffer, unlockSkillTree);
        Build(c, parent, FactorySpecificSkill.RaisePrices, skills.RaisePrices, skills.RaisePricesLevel, facade, noAdOffer, unlockSkillTree);
    }

    private void Build(FactoryLoadingContext c, Engine.SceneObject parent, FactorySpecificSkill bell, TimedSkillMcBundle? bundle, LevelModel? level,
        SceneManagementFacade facade, OwnershipModel noAdOffer, ITutorialModel unlockSkillTree)
    {
        if (bundle == null || level == null) return;
        var template = config.GetTemplate(bell);
        var view = TimedSkillActivationView.Create(parent, config, template);
        var rect = view.GetComponent<RectTransform>()!;
        rect.Place(new System.Numerics.Vector2(config.Anchor[0], config.Anchor[1]), config.BellVector,
            new System.Numerics.Vector2(config.Position[0] + template.Position[0], config.Position[1] + template.Position[1]), new System.Numerics.Vector2(config.Pivot[0], config.Pivot[1]));
        view.Factory = c.Factory;
        view.ScrollableModel = c.Find<ScrollableModel>();
        view.SkillController = bundle.Controller;
        view.SkillLevelModel = level;
        view.ActivationTimedModel = bundle.ActiveTimedModel;
        view.CooldownTimedModel = bundle.CooldownTimedModel;
        view.SceneManagementFacade = facade;
        view.Initialize(c.Disposer);

        var count = new CountModel(bundle.Savegame.AdsWatchedPerCooldownCountSavegame).AddTo(c.Disposer);
        var countController = new CountController(count).AddTo(c.Disposer);
        var reduction = _reductions.CreateBellCooldownReductionModel(c.Disposer);
        var videoController = _reductions.CreateBellCoolDownReductionVideoController(reduction, bundle.ActiveTimedModel, bundle.CooldownTimedModel,
            bundle.CooldownTimedController, count, countController, c.Disposer);
        _reductions.SetupBellCoolDownReductionVideoButtonView(view.VideoButton!, reduction, bundle.CooldownTimedModel, bundle.ActiveTimedModel,
            c.Find<PopUpBannerController>(), videoController, noAdOffer, c.Disposer);

        ShownAfterFirstLevelTutorials.Bind(view.SceneObject, c.PayloadSavegame.AllTutorialsSavegame, unlockSkillTree, c.Disposer);
        Buttons[bell] = view;
        VideoControllers[bell] = videoController;
        Reductions[bell] = reduction;
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(view.SceneObject); }).AddTo(c.Disposer);
    }

    private void BuildMarketPicture(FactoryLoadingContext c)
    {
        var bell = c.Get<FactoryBells>().RaisePrices;
        var market = c.Get<FactoryFloorView>().Market;
        if (bell == null || market == null) return;
        var view = market.SceneObject.AddComponent<SkillImageReplacementView>();
        foreach (var setting in config.MarketPicture)
        {
            var image = market.SceneObject.Children.FirstOrDefault(o => o.Name == setting.Image)?.GetComponent<Image>();
            if (image == null)
            {
                c.Logger.Warning("The market has no image {0} for the yellow bell's picture.", setting.Image);
                continue;
            }

            view.Settings.Add((image, setting));
        }

        view.SkillActiveTimedModel = bell.ActiveTimedModel;
        view.Initialize(c.Disposer);
        MarketPicture = view;
    }
}
