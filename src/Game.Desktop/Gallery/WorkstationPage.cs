using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The first factory's workstations, playable with the mouse: a click on a workstation works a cycle (its bar fills,
/// the hammer works and sparks fly), the level button opens the level-up panel that buys levels with cash, and the
/// button where the next workstation will stand buys the next slot. The buttons above stand in for the warehouse
/// (input) and the market (cash) until those exist.
/// </summary>
public sealed class WorkstationPage : IGalleryPage
{
    private const float CellWidth = 330f;
    private const float CellHeight = 330f;
    private const float FloorTop = 130f;
    private const int Columns = 3;

    public string Title => "A workstation at work";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, FloorTop + 2 * CellHeight + 380);
        var tables = GalleryPageKit.LoadTables(host);
        var logger = new ConsoleLogger();
        var builder = GalleryPageKit.CreateSavegameBuilder(tables, new TimeService(host.Clock));
        const Factory factory = Factory.D1_F0_IronOreFactory;
        var district = factory.ToDistrict();
        var cash = GalleryPageKit.Cash(2_000, district);
        var superCash = GalleryPageKit.SuperCash(50);
        var floor = new ProductionFloorAssembly(tables, factory, new FactorySavegame(builder.CreateFactorySavegameData(district, factory, true)),
            builder, host.Clock, GalleryPageKit.CreatePageBus(), logger, cash, superCash, frameProvider: host.FrameRunner);
        var disposer = floor.Scene;

        var status = UiBuilder.CreateText(root, "Cash", "", 34, new Vector2(400, 50)).At(0, 0, 400, 50);
        cash.Amount.Subscribe(a => status.Value = "<b>" + LocalizationService.CashAmount(factory, a, false) + "</b>");
        var counter = root.AddChild("Slot Counter").AddComponent<FilledSlotsSliderView>();
        counter.SlotsModel = floor.Slots;
        counter.FilledSlots = UiBuilder.CreateText(root, "Slots", "", 28, new Vector2(240, 40)).At(170, 8, 240, 40);
        counter.Initialize(disposer);
        var first = floor.Slots.UnlockedWorkstations[0];
        var ore = first.ActiveRecipeModel.GetInputResource();
        GalleryPageKit.Button(root, "+20 input", 420, 0, 190, 70, "ButtonBlue", 28, () =>
        {
            foreach (var w in floor.Slots.UnlockedWorkstations) w.InputStorageController.Load(20, ore);
        }, name: "Warehouse");
        GalleryPageKit.Button(root, "+1000 cash", 620, 0, 190, 70, "ButtonGold", 28, () => floor.CashController.Earn(1000, CurrencyGainLocation.UnTracked),
            name: "Market");
        var workerToggle = UiBuilder.CreateToggle(root, "Worker", "Worker on 1", new Vector2(200, 60)).At(820, 5, 200, 60);
        workerToggle.OnValueChangedAsObservable().Subscribe(on =>
        {
            if (on) first.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
            else first.WorkstationWorkerModel.ResetAssignment();
        });
        var caption = GalleryLayout.Caption(root, "Click a workstation to work a batch; the level button opens its panel.", 0, 80, 1000, 26);
        var banner = floor.Add(new PopUpBannerController());
        banner.BannerShown.Subscribe(text => caption.Value = "<color=#E5483E><b>" + text + "</b></color>").AddTo(disposer);

        var (worker, hammer, sparks) = BuildWorld(root, FloorTop + 2 * CellHeight + 10);
        var panelLayer = RectTransform.Create("Panels", root).At(0, 0, 1000, FloorTop + 2 * CellHeight);
        var views = new List<WorkStationView>();
        void AddView(WorkstationParts w)
        {
            var view = WorkStationView.Create(root, w.Slot);
            Place(view.GetComponent<RectTransform>()!, w.Slot);
            view.Workstation = w;
            view.Factory = factory;
            view.EventBus = floor.EventBus;
            view.FrameProvider = host.FrameRunner;
            if (w.Slot == 1)
            {
                view.WorkerAnimator = worker;
                view.HammerAnimator = hammer;
                view.HammerEffect = sparks;
            }

            var panel = WorkstationLevelUpView.Create(panelLayer.SceneObject);
            panel.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(560, 420));
            panel.Workstation = w;
            panel.Factory = factory;
            panel.AllWorkstationsStatsModel = floor.AllStats;
            panel.CashModel = cash;
            view.Initialize(disposer);
            panel.Initialize(disposer);
            view.OnLevelPanelClicked.Subscribe(_ =>
            {
                foreach (var other in panelLayer.SceneObject.GetComponentsInChildren<WorkstationLevelUpView>()) other.Close();
                panel.Open();
            }).AddTo(disposer);
            views.Add(view);
            panelLayer.SceneObject.Transform.SetAsLastSibling();
        }

        foreach (var w in floor.Slots.UnlockedWorkstations) AddView(w);
        floor.Slots.WorkstationAdded.Subscribe(AddView).AddTo(disposer);
        first.InputStorageController.Load(12, ore);

        var buy = GalleryPageKit.CreateSlotBuyer(root, floor, cash, superCash, factory,
            floor.SuperCashTutorial.State.Select(state => state == TutorialState.AfterTutorial).ToReadOnlyReactiveProperty());
        buy.PopUpBannerController = banner;
        buy.Initialize(disposer);
        floor.Slots.UnlockedSlots.Subscribe(n => Place(buy.GetComponent<RectTransform>()!, n + 1)).AddTo(disposer);
        var arrow = UiBuilder.CreateImage(buy.TutorialArrowParent, "Tutorial Arrow", new Vector2(70, 70), SpriteLibrary.Red, "arrow_down");
        floor.UnlockSlotsTutorial.UserActionExpected.Subscribe(arrow.SceneObject.SetActive).AddTo(disposer);
        var unlocked = WorkstationUnlockedView.Create(panelLayer.SceneObject);
        unlocked.SlotsModel = floor.Slots;
        unlocked.UnlockModel = floor.UnlockModel;
        unlocked.RecipePoolModel = floor.RecipePool;
        unlocked.Factory = factory;
        unlocked.Initialize(disposer);
        panelLayer.SceneObject.Transform.SetAsLastSibling();
    }

    private static void Place(RectTransform rect, int slot)
    {
        var i = slot - 1;
        rect.Place(new Vector2(0, 1), WorkStationView.Size,
            new Vector2(i % Columns * CellWidth + (CellWidth - WorkStationView.Size.X) / 2, -(FloorTop + i / Columns % 2 * CellHeight)), new Vector2(0, 1));
    }

    private static (SkeletonAnimator Worker, SkeletonAnimator Hammer, ParticleEmitter Sparks) BuildWorld(SceneObject root, float top)
    {
        GalleryLayout.Caption(root, "Workstation 1 on the factory floor: the worker works or sleeps with the cycle; without one the hammer works.", 0, top, 1000, 24);
        var world = new SceneObject("workstation-page-world");
        var data = new SkeletonData("worker", [
            new SkeletonAnimationData("Working", 0.5f, null, new SkeletonEventData(WorkStationView.HammerEffectEventName, 0.35f)),
            new SkeletonAnimationData("Sleeping", 2f),
        ], ["Front", "Ruby"], [new SkeletonSlotData("tool", null, "coin")]);
        var table = world.AddChild("Table").AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("panel"), Color = SpriteLibrary.Wood });
        table.Transform.LocalPosition = new Vector3(0, -1.4f, 0);
        table.Transform.LocalScale = new Vector3(3f, 0.8f, 1);
        var worker = world.AddChild("Worker").AddComponent(new SkeletonAnimator { Data = data, Size = 2f });
        worker.Transform.LocalPosition = new Vector3(-2.2f, -1.9f, 0);
        worker.SetSkin("Ruby");
        worker.SceneObject.SetActive(false);
        var hammer = world.AddChild("Hammer").AddComponent(new SkeletonAnimator { Data = data, Size = 1.6f });
        hammer.Transform.LocalPosition = new Vector3(1.6f, -1.7f, 0);
        hammer.SetSkin("Front");
        hammer.SetAnimation(0, "Sleeping", true);
        var sparks = world.AddChild("Sparks").AddComponent(new ParticleEmitter
        {
            PlayOnAwake = false, Looping = false, Duration = 0.4f, RateOverTime = 0f, Bursts = { new ParticleBurst(0f, 14) },
            StartLifetime = new ParticleRange(0.4f, 0.7f), StartSpeed = new ParticleRange(1.5f, 2.5f), StartSize = 0.12f,
            StartColor = SpriteLibrary.Gold, SpriteName = "star", Gravity = new Vector2(0, -3f), SimulationSpace = ParticleSpace.World,
        });
        sparks.Transform.LocalPosition = new Vector3(1.2f, -1.0f, 0);
        var preview = RectTransform.Create("Factory Floor Preview", root).Place(new Vector2(0, 1), new Vector2(1000, 300), new Vector2(0, -(top + 36)), new Vector2(0, 1));
        var camera = world.AddChild("Preview Camera").AddComponent(new Camera { OrthographicSize = 1.6f, ClearFlags = CameraClearFlags.Nothing });
        var view = preview.SceneObject.AddComponent<WorldPreview>();
        view.World = world;
        view.Camera = camera;
        return (worker, hammer, sparks);
    }
}
