using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Particles;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Production.Workstations;

/// <summary>
/// What moves on the floor besides the goods: the worker at his machine or the hammer in his place, the burst of a
/// tapped transporter and of a bought slot, the counter of workstations, and the buildings' warning signs.
/// </summary>
public sealed class FloorFiguresPlayTests
{
    private static Vector2 ScreenCentre(ParticleEmitter e) => e.GetComponent<RectTransform>()!.ScreenRect.Center;

    private static bool Drawn(ParticleEmitter e) => e.GetComponent<ParticleEmitterGraphic>()!.IsActiveAndEnabled;

    [Fact]
    public void Worked_without_a_worker_the_hammer_strikes_with_sparks_while_a_workstation_with_one_shows_him_in_his_skin()
    {
        using var game = GameSession.Start();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = 2;
        var king = payload.SuperWorkerFeatureSavegame.AllSuperWorkers.Single(w => w.Id.Value == WorkerId.E_KingCurtis);
        king.LevelSavegame.Level.Value = 1;
        king.WorkerAssignmentSavegame.Factory.Value = Factory.D1_F0_IronOreFactory;
        king.WorkerAssignmentSavegame.WorkstationSlot.Value = 2;
        game.CompleteFloorTutorials();
        var alone = game.Find("Workstation 1").GetComponent<WorkStationView>()!;
        var manned = game.Find("Workstation 2").GetComponent<WorkStationView>()!;

        // The worker stands at his machine in the skin and colours the configuration gives him, asleep while idle.
        var config = manned.Production.WorkerConfig!;
        Assert.True(game.Find("Workstation 2/Worker Figure").ActiveInHierarchy);
        Assert.Equal(config.GetSkinName(WorkerId.E_KingCurtis), manned.WorkerAnimator!.Skin);
        Assert.Equal(WorkstationFigures.OverallsFor(config.GetAvatar(WorkerId.E_KingCurtis)), manned.WorkerFigure!.Overalls);
        Assert.Equal(WorkstationFigures.Sleeping, manned.WorkerAnimator.CurrentEntry!.Animation.Name);
        var station = manned.Workstation!;
        station.InputStorageController.Load(1_000, station.ActiveRecipeModel.GetInputResource());
        game.RunUntil("he works", () => station.ProductionModel.IsProcessing.CurrentValue, 30 * 10);
        Assert.Equal(WorkstationFigures.Working, manned.WorkerAnimator.CurrentEntry!.Animation.Name);
        Assert.False(manned.HammerAnimator!.SceneObject.ActiveSelf);

        // No worker: no figure, and the hammer only while the player's cycle runs.
        Assert.False(alone.WorkerAnimator!.SceneObject.ActiveSelf);
        Assert.False(alone.HammerAnimator!.SceneObject.ActiveSelf);
        game.Tap("Warehouse Transporter 1/Tap");
        var production = alone.Workstation!.ProductionModel;
        game.RunUntil("ore delivered", () => production.CanInteract.CurrentValue, 600);
        game.Tap("Workstation 1/Tap To Work");
        Assert.True(game.Find("Workstation 1/Hammer").ActiveInHierarchy);
        Assert.Equal(WorkstationFigures.Working, alone.HammerAnimator.CurrentEntry!.Animation.Name);
        Assert.True(alone.HammerAnimator.CurrentEntry.Loop);
        game.RunUntil("the blow's sparks", () => alone.HammerEffect!.IsAlive && Drawn(alone.HammerEffect), 30);
        game.RunUntil("the cycle ends", () => !production.IsProcessing.CurrentValue, 30 * 10);
        game.RunUntil("the hammer is put down at the end of its stroke", () => !alone.HammerAnimator.SceneObject.ActiveSelf, 30);
        Assert.False(Drawn(alone.HammerEffect!));
    }

    [Fact]
    public void A_tapped_transporter_leaves_its_burst_where_it_stood_while_it_walks_off_and_takes_it_back_after_the_burst()
    {
        using var game = GameSession.Start();
        var transporter = game.Frames.Floor.WarehouseTransporters[0];
        var burst = transporter.TapParticles.Particles!;
        var floor = transporter.Root.SceneObject.Parent!;
        var at = ScreenCentre(burst);
        Assert.False(Drawn(burst));

        game.Tap("Warehouse Transporter 1/Tap");
        Assert.Same(floor, burst.SceneObject.Parent);
        Assert.True(burst.IsAlive && Drawn(burst));
        // Under the transporter it came from, so it shines around the figure without covering a text.
        Assert.Equal(transporter.Root.SceneObject.SiblingIndex - 1, burst.SceneObject.SiblingIndex);
        game.RunUntil("it walks off", () => transporter.Bundle!.StateModel.State.CurrentValue == TransporterState.Walking, 60);
        game.RunFrames(3);   // a few frames of the walk (the span is the input): the burst stays where it shone
        Assert.True(Vector2.Distance(at, ScreenCentre(burst)) < 1f);

        game.RunUntil("the burst goes back to the transporter", () => burst.SceneObject.Parent == transporter.Root.SceneObject, 30 * 2);
        Assert.False(Drawn(burst));
        Assert.Equal(Vector2.Zero, burst.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    [Fact]
    public void A_bought_slot_bursts_where_its_workstation_appears_with_the_taps_sound_and_the_counter_counts_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var slots = frames.Production!.Slots;
        var buy = frames.Floor.BuySlotButton!;
        const string counter = "Buy Next Workstation/Buttons/Filled Slots/Count";
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationsOutOf, 1, slots.MaxLevel), game.TextOf(counter));
        frames.Context.Get<FactoryLoadCash>().CashControllers[frames.Context.District].Earn(slots.GetLevelUpCost(1), CurrencyGainLocation.UnTracked);
        var sounds = 0;
        using var _ = game.Root.ContextOf(Scenes.Game)!.Resolve<IEventBus>().Receive<PlayAudioEvent>()
            .Where(e => e.Audio == AudioName.UIInteract && e.Channel == AudioChannel.SoundEffects && !e.Loop).Subscribe(_ => sounds++);

        game.Tap("Buy Next Workstation/Buttons/Buy Button");

        Assert.Equal(2, slots.UnlockedSlots.CurrentValue);
        Assert.Equal(1, sounds);
        var burst = buy.Particles;
        Assert.True(burst.IsAlive && Drawn(burst));
        Assert.Same(buy.SceneObject.Parent, burst.SceneObject.Parent);
        // The buttons moved on to the next slot; the burst stays where the new workstation now stands.
        var station = game.Find("Workstation 2").GetComponent<RectTransform>()!.ScreenRect.Center;
        Assert.True(Vector2.Distance(station, ScreenCentre(burst)) < 1f);
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationsOutOf, 2, slots.MaxLevel), game.TextOf(counter));
        Assert.Equal(2f / slots.MaxLevel, buy.FilledSlots.Progress!.Value, 5);

        game.RunUntil("the burst goes back under the buttons", () => burst.SceneObject.Parent == buy.SceneObject, 30 * 2);
        Assert.False(Drawn(burst));
    }

#if DEBUG_TOOLS
    private const bool IndicatorsCanShow = true;
#else
    private const bool IndicatorsCanShow = false;
#endif

    [Theory]
    [InlineData(true, BottleneckType.Warehouse, true, false)]
    [InlineData(true, BottleneckType.Market, false, true)]
    [InlineData(true, BottleneckType.WorkstationUnlock, false, false)]
    [InlineData(false, BottleneckType.Warehouse, false, false)]
    [InlineData(false, BottleneckType.Market, false, false)]
    public void A_building_shows_its_warning_sign_while_it_is_the_bottleneck_only_with_the_stored_indicator_setting(bool indicators,
        BottleneckType bottleneck, bool warehouseSign, bool marketSign)
    {
        using var game = GameSession.Start();
        game.Project.Resolve<StoredSettingsManager>().EnableBottleneckIndicators = indicators;
        // The buildings read the setting when the factory is built.
        game.CompleteFloorTutorials();
        game.Frames.Step<IdleLoadStep>().Bottleneck!.Model.SetBottleneckType(bottleneck);

        // Outside a debug build the stored setting always reads off, so no sign shows there.
        Assert.Equal(warehouseSign && IndicatorsCanShow, game.Find("Warehouse/Warning Sign").ActiveInHierarchy);
        Assert.Equal(marketSign && IndicatorsCanShow, game.Find("Market/Warning Sign").ActiveInHierarchy);
        if (warehouseSign && IndicatorsCanShow) Assert.Equal("!", game.TextOf("Warehouse/Warning Sign/Mark"));
    }

    [Fact]
    public void An_event_factorys_warehouse_shows_each_categorys_good_once_unlocked_and_its_silhouette_before()
    {
        using var game = Game.Tests.Events.EventTicketDoublerPlayTests.StartInTheEventFactory();
        var warehouse = game.Frames.Floor.Warehouse!;
        var pictures = game.Frames.Floor.FactoryVisuals.EventImportImageSettings;
        var categories = game.Frames.Production!.RecipeCategories;
        Assert.False(warehouse.Imports!.SceneObject.ActiveSelf);
        Assert.Equal(TransportBuildingView.EventImportSlots, pictures.Count);

        var settings = warehouse.EventImports!.ImportSettings;
        for (var i = 0; i < pictures.Count; i++)
        {
            var setting = settings[i];
            Assert.Equal(pictures[i].ImportResource, setting.ImportResource);
            Assert.Equal(pictures[i].ResourceImage, setting.ResourceImage!.Sprite!.Name);
            var unlocked = categories.Single(c => c.ResourceCategory == setting.ImportResource).IsPurchased.CurrentValue;
            Assert.Equal(unlocked, setting.ResourceImage.SceneObject.ActiveInHierarchy);
            Assert.Equal(!unlocked, setting.SilhouetteImage!.SceneObject.ActiveInHierarchy);
            Assert.Equal(!unlocked, setting.OutlineImage!.SceneObject.ActiveInHierarchy);
        }

        // Unlocking a category swaps its silhouette for its good at once.
        var locked = categories.First(c => !c.IsPurchased.CurrentValue);
        var shown = settings.Single(s => s.ImportResource == locked.ResourceCategory);
        locked.SetIsPurchased(true);
        Assert.True(shown.ResourceImage!.SceneObject.ActiveInHierarchy);
        Assert.False(shown.SilhouetteImage!.SceneObject.ActiveInHierarchy);
    }
}
