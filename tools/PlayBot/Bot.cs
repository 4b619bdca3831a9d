using System.Numerics;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.Prestige;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.GameScene;
using Engine;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace PlayBot;

/// <summary>
/// An attentive player on the headless host. Each turn it looks at the floor as drawn: it follows a tutorial arrow
/// when one shows, clears what a panel asks (collects idle cash, taps announcements away, takes a free video where one
/// is offered), and otherwise buys the purchase that raises the income most per cash, or waits for it. Taps go to the
/// drawn objects by name, dragging the floor until the object is on screen.
///
/// Where a purchase has no button on screen the bot calls the controller that button calls (see the README's list):
/// workstation, warehouse and market levels, hiring and assigning workers, and buying a factory.
///
/// The game clock is the host's: every frame advances it by a fixed step (1/30 s while the bot acts, larger while it
/// only waits for cash), so a run depends on its options alone.
/// </summary>
public sealed class Bot : IDisposable
{
    /// <summary>The step of a frame while the bot only waits for cash: the floor's flows keep their rates at it.</summary>
    public const double WaitStepSeconds = 0.25;

    /// <summary>How far ahead the bot saves for a better purchase rather than buying a worse one now.</summary>
    public const double SavingHorizonSeconds = 90;

    private readonly BotOptions _options;
    private readonly Action<string> _print;
    private readonly TextWriter _notes;
    private readonly GameSession _game;
    private readonly DateTimeOffset _start;
    private readonly Milestones _milestones;
    private readonly HashSet<string> _reported = new();
    private double _lastPurchaseMinute;
    private double _longestWait;
    private double _stretchLongest;
    private double _stretchStart;
    private int _stretch;
    private double _playedSinceAbsence;
    private int _nextReport = 10;

    public Bot(BotOptions options, Action<string> print, TextWriter notes)
    {
        _options = options;
        _print = print;
        _notes = notes;
        _start = ClockFile.Read(options.DataDirectory) ?? Engine.Runtime.HeadlessHost.DeterministicStart;
        // A fresh save takes a fixed id: the game seeds some of its draws from it, so the same options give the same run.
        _game = GameSession.Start(options.DataDirectory, FixedSavegameId.Bind, startUtc: _start);
        _milestones = new Milestones(print);
        _notes.WriteLine($"options: {options}");
    }

    public double LongestWaitMinutes => _longestWait;

    /// <summary>The id of the save game played.</summary>
    public string? SavegameId => _game.Savegame.Loaded?.MetaSavegame.SavegameId.Value;

    /// <summary>The purchases made so far, and how many of them by a tap on the screen (not a controller's call).</summary>
    public int Purchases { get; private set; }

    public int TappedPurchases { get; private set; }

    private bool Videos => !_options.NoVideos;
    private bool Guided => _options.Guided;
    public IReadOnlyDictionary<string, double> Reached => _milestones.Reached;

    /// <summary>Minutes on the game's clock since the bot started, absences included.</summary>
    public double Minute => (_game.Host.Clock.GetUtcNow() - _start).TotalMinutes;

    private FactoryLoadingFrames Frames => _game.Frames;
    private FactoryLoadingContext Context => Frames.Context;
    private ProductionFloorAssembly Production => Context.Get<ProductionFloorAssembly>();
    private FactoryLogistics Logistics => Context.Get<FactoryLogistics>();
    private double Cash => Production.Cash.Amount.CurrentValue;
    private double IncomePerMinute => Production.IdleCash?.BoostedFactoryProductionPerMinute.CurrentValue ?? 0;

    public void Run()
    {
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        while (Minute < _options.Minutes)
        {
            var before = Minute;
            // A fault the game stopped on (its error screen, every scene gone) ends the run with that fault.
            if (_game.Root.RunError is { } fault) throw new InvalidOperationException($"The game stopped on its error screen at {Minute:F1} min: {fault.Message}", fault);
            // A factory that still loads (a step gave up waiting for it) is waited for: its floor is not there yet.
            if (scenes.IsLoadingFactory || !FloorStands())
            {
                _game.Host.RunFrame(TimeSpan.FromSeconds(1.0 / 30));
                FindWayBackWhenLost(scenes);
                continue;
            }
            _offFloorSince = null;
            _playing = Context.Factory;
            var acted = Turn();
            if (!FloorStands()) continue;
            MeasureWait();
            // A hand takes its time after each action.
            if (acted && _options.WaitAfterSeconds > 0) Wait(_options.WaitAfterSeconds);
            _milestones.Check(_game, Minute);
            WatchEntries();
            if (!_firstHourReported && Minute >= 60)
            {
                _firstHourReported = true;
                _print($"first hour: longest wait {_firstHourLongest:F1} min");
            }
            if (Minute >= _nextReport)
            {
                _print($"at {_nextReport} min: cash {Format(Cash)}, income {Format(IncomePerMinute)}/min, longest wait {_longestWait:F1} min, factory {(int)Context.Factory}");
                _nextReport += 10;
                Trace("   candidates " + string.Join("; ", Candidates().Select(c => $"{c.Name} {c.Cost:G3} +{c.Gain:G3}")) + $" barriers {string.Join(",", Context.Get<FactoryBarriers>().Models.Select(b => b.CurrentState.CurrentValue))}");
                Trace($"   buy next: {Shown("Buy Next Workstation")} buttons {Shown("Buy Next Workstation/Buttons")} scene {_game.Project.Resolve<ISceneManagementService>().CurrentScene} loaded {string.Join(",", _game.Host.Scenes.LoadedScenes.Select(x => x.Name))} barriers model {Context.Find<_Scripts.Entities.FactoryFloor.Barriers.AllBarriersModel>()?.UnlockedBarriers.CurrentValue}");
                Trace($"   slots {Production.Slots.UnlockedSlots.CurrentValue} levels {string.Join(",", Production.Slots.UnlockedWorkstations.Select(w => w.LevelModel.Level.CurrentValue))} warehouse {Logistics.WarehouseLevel.Level.CurrentValue} market {Logistics.MarketLevel.Level.CurrentValue} bottleneck {(Frames.Steps.OfType<IdleLoadStep>().SingleOrDefault()?.Bottleneck?.Model.BottleneckType.CurrentValue)} workers {string.Join(",", Production.Slots.UnlockedWorkstations.Select(w => w.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue ? 1 : 0))}");
            }
            _playedSinceAbsence += Minute - before;
            if (_options.AwayEvery is { } every && _playedSinceAbsence >= every && Minute + _options.AwayFor < _options.Minutes)
            {
                _playedSinceAbsence = 0;
                EndStretch();
                var left = Minute;
                _game.Savegame.Saver.SaveMainSavegameToDisk();
                _game.Restart(TimeSpan.FromMinutes(_options.AwayFor));
                // The reports due while the game was closed say so: the state at the return is not theirs.
                for (; _nextReport <= Minute; _nextReport += 10)
                    if (_nextReport > left) _print($"at {_nextReport} min: away");
                // Time away is not a wait between purchases the player could have made.
                _lastPurchaseMinute = Minute;
                _stretchStart = Minute;
            }
        }
        EndStretch();
        foreach (var (district, longest) in _districtLongest) _print($"district {district}: longest wait {longest:F1} min");
        _print($"purchases {Purchases}, {TappedPurchases} of them by a tap");
        _print($"longest wait {_longestWait:F1} min");
        if (_options.DataDirectory != null)
        {
            _game.Savegame.Saver.SaveMainSavegameToDisk();
            ClockFile.Write(_options.DataDirectory, _game.Host.Clock.GetUtcNow());
        }
    }

    /// <summary>One look at the screen and what it leads to; always lets game time pass. True when it acted.</summary>
    private bool Turn()
    {
        var steps = new (string Name, Func<bool> Act)[]
        {
            ("clear", ClearPanels), ("arrow", FollowArrow), ("close", CloseOpenPanel), ("campaign", UseAdCampaign), ("barriers", ProgressBarriers),
            ("goals", ClaimGoals), ("event", VisitEventFactory), ("prestige", TakePrestige), ("skills", UseSkillTree), ("research", StartResearch), ("factory", BuyNextFactory), ("staff", StaffWorkstations), ("managers", HireManagers), ("buy", Buy),
        };
        foreach (var step in steps)
        {
            if (!step.Act()) continue;
            Trace($"{Minute:F3} step {step.Name}");
            return true;
        }
        // A step may have left for another factory (a prestige, an event) whose floor is still loading: the run's loop
        // waits for it, so there is nothing to tap by hand yet.
        if (!FloorStands()) return false;
        // Nothing to do but wait: do by hand what no manager or worker does yet, else let the floor run.
        var byHand = false;
        if (!Logistics.WarehouseManager.ManagerActive.CurrentValue) byHand |= TapIfShown("Warehouse Transporter 1/Tap");
        foreach (var w in Production.Slots.UnlockedWorkstations.Where(w => !w.ProductionModel.IsAutomated.CurrentValue))
            byHand |= TapIfShown($"Workstation {w.Slot}/Tap To Work");
        if (!Logistics.MarketManager.ManagerActive.CurrentValue) byHand |= TapIfShown("Market Transporter 1/Tap");
        // While the floor needs hands the player keeps tapping; else one who only looks in now and then puts the game
        // down until the next look.
        Wait(byHand ? 0.5 : _options.LookEverySeconds ?? 2);
        return false;
    }

    // ---- panels ----------------------------------------------------------------------------------

    private static readonly string[] Dismissals =
    [
        "Idle Panel/Window/Video Button", "Idle Panel/Window/Collect Button", "Workstation Unlocked Panel",
        "Boost Received Panel/Continue Button", "Triple Idle Cash Panel/Window/Collect Button",
        "Ad Campaign Panel/Window/Watch Button",
    ];

    /// <summary>The dismissals that start a video: passed over without videos.</summary>
    private static readonly HashSet<string> VideoDismissals = ["Idle Panel/Window/Video Button", "Ad Campaign Panel/Window/Watch Button"];

    private bool PanelOpen() => Production.Slots.UnlockedWorkstations.Any(w => Shown($"Workstation {w.Slot} Level Panel/Close Button")) || Shown("Worker Assignment Panel/Card/Close Button");

    private bool ClearPanels()
    {
        // The worker tutorial: the hired worker is picked, then the arrow points at its assign button.
        var workers = Context.Find<FactoryWorkersAssembly>();
        if (workers != null && Shown("Worker Assignment Panel/Card/Close Button"))
        {
            if (workers.WorkerHiredTutorial.IsCompleted && !workers.WorkerAssignmentTutorial.IsCompleted && !Shown("Assign Button"))
                return TapIfShown("Worker 1/Content/Rarity Frame");
            if (workers.WorkerAssignmentTutorial.IsCompleted) return TapIfShown("Worker Assignment Panel/Card/Close Button");
        }
        // A video runs: it is watched to its end.
        if (Shown("Test Video/Window"))
        {
            _game.Host.RunUntil(() => !Shown("Test Video/Window"), 30 * 40);
            return true;
        }
        // The ad campaign's panel: its video is watched once it has loaded (closed without videos).
        if (!Videos && Shown("Ad Campaign Panel/Window")) return TapIfShown("Ad Campaign Panel/Window/Close Button");
        if (Shown("Ad Campaign Panel/Window"))
        {
            _game.Host.RunUntil(() => FindShown("Ad Campaign Panel/Window/Watch Button")?.GetComponent<Button>() is { Interactable: true }, 30 * 10);
            if (!TapIfShown("Ad Campaign Panel/Window/Watch Button")) return TapIfShown("Ad Campaign Panel/Window/Close Button");
            _game.Host.RunUntil(() => !Shown("Test Video/Window"), 30 * 40);
            _game.RunFrames(5);
            TapIfShown("Ad Campaign Panel/Window/Close Button");
            return true;
        }
        foreach (var path in Dismissals)
        {
            if (!Videos && VideoDismissals.Contains(path)) continue;
            if (FindShown(path) is not { } o || o.GetComponent<Button>() is { Interactable: false } || !TapObject(o)) continue;
            Trace($"{Minute:F2} dismissed {PathOf(o)}");
            // A video plays in its panel: wait until it has paid.
            _game.Host.RunUntil(() => !Shown("Test Video/Window"), 30 * 40);
            _game.RunFrames(5);
            return true;
        }
        return false;
    }

    private double _nextCampaignLook;

    /// <summary>Keeps the ad campaign's free income boost running: a video whenever less than three hours are left.</summary>
    private bool UseAdCampaign()
    {
        if (!Videos || Minute < _nextCampaignLook) return false;
        _nextCampaignLook = Minute + 5;
        var campaign = Frames.Steps.OfType<AdCampaignLoadStep>().SingleOrDefault()?.Campaign;
        if (campaign == null || campaign.TimedModel.TimeRemainingInSeconds.CurrentValue > 3 * 3600) return false;
        return TapIfShown("Hud/" + AdCampaignButtonView.ButtonName + "/Button");
    }

    /// <summary>
    /// A panel left open (the dimmed floor behind it shows) is closed by its close button: the one a tap at its middle
    /// reaches (a pop-up's own close button, not a background's one its fader covers).
    /// </summary>
    private bool CloseOpenPanel()
    {
        if (!FaderShown() || Shown("Test Video/Window")) return false;
        var drawn = DrawnScene.Collect(_game.Host);
        var stage = Stage();
        var close = ActiveObjects().FirstOrDefault(o => (o.Name.StartsWith("Close", StringComparison.Ordinal) || o.Name.EndsWith("Close Button", StringComparison.Ordinal))
            && o.GetComponent<Button>() != null && o.GetComponent<RectTransform>() is { } r && OnScreen(r.ScreenRect.Center) && TapReaches(stage, o, r.ScreenRect.Center));
        // A close button tapped the turn before with the panel still there closes nothing here: the back key then.
        var key = close == null ? null : PathOf(close);
        var again = key != null && key == _lastClose && Minute - _lastCloseMinute < 0.1;
        if (close != null && !again && TapObject(close))
        {
            Trace($"{Minute:F3} closed {key}");
            _lastClose = key;
            _lastCloseMinute = Minute;
            return true;
        }
        _lastClose = null;
        // Else the game's back key, as a player would press it.
        _game.Input.Key(Engine.Input.KeyCode.Escape);
        _game.RunFrames(3);
        if (!FaderShown()) return true;
        if (_reported.Add("open panel"))
        {
            _notes.WriteLine("note: a panel is open that the bot cannot close");
            if (Tracing)
                foreach (var e in drawn.Where(e => e.Visible && e.HandlesClicks)) Trace($"   clickable {e.Path} {e.Text}");
        }
        return false;
    }

    private string? _lastClose;
    private double _lastCloseMinute;

    /// <summary>Whether a tap at <paramref name="point"/> lands on <paramref name="o"/> (or inside it), not on something drawn over it.</summary>
    private static bool TapReaches(UiStage stage, SceneObject o, Vector2 point)
    {
        // The pointer's own hit test: the topmost raycast target under the point, whatever draws it (a fader still
        // fading in takes the tap as well as a button does).
        for (var up = EventSystem.RaycastTopmost(stage, point)?.SceneObject; up != null; up = up.Parent)
            if (ReferenceEquals(up, o)) return true;
        return false;
    }

    /// <summary>What the pointer's hit test sees now.</summary>
    private UiStage Stage()
    {
        var roots = _game.Host.Scenes.LoadedScenes.Append(_game.Host.Scenes.PersistentScene).Distinct().SelectMany(s => s.RootObjects.ToArray()).ToList();
        var stage = UiStage.Build(roots);
        stage.UpdateLayout();
        return stage;
    }

    /// <summary>A panel's dimmed background shows: a regular panel's or a delayed one's (offers, pop-ups).</summary>
    private bool FaderShown() => Shown("PanelBackground/Regular/Fader") || Shown("PanelBackground/Delayed/Fader");

    // ---- tutorials -------------------------------------------------------------------------------

    /// <summary>This turn's tutorial arrow points at a purchase the cash does not cover yet.</summary>
    private bool _arrowWaits;
    private readonly Dictionary<string, double> _arrowWaitSince = new();

    private bool FollowArrow()
    {
        _arrowWaits = false;
        // A panel's arrow first: the floor's arrow behind an open panel waits until it closes.
        var arrows = ActiveObjects().Where(o => o.Name == "Tutorial Arrow")
            .OrderByDescending(o => o.Parent?.Name is "Panel Tutorial" or "Overlay Tutorial").ToList();
        var panelOpen = PanelOpen();
        foreach (var arrow in arrows)
        {
            if (panelOpen && arrow.Parent?.Name is not ("Panel Tutorial" or "Overlay Tutorial")) continue;
            var owner = arrow.Parent?.Parent;
            if (owner == null || LeftAlone.Contains(owner.Name) && !(Guided && owner.Name == "Goals Button")) continue;
            var target = ArrowTarget(owner, arrow);
            if (target == null)
            {
                if (_reported.Add(owner.Name)) _notes.WriteLine($"note: an arrow at '{PathOf(owner)}' the bot does not follow");
                continue;
            }
            if (Environment.GetEnvironmentVariable("PLAYBOT_TRACE") == "1") _notes.WriteLine($"{Minute:F2} arrow {PathOf(owner)} -> {PathOf(target)}");
            if (Environment.GetEnvironmentVariable("PLAYBOT_TRACE") == "1") _notes.WriteLine($"   market {Logistics.MarketLevel.Level.CurrentValue} cost {Logistics.MarketLevel.GetLevelUpCost(1)} cash {Cash} hire {Context.Get<FactoryWorkersAssembly>().HiringCostLadderModel.Cost.CurrentValue} screen {Screen.Width}x{Screen.Height}");
            // A purchase the cash does not cover yet is waited for, not tapped (a guided player saves for it).
            if (target.GetComponent<Button>() is { Interactable: false })
            {
                // A level panel's upgrade button greyed out at the panel's step: a player slides to a step the cash covers.
                if (Guided && LevelOfPanel(owner) is { } level && target.Parent == owner && BuyInPanel(PathOf(owner), target.Name, level))
                {
                    _taps.Clear();
                    Purchased();
                    return true;
                }
                // Saved for within the saving horizon; an arrow that waits longer no longer holds the other purchases up.
                var since = _arrowWaitSince.TryGetValue(PathOf(target), out var s) ? s : _arrowWaitSince[PathOf(target)] = Minute;
                _arrowWaits = Minute - since < SavingHorizonSeconds / 60;
                return false;
            }
            var key = PathOf(target);
            if (_resting.TryGetValue(key, out var until) && Minute < until) continue;
            _taps[key] = _taps.GetValueOrDefault(key) + 1;
            // An arrow that a tap does not move on within a few taps is left alone for a while.
            if (_taps[key] % 6 == 0) _resting[key] = Minute + 5;
            var cash = Cash;
            if (!TapObject(target)) continue;
            // A tap the arrow asks for that spends cash is a purchase made by a tap, and the tutorial moves on: the taps
            // counted towards a rest start again (a panel's upgrade button is tapped level after level).
            if (FloorStands() && Cash < cash)
            {
                Purchased();
                _taps.Clear();
            }
            return true;
        }
        return false;
    }

    private readonly Dictionary<string, int> _taps = new();

    /// <summary>The level a level panel's multi-level-up part buys ("Market Level Up", "Workstation 3 Level Up"), if it is one.</summary>
    private _Scripts.Entities.FactoryFloor.Levels.LevelModel? LevelOfPanel(SceneObject part) => part.Name switch
    {
        "Market Level Up" => Logistics.MarketLevel,
        "Warehouse Level Up" => Logistics.WarehouseLevel,
        _ when part.Name.StartsWith("Workstation ", StringComparison.Ordinal) && part.Name.EndsWith(" Level Up", StringComparison.Ordinal)
            && int.TryParse(part.Name["Workstation ".Length..^" Level Up".Length], out var slot) =>
            Production.Slots.UnlockedWorkstations.FirstOrDefault(w => w.Slot == slot)?.LevelModel,
        _ => null,
    };
    private readonly Dictionary<string, double> _resting = new();

    /// <summary>The HUD's ways off the floor: the bot stays on the floor (the map, the shop and the goals are not played).</summary>
    private static readonly HashSet<string> LeftAlone = ["Map Button", "Shop Button", "Goals Button", "Settings Button"];

    /// <summary>What an arrow asks to tap: the button it sits on or next to, or a known panel button.</summary>
    private SceneObject? ArrowTarget(SceneObject owner, SceneObject arrow)
    {
        switch (owner.Name)
        {
            case "Hire Tutorial Arrow": return Affordable(Frames.Context.Get<FactoryWorkersAssembly>().HiringCostLadderModel.Cost.CurrentValue) ? FindShown("Hire Worker Button") : null;
            case "Hire Manager":
                return owner.Parent?.Parent?.Name is "Warehouse" && !Affordable(Logistics.WarehouseManager.Cost)
                    || owner.Parent?.Parent?.Name is "Market" && !Affordable(Logistics.MarketManager.Cost) ? null : owner;
        }
        // The goals button's arrow: a guided player opens the goals it points at.
        if (owner.Name == "Tutorial Arrow Parent" && owner.Parent?.Name == GoalViewTemplates.ButtonName)
            return Guided ? FindShown($"{GoalViewTemplates.ButtonName}/Body") : null;
        if (owner.Name.StartsWith("Worker Button", StringComparison.Ordinal))
            return Context.Find<FactoryWorkersAssembly>()?.WorkerAssignmentTutorial.IsCompleted == true ? null : owner;
        if (owner.GetComponent<Button>() != null) return owner;
        // The button the arrow hangs on, when it hangs inside one (a level panel's upgrade button beside the step labels,
        // which take taps of their own).
        for (var o = arrow.Parent; o != null && o != owner; o = o.Parent)
            if (o.GetComponent<Button>() != null) return o;
        var button = Descendants(owner).FirstOrDefault(c => c != owner && c.GetComponent<Button>() != null && !c.Name.Contains("Tutorial"));
        if (button != null) return button;
        return owner.Parent?.GetComponent<Button>() != null ? owner.Parent : null;
    }

    // ---- workers ---------------------------------------------------------------------------------

    /// <summary>Puts a worker on every workstation without one, hiring when no worker is free (by the controllers, see the README).</summary>
    private bool StaffWorkstations()
    {
        var workers = Context.Find<FactoryWorkersAssembly>();
        if (workers == null || !WorkersReady(workers)) return false;
        foreach (var w in Production.Slots.UnlockedWorkstations)
        {
            if (w.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue) continue;
            var free = workers.AssignableWorkerBundles.FirstOrDefault(b => b.WorkerModel.IsUnlocked.CurrentValue && !b.WorkerAssignmentMcBundle.Model.IsAssigned.CurrentValue);
            if (free == null)
            {
                var cost = workers.HiringCostLadderModel.Cost.CurrentValue;
                if (!Affordable(cost) || workers.HiringController.GetNextFreeSlot() < 0) return false;
                if (Guided) return StaffByPanel(w.Slot, workers);
                workers.HiringController.HireRandomWorker();
                Purchased(byTap: false);
                _game.RunFrames(3);
                return true;
            }
            if (Guided) return StaffByPanel(w.Slot, workers);
            free.WorkerAssignmentMcBundle.Controller.AssignTo(Context.Factory, w.Slot);
            Trace($"{Minute:F2} assigned {free.WorkerModel.WorkerId.CurrentValue} to {w.Slot}: {w.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue}");
            Purchased(byTap: false);
            _game.RunFrames(3);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The rarity frame of the first worker card the assignment panel's list shows of a worker who works nowhere yet (no
    /// assigned shade over the card): a card of one who works elsewhere would take him from his workstation.
    /// </summary>
    private SceneObject? FirstFreeWorkerCard() =>
        ActiveObjects().FirstOrDefault(o => o.Name == "Rarity Frame" && o.Parent?.Name == "Content" && o.Parent.Parent?.Name.StartsWith("Worker ", StringComparison.Ordinal) == true
            && o.Parent.Parent.Parent?.Name == "Content" && o.Parent.Parent.Parent.Parent?.Name == "Worker List" && o.GetComponent<RectTransform>() is { } r && OnScreen(r.ScreenRect.Center)
            && !o.Parent.Children.Any(c => c.Name == "Assigned Fader" && c.ActiveInHierarchy));

    /// <summary>
    /// A free worker's card, as a player finds one: in the list as it shows, else under each of the category tabs in
    /// turn (once the list has tabs it shows one category at a time, and a free worker may stand under another).
    /// </summary>
    private SceneObject? FindFreeWorkerCard()
    {
        if (FirstFreeWorkerCard() is { } shown) return shown;
        foreach (var tab in ActiveObjects().Where(o => o.Name == "Tab Background" && o.Parent?.Parent?.Name == "Category Tabs").ToList())
        {
            if (!TapWhereReached(tab)) continue;
            _game.RunFrames(10);
            if (FirstFreeWorkerCard() is { } card) return card;
        }
        return null;
    }

    /// <summary>
    /// A worker for the workstation by its panel, as a player hires one: the workstation's worker button, the panel's
    /// hire button when no worker is free, the first worker of the list, its assign button, the panel closed.
    /// </summary>
    private bool StaffByPanel(int slot, FactoryWorkersAssembly workers)
    {
        var key = "staff " + slot;
        if (_resting.TryGetValue(key, out var until) && Minute < until) return false;
        var station = Production.Slots.UnlockedWorkstations.First(w => w.Slot == slot);
        var button = $"Worker Button {slot}";
        if (!ReachOrShown(button) || !TapIfShown(button))
        {
            _resting[key] = Minute + 1;
            return false;
        }
        _game.RunFrames(10);
        var hired = false;
        var free = workers.AssignableWorkerBundles.Any(b => b.WorkerModel.IsUnlocked.CurrentValue && !b.WorkerAssignmentMcBundle.Model.IsAssigned.CurrentValue);
        if (!free && FindShown("Hire Worker Button")?.GetComponent<Button>() is { Interactable: true })
        {
            hired = TapIfShown("Hire Worker Button");
            _game.RunFrames(10);
        }
        // A hired worker is picked by the panel itself (its Assign button shows); else the first free worker's card.
        if (!Shown("Assign Button") && FindFreeWorkerCard() is { } card)
        {
            Trace($"{Minute:F2} worker card {PathOf(card)}");
            TapWhereReached(card);
        }
        _game.RunFrames(5);
        TapIfShown("Assign Button");
        _game.RunFrames(10);
        TapIfShown("Worker Assignment Panel/Card/Close Button");
        _game.RunFrames(5);
        var assigned = station.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue;
        if (hired || assigned) Purchased();
        if (!assigned)
        {
            _resting[key] = Minute + 1;
            if (_reported.Add(key)) _notes.WriteLine($"note: workstation {slot} got no worker from its panel");
        }
        return hired || assigned;
    }

    /// <summary>
    /// Hires the warehouse's and the market's managers once affordable (the first factory's tutorial leads to them; in
    /// the others the bot taps their hire buttons itself), else what the button calls when it is out of reach.
    /// </summary>
    private bool HireManagers()
    {
        var workers = Context.Find<FactoryWorkersAssembly>();
        if (workers == null || !WorkersReady(workers)) return false;
        var l = Logistics;
        foreach (var (building, manager, controller) in new[] { ("Warehouse", l.WarehouseManager, l.WarehouseManagerController), ("Market", l.MarketManager, l.MarketManagerController) })
        {
            if (manager.IsPurchased || !Affordable(manager.Cost)) continue;
            var button = $"{building}/Hire Manager";
            var tapped = Reach(button) && TapIfShown(button) && manager.IsPurchased;
            if (!tapped && !Guided) controller.BuyManager();
            if (!manager.IsPurchased) continue;
            Trace($"{Minute:F2} hired the {building.ToLowerInvariant()} manager");
            Purchased(tapped);
            return true;
        }
        return false;
    }

    /// <summary>The first factory's tutorial hires its first worker; in every other factory the bot staffs at once.</summary>
    private bool WorkersReady(FactoryWorkersAssembly workers) =>
        workers.WorkerHiredTutorial.IsCompleted || Context.Factory != Factory.D1_F0_IronOreFactory;

    // ---- purchases -------------------------------------------------------------------------------

    private sealed record Candidate(string Name, double Cost, double Gain, Func<bool> Act);

    private bool Buy()
    {
        // A guided player saves for what the tutorial's arrow points at.
        if (Guided && _arrowWaits) return false;
        var candidates = Candidates().Where(c => c.Gain > 0 && c.Cost > 0 && (!Guided || Offered(c))).ToList();
        if (candidates.Count == 0) return false;
        var income = IncomePerMinute;
        var horizon = Cash + income / 60 * SavingHorizonSeconds;
        // The next slot (or the barrier before it) opens the way on: a new product line whose levels are priced by its
        // own income. It comes first once it is within the saving horizon; the levels wait for it.
        // The building the bottleneck overview names comes first too: until it carries more, no level raises the income.
        var bottleneck = Frames.Steps.OfType<IdleLoadStep>().SingleOrDefault()?.Bottleneck?.Model.BottleneckType.CurrentValue;
        var building = bottleneck switch { BottleneckType.Warehouse => "warehouse", BottleneckType.Market => "market", _ => null };
        var best = candidates.Where(c => c.Name.StartsWith("slot", StringComparison.Ordinal) || c.Name.StartsWith("barrier", StringComparison.Ordinal))
                .Where(c => c.Cost <= horizon).MinBy(c => c.Cost)
            ?? candidates.Where(c => c.Name == building && c.Cost <= horizon).MinBy(c => c.Cost)
            ?? candidates.Where(c => c.Cost <= horizon).MaxBy(c => c.Gain / c.Cost)
            ?? candidates.MinBy(c => c.Cost)!;
        _actTapped = true;
        if (!Affordable(best.Cost) || !best.Act()) return false;
        Trace($"{Minute:F2} bought {best.Name} for {best.Cost:G4} (+{best.Gain:G4}/min)");
        // In guided play a level that adds next to nothing is bought, but it does not end a wait for something worth buying.
        Purchased(_actTapped, worth: !Guided || WorthBuying(best, income));
        return true;
    }

    /// <summary>Whether the screen offers the purchase: its button is there and takes a tap.</summary>
    private bool Offered(Candidate c)
    {
        var button = c.Name switch
        {
            "warehouse" => "Warehouse/Level Up Button",
            "market" => "Market/Level Up Button",
            _ when c.Name.StartsWith("level ", StringComparison.Ordinal) => $"Workstation {c.Name[6..]}/Level Button",
            _ when c.Name.StartsWith("barrier ", StringComparison.Ordinal) => $"Barriers/Barrier {c.Name[8..]}/Start Unlock/{BarrierUnlockView.StartUnlockButtonName}",
            _ => "Buy Next Workstation/Buttons/Buy Button",
        };
        return FindShown(button) is { } o && o.GetComponent<Button>() is not { Interactable: false };
    }

    private IEnumerable<Candidate> Candidates()
    {
        var p = Production;
        var stations = p.Slots.UnlockedWorkstations;
        if (Frames.Context.Find<FactoryWorkersAssembly>() is not { } crew || !WorkersReady(crew)) yield break;
        var held = Frames.Steps.OfType<IdleLoadStep>().SingleOrDefault()?.Bottleneck?.Model.BottleneckType.CurrentValue
            is BottleneckType.Warehouse or BottleneckType.Market;
        foreach (var w in stations)
        {
            if (w.LevelModel.AtMaxLevel() || !w.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue) continue;
            var stats = w.WorkstationStatsModel;
            // The next-level income is the panel's: over the step its slider stands at (x10 after a guided buy of ten), so
            // a level's share is that gain over the step's levels.
            var level = w.LevelModel;
            var step = Math.Max(1, Math.Min(w.MultiLevelUpModel.LevelsToLevelup.CurrentValue, level.MaxLevel - level.Level.CurrentValue));
            var gain = (stats.NextCashPerMinute.CurrentValue - stats.CurrentCashPerMinute.CurrentValue) / step * (held ? 0.1 : 1);
            var station = w;
            yield return new Candidate($"level {w.Slot}", w.LevelModel.GetLevelUpCost(1), gain, () => LevelUp(station));
        }

        // The next slot: its first level earns about what the last slot's would, times the slot ladder's step.
        if (Shown("Buy Next Workstation/Buttons/Buy Button") && stations.Count > 0)
        {
            var last = stations[^1];
            var perLevel = last.WorkstationStatsModel.CurrentCashPerMinute.CurrentValue / Math.Max(1, last.LevelModel.Level.CurrentValue);
            yield return new Candidate($"slot {stations.Count + 1}", p.Slots.GetLevelUpCost(1), Math.Max(perLevel * 2.5, IncomePerMinute * 0.2), BuySlot);
        }

        // The warehouse and the market pay off while they hold the flow back (what the bottleneck button shows): the
        // workstations then make more than is carried, and a level of theirs adds little until the carrying catches up.
        var bottleneck = Frames.Steps.OfType<IdleLoadStep>().SingleOrDefault()?.Bottleneck?.Model.BottleneckType.CurrentValue;
        var l = Logistics;
        var carried = IncomePerMinute;
        var capped = bottleneck is BottleneckType.Warehouse or BottleneckType.Market;
        var buildingGain = Math.Max(carried, 1) * 0.15;
        if (!l.WarehouseLevel.AtMaxLevel())
            yield return new Candidate("warehouse", l.WarehouseLevel.GetLevelUpCost(1),
                capped && bottleneck == BottleneckType.Warehouse ? buildingGain : carried * 0.002, () => LevelUpBuilding(true));
        if (!l.MarketLevel.AtMaxLevel())
            yield return new Candidate("market", l.MarketLevel.GetLevelUpCost(1),
                capped && bottleneck == BottleneckType.Market ? buildingGain : carried * 0.002, () => LevelUpBuilding(false));

        foreach (var barrier in Context.Get<FactoryBarriers>().Models)
        {
            if (barrier.CurrentState.CurrentValue != BarrierState.CanStartUnlock) continue;
            var id = barrier.BarrierId;
            yield return new Candidate($"barrier {id}", barrier.Cost.CurrentValue, IncomePerMinute, () => StartBarrier(id));
        }
    }

    /// <summary>The level steps a panel's slider offers, in its order (0 is its "max" stop, which the bot does not use).</summary>
    private static readonly int[] PanelSteps = [1, 10, 50];

    /// <summary>
    /// Buys levels in an open level panel as a player does: the largest of its 1/10/50 steps the cash covers is chosen
    /// on its slider (a tap at that stop), then its upgrade button. True when a level was bought.
    /// </summary>
    private bool BuyInPanel(string multiLevelUp, string upgradeButton, _Scripts.Entities.FactoryFloor.Levels.LevelModel level)
    {
        var before = level.Level.CurrentValue;
        var step = PanelSteps.Select((n, i) => (n, i)).LastOrDefault(x => level.CanLevelUp(x.n, Cash), (n: 0, i: -1));
        if (step.i < 0) return false;
        if (FindShown($"{multiLevelUp}/Step Slider") is { } slider && slider.GetComponent<Engine.UI.Slider>() is { } widget
            && slider.GetComponent<RectTransform>() is { } r && widget.MaxValue > 0)
        {
            var at = Math.Clamp(step.i / widget.MaxValue, 0.01f, 0.99f);
            if ((int)widget.Value != step.i) _game.Input.Tap(new Vector2(r.ScreenRect.X + r.ScreenRect.Width * at, r.ScreenRect.Center.Y));
            _game.RunFrames(3);
        }
        if (!TapIfShown($"{multiLevelUp}/{upgradeButton}")) return false;
        return level.Level.CurrentValue > before;
    }

    /// <summary>The warehouse's or the market's levels: its level-up button opens its panel, bought there with the panel's steps.</summary>
    private bool LevelUpBuilding(bool warehouse)
    {
        var l = Logistics;
        var name = warehouse ? "Warehouse" : "Market";
        if (!Guided)
        {
            // The optimal play buys one level at a time, as the buildings' panels call it.
            _actTapped = false;
            return l.LevelUpWithCash(warehouse, 1);
        }
        var level = warehouse ? l.WarehouseLevel : l.MarketLevel;
        if (!ReachOrShown($"{name}/Level Up Button") || !TapIfShown($"{name}/Level Up Button")) return false;
        _game.RunFrames(10);
        var bought = BuyInPanel($"{name} Level Up", "Upgrade Button", level);
        Trace($"   {name} panel: shown {Shown($"{name} Level Panel")}, upgrade {Shown($"{name} Level Up/Upgrade Button")}, bought {bought}");
        ClosePanel($"{name} Level Panel");
        return bought;
    }

    /// <summary>Closes the named panel by a close button inside it, else the back key.</summary>
    private void ClosePanel(string panel)
    {
        if (FindShown(panel) is not { } root) return;
        var close = Descendants(root).FirstOrDefault(o => o.Name.Contains("Close", StringComparison.Ordinal) && o.GetComponent<Button>() != null);
        if (close == null || !TapObject(close)) _game.Input.Key(Engine.Input.KeyCode.Escape);
        _game.RunFrames(10);
    }

    private bool LevelUp(WorkstationParts w)
    {
        if (Guided)
        {
            if (!ReachOrShown($"Workstation {w.Slot}/Level Button") || !TapIfShown($"Workstation {w.Slot}/Level Button")) return false;
            _game.RunFrames(5);
            var bought = BuyInPanel($"Workstation {w.Slot} Level Up", "Level Up Button", w.LevelModel);
            TapIfShown($"Workstation {w.Slot} Level Panel/Close Button");
            return bought;
        }
        var panel = $"Workstation {w.Slot} Level Up/Level Up Button";
        if (Reach($"Workstation {w.Slot}/Level Button") && TapIfShown($"Workstation {w.Slot}/Level Button") && TapIfShown(panel))
        {
            TapIfShown($"Workstation {w.Slot} Level Panel/Close Button");
            return true;
        }
        TapIfShown($"Workstation {w.Slot} Level Panel/Close Button");
        // Off screen or behind a panel: what its level-up button calls.
        _actTapped = false;
        return w.LevelUpWithCash(1);
    }

    private bool BuySlot()
    {
        var before = Production.Slots.UnlockedSlots.CurrentValue;
        const string button = "Buy Next Workstation/Buttons/Buy Button";
        if (!(Guided ? ReachOrShown(button) : Reach(button)) || !TapIfShown(button))
        {
            // A player cannot buy what the screen does not reach.
            if (Guided) return false;
            _actTapped = false;
            // Out of the floor's reach (its scroll stops short of a slot button below the last workstation): what the
            // button does, the forced video first when one is due.
            var p = Production;
            using var bought = p.VideoController.OnVideoWatched.Take(1).Subscribe(_ => p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));
            p.VideoController.TryShowVideo();
            if (_reported.Add("slot out of reach")) _notes.WriteLine($"note: the buy button of slot {before + 1} is out of the floor's reach; bought through its controller");
        }
        _game.Host.RunUntil(() => Production.Slots.UnlockedSlots.CurrentValue > before && !Shown("Test Video/Window"), 30 * 40);
        return Production.Slots.UnlockedSlots.CurrentValue > before;
    }

    private double _nextFactoryLook;

    /// <summary>
    /// Buys and enters the next factory on the map once the open one has the slots it asks for and the cash covers its
    /// price: the map button, the island's buy button (the map dragged until it shows), the prestiges the map's
    /// selection offers (the factories left behind are no longer needed), and the island's enter button.
    /// </summary>
    private bool BuyNextFactory()
    {
        if (Minute < _nextFactoryLook) return false;
        _nextFactoryLook = Minute + 1;
        var table = _game.Project.Resolve<BalancingTableSet>().Get<FactoryEntity>();
        var next = table.Params.FirstOrDefault(f => f.UnlocksFromFactory == (int)Context.Factory && f.Id != (int)Context.Factory);
        if (next == null) return false;
        var owned = Owned(next.Id);
        Trace($"{Minute:F2} next factory {next.Id}: owned {owned}, slots {Production.Slots.UnlockedSlots.CurrentValue}/{next.RequiredSlot}, cash {Cash:G3}/{next.Cost:G3}");
        if (!owned && (Production.Slots.UnlockedSlots.CurrentValue < next.RequiredSlot || Cash < next.Cost)) return false;
        var island = $"Factory Island {next.Id}";
        var from = Context.Factory;
        if (!OpenMap()) return false;
        if (!owned)
        {
            var bought = Reach($"{island}/Buy Button") && TapIfShown($"{island}/Buy Button");
            _game.RunFrames(10);
            if (!bought || !Owned(next.Id))
            {
                if (_reported.Add("factory " + next.Id)) _notes.WriteLine($"note: factory {next.Id} could not be bought on the map");
                LeaveMap();
                return true;
            }
            Purchased();
        }
        // The factories behind the next one are no longer played: a prestige of theirs, where affordable, is taken now
        // (the game then opens the prestiged factory, and the bot goes on to the next one from there).
        if (_game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value == TutorialState.AfterTutorial
            && OfferedPrestiges((Factory)next.Id) is { Count: > 0 } offered && PrestigeFromMap(next.Id, offered))
        {
            ReturnTo((Factory)next.Id);
            return true;
        }
        // Failing that, back to the floor, not left on the map.
        if (!EnterFromMap((Factory)next.Id))
        {
            if (_reported.Add("enter " + next.Id)) _notes.WriteLine($"note: factory {next.Id} could not be entered from the map (from {(int)from})");
            LeaveMap();
        }
        return true;
    }

    /// <summary>
    /// On the map: the island's enter button, where a tap reaches it. The button shows only on the highlighted island: when
    /// another one is highlighted, or when a tap loads nothing (the button clipped by the map's edge), the island is tapped
    /// first, which highlights it, and then its button. True once the factory's floor is built.
    /// </summary>
    private bool EnterFromMap(Factory factory)
    {
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        var island = $"Factory Island {(int)factory}";
        var enter = $"{island}/Enter Button";
        bool Entered() => _game.Host.RunUntil(() => !scenes.IsLoadingFactory && scenes.CurrentScene == Scenes.Game && BuiltFactory == factory, 30 * 10);
        // A panel of the map still closing (its fader takes the taps) is let go first.
        _game.Host.RunUntil(() => !FaderShown(), 30 * 2);
        for (var attempt = 0; attempt < 2 && scenes.CurrentScene == Scenes.MapScene && !scenes.IsLoadingFactory; attempt++)
        {
            if (attempt > 0 || !Shown(enter))
            {
                if (!ReachOrShown(island) || !TapWhereReached(island)) continue;
                _game.RunFrames(10);
            }
            if (ReachOrShown(enter) && TapWhereReached(enter) && Entered()) return true;
            if (Tracing) TraceTapAt(enter);
        }
        // A load the last tap started late is waited for.
        return _game.Host.RunUntil(() => !scenes.IsLoadingFactory, 30 * 10) && scenes.CurrentScene == Scenes.Game && BuiltFactory == factory;
    }

    /// <summary>Where the named object stands and what a tap at its middle reaches, for the trace.</summary>
    private void TraceTapAt(string path)
    {
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        if (FindShown(path)?.GetComponent<RectTransform>() is not { } r)
        {
            Trace($"   {path} not shown; scene {scenes.CurrentScene}, fader {FaderShown()}");
            return;
        }
        var hit = EventSystem.RaycastTopmost(Stage(), r.ScreenRect.Center)?.SceneObject;
        Trace($"   {path} at {r.ScreenRect}, a tap at its middle reaches {(hit == null ? "nothing" : PathOf(hit))}; scene {scenes.CurrentScene}, fader {FaderShown()}");
    }

    /// <summary>
    /// Drags the scrolling list at <paramref name="list"/> until a tap at <paramref name="target"/>'s middle reaches it (not
    /// the list's mask or what lies outside it); false when the list does not move that far.
    /// </summary>
    private bool ScrollIntoList(SceneObject target, string list)
    {
        float? last = null;
        for (var i = 0; i < 10; i++)
        {
            if (target.GetComponent<RectTransform>() is not { } t || FindShown(list)?.GetComponent<RectTransform>() is not { } l) return false;
            var at = t.ScreenRect.Center;
            if (OnScreen(at) && TapReaches(Stage(), target, at)) return true;
            if (last is { } y && Math.Abs(y - at.Y) < 1) return false;
            last = at.Y;
            var view = l.ScreenRect;
            var step = Math.Clamp(at.Y - view.Center.Y, -view.Height / 3f, view.Height / 3f);
            // The finger slows down before it lets go, so the list stops about where it was dragged to instead of gliding
            // on past the item.
            var end = new Vector2(view.Center.X, view.Center.Y - step / 2);
            _game.Input.Drag(new Vector2(view.Center.X, view.Center.Y + step / 2), end, 8, release: false);
            for (var k = 1; k <= 8; k++) _game.Input.MoveTo(end with { Y = end.Y - Math.Sign(step) * 0.5f * k }, true);
            _game.Input.Release();
            // The drag is played out first (its frames are queued); a list still gliding takes a tap as a stop, not as a press
            // of the button under it, so it is then let come to rest.
            _game.Host.RunUntil(() => _game.Input.Pending == 0, 30 * 2);
            var was = t.ScreenRect.Center.Y;
            _game.Host.RunUntil(() =>
            {
                var now = t.ScreenRect.Center.Y;
                var resting = Math.Abs(now - was) < 0.5f;
                was = now;
                return resting;
            }, 30 * 3);
            Trace($"   scrolled {list} by {step:F0}: {PathOf(target)} at {t.ScreenRect.Center}");
        }
        return false;
    }

    private double _nextPrestigeLook;

    /// <summary>
    /// Once prestige is unlocked, every few minutes: when another owned factory's prestige is affordable and cheap against
    /// the district's cash (a tenth of it at most, so the way on is not held up), it is taken on the map's prestige
    /// selection, the rewards collected, and the bot goes back to the factory it plays.
    /// </summary>
    private bool TakePrestige()
    {
        if (Minute < _nextPrestigeLook || Context.Factory.IsEventFactory()) return false;
        _nextPrestigeLook = Minute + 5;
        var payload = _game.Savegame.Loaded!.PayloadSavegame;
        if (payload.AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value != TutorialState.AfterTutorial) return false;
        var playing = Context.Factory;
        var offered = OfferedPrestiges(playing);
        if (offered.Count == 0) return false;
        if (!OpenMap()) return true;
        var prestiged = PrestigeFromMap((int)playing, offered);
        if (!prestiged)
        {
            if (_reported.Add("prestige " + string.Join(",", offered))) _notes.WriteLine($"note: the prestige of {string.Join(", ", offered.Select(f => (int)f))} could not be taken on the map");
            LeaveMap();
            return true;
        }
        ReturnTo(playing);
        return true;
    }

    /// <summary>The owned factories other than <paramref name="keep"/> whose prestige is affordable for a tenth of the cash at most.</summary>
    private List<Factory> OfferedPrestiges(Factory keep)
    {
        var bundles = _game.Root.ContextOf(Scenes.GamePlayParent)?.Resolve<Dictionary<Factory, PrestigeBundle>>();
        if (bundles == null) return [];
        return bundles.Where(b => b.Key != keep && Owned((int)b.Key) && b.Value.PrestigeLevelMcBundle.Model is var level
                && level.LevelUpAvailable.CurrentValue && level.GetLevelUpCost(1) <= Cash * 0.1)
            .Select(b => b.Key).ToList();
    }

    private double _nextSkillLook;

    /// <summary>
    /// Every quarter of an hour once the skill tree is unlocked: on the map its building, in the tree's shop skill points
    /// bought with the district's cash (a tenth of it at most each visit), then every skill on screen whose upgrade
    /// panel can buy a level; back by the scenes' close buttons.
    /// </summary>
    private bool UseSkillTree()
    {
        if (Minute < _nextSkillLook || Context.Factory.IsEventFactory()) return false;
        var payload = _game.Savegame.Loaded!.PayloadSavegame;
        if (payload.AllTutorialsSavegame.UnlockSkillTreeTutorialSavegame.TutorialState.Value == TutorialState.BeforeTutorial) return false;
        _nextSkillLook = Minute + 15;
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        if (!OpenMap()) return true;
        // The building stands low on the map, which may not scroll it higher: on screen is enough.
        var reached = ReachOrShown(SkillTreeMapSceneStep.BuildingName);
        var tapped = reached && FindShown(SkillTreeMapSceneStep.BuildingName) is { } building && TapWhereReached(building);
        var opened = tapped && _game.Host.RunUntil(() => scenes.CurrentScene == Scenes.SkillTree && _game.Root.ContextOf(Scenes.SkillTree) != null, 30 * 10);
        if (!opened)
        {
            if (Tracing && FindShown(SkillTreeMapSceneStep.BuildingName) is { } b)
            {
                var at = b.GetComponent<RectTransform>()!.ScreenRect;
                var top = DrawnScene.Collect(_game.Host).Where(e => e.Visible && e.TakesClicks && e.ScreenRect.Contains(Engine.Rendering.ScreenSpace.ToRenderer(at.Center, Screen.Height))).OrderByDescending(e => e.DrawOrder).Select(e => e.Path).Take(3);
                Trace($"   skill tree building: reached {reached}, tapped {tapped}, at {at}, hits {string.Join(" | ", top)}, scene {scenes.CurrentScene}");
            }
            else Trace($"   skill tree building not shown: reached {reached}");
            if (_reported.Add("skill tree")) _notes.WriteLine("note: the skill tree could not be opened from the map");
            LeaveMap();
            return true;
        }
        _game.RunFrames(10);
        var district = Context.Factory.ToDistrict();
        var cash = payload.GetDistrictSavegame(district)!.CurrencySavegame.Amount;
        var floor = cash.Value * 0.9;
        if (TapIfShown(SkillPointShopViewFactory.ShopButtonName))
        {
            _game.RunFrames(10);
            var buy = $"Buy Skill Points {(int)district}/Unlocked/Buy One Button";
            for (var i = 0; i < 10 && FindShown(buy)?.GetComponent<Button>() is { Interactable: true } && cash.Value > floor; i++)
            {
                var before = cash.Value;
                TapIfShown(buy);
                _game.RunFrames(5);
                // A point that cost more than the rest of this visit's share is the last one.
                if (cash.Value >= before || cash.Value < floor) break;
            }
            TapIfShown("Skill Point Shop HUD/TopBar/HudCloseButton");
            _game.RunFrames(10);
        }
        const string panel = "Skill Upgrade Panel";
        var points = _game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SkillPointModel, SkillPointController>>().Model;
        foreach (var node in ActiveObjects().Where(o => o.Name.StartsWith("Skill Node ", StringComparison.Ordinal)).ToList())
        {
            if (!TapObject(node)) continue;
            _game.RunFrames(5);
            for (var i = 0; i < 5 && FindShown(panel + "/Purchase Button")?.GetComponent<Button>() is { Interactable: true }; i++)
            {
                var before = points.Amount.CurrentValue;
                TapIfShown(panel + "/Purchase Button");
                _game.RunFrames(5);
                // The button stays live while the points fall short (a tap says so): no point spent, no level bought.
                if (points.Amount.CurrentValue >= before) break;
                Trace($"{Minute:F2} skill {node.Name} upgraded");
            }
            TapIfShown(panel + "/Panel Close Button");
            _game.RunFrames(5);
        }
        CloseScene(Scenes.SkillTree);
        _game.Host.RunUntil(() => scenes.CurrentScene == Scenes.MapScene, 30 * 10);
        LeaveMap();
        return true;
    }

    /// <summary>
    /// Leaves a child scene by its HUD's close button; while a panel of the scene holds it (the button then does
    /// nothing), the back key closes that panel first, as a player would press it.
    /// </summary>
    private void CloseScene(Scenes scene)
    {
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        for (var i = 0; i < 6 && scenes.CurrentScene == scene; i++)
        {
            var root = _game.Root.ContextOf(scene)?.Resolve<SceneRoot>().SceneObject;
            var view = root?.GetComponentsInChildren<SceneCloseView>(false).FirstOrDefault();
            var close = view?.CloseButton?.SceneObject ?? view?.SceneObject;
            if (i % 2 == 1 || close == null || !TapWhereReached(close)) _game.Input.Key(Engine.Input.KeyCode.Escape);
            _game.RunFrames(20);
        }
        if (scenes.CurrentScene == scene && _reported.Add("close " + scene))
        {
            _notes.WriteLine($"note: the bot could not leave the {scene} scene");
            if (Tracing)
                foreach (var e in DrawnScene.Collect(_game.Host).Where(e => e.Visible && e.HandlesClicks)) Trace($"   clickable {e.Path} {e.Text}");
        }
    }

    private double _nextResearchLook;

    /// <summary>
    /// Every ten minutes when the floor shows its research button: the first research step the panel offers is started
    /// (it costs nothing but time) and its free videos cut it.
    /// </summary>
    private bool StartResearch()
    {
        if (Minute < _nextResearchLook || !Shown(RecipeUpgradeButtonView.ButtonName)) return false;
        _nextResearchLook = Minute + 10;
        if (PanelOpen() || FaderShown() || !TapIfShown(RecipeUpgradeButtonView.ButtonName)) return false;
        _game.RunFrames(10);
        var start = ActiveObjects().FirstOrDefault(o => o.Name == "Upgrade Button" && o.Parent?.Parent?.Name == "Levels"
            && o.Parent.Parent.Parent?.Name.StartsWith("Research ", StringComparison.Ordinal) == true && o.GetComponent<Button>() is { Interactable: true });
        if (start != null && TapObject(start))
        {
            _game.RunFrames(10);
            Trace($"{Minute:F2} research {PathOf(start)}");
        }
        for (var i = 0; i < 5 && Videos && FindShown("Research Video Button")?.GetComponent<Button>() is { Interactable: true }; i++)
        {
            TapIfShown("Research Video Button");
            _game.Host.RunUntil(() => !Shown("Test Video/Window"), 30 * 40);
            _game.RunFrames(10);
        }
        if (!TapIfShown(RecipeUpgradeListView.PanelName + "/" + RecipeUpgradeListView.CloseButtonName)) _game.Input.Key(Engine.Input.KeyCode.Escape);
        _game.RunFrames(10);
        return true;
    }

    private double _nextGoalsLook;

    /// <summary>
    /// A guided player's goals: when the goals button shows its badge (a goal can be claimed), the goals menu is opened,
    /// every claim button in it tapped, and the menu closed.
    /// </summary>
    private bool ClaimGoals()
    {
        if (!Guided || Minute < _nextGoalsLook || PanelOpen() || FaderShown()) return false;
        if (!Shown($"{GoalViewTemplates.ButtonName}/Body/Notification Icon")) return false;
        _nextGoalsLook = Minute + 1;
        if (!TapIfShown($"{GoalViewTemplates.ButtonName}/Body")) return false;
        _game.RunFrames(20);
        for (var i = 0; i < 4; i++)
        {
            var claim = ActiveObjects().FirstOrDefault(o => o.Name == GoalViewTemplates.ClaimButtonName && o.GetComponent<Button>() is { Interactable: true }
                && AncestorNamed(o, GoalViewTemplates.MenuName));
            if (claim == null || !TapObject(claim)) break;
            Trace($"{Minute:F2} claimed goal {PathOf(claim.Parent!)}");
            _game.RunFrames(20);
            ClearPanels();
        }
        if (!TapIfShown($"{GoalViewTemplates.MenuName}/Window/Close Button")) ClosePanel(GoalViewTemplates.MenuName);
        _game.RunFrames(10);
        return true;
    }

    private static bool AncestorNamed(SceneObject o, string name)
    {
        for (var up = o.Parent; up != null; up = up.Parent)
            if (up.Name == name) return true;
        return false;
    }

    private readonly HashSet<int> _eventsVisited = new();
    private double _eventLeaveAt = double.MaxValue;
    private Factory _beforeEvent;
    private double _nextEventLook;

    /// <summary>The minutes the bot plays an event factory when it enters one, before it goes back to its factory.</summary>
    public const double EventVisitMinutes = 10;

    /// <summary>
    /// An event that runs is entered once from the map (its island's enter button, the start screen's continue button,
    /// the badges panel's enter button), played for a few minutes, and left again for the factory the bot plays.
    /// </summary>
    private bool VisitEventFactory()
    {
        if (Context.Factory.IsEventFactory())
        {
            if (Minute < _eventLeaveAt) return false;
            _eventLeaveAt = double.MaxValue;
            ReturnTo(_beforeEvent);
            return true;
        }
        if (Minute < _nextEventLook) return false;
        _nextEventLook = Minute + 5;
        var now = _game.Host.Clock.GetUtcNow().UtcDateTime;
        var running = _game.Savegame.Loaded!.PayloadSavegame.AllEventsSavegame.AllEvents
            .FirstOrDefault(e => e.StartTime.ExpirationTime.Value <= now && now < e.EndTime.ExpirationTime.Value && !_eventsVisited.Contains(e.EventId.Value));
        if (running == null) return false;
        _eventsVisited.Add(running.EventId.Value);
        var from = Context.Factory;
        if (!OpenMap()) return true;
        const string enter = "Event Island/Event Available/Enter Button";
        if (TapIfShown(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName)) _game.RunFrames(20);
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        if (ReachOrShown(enter) && TapIfShown(enter))
        {
            _game.RunFrames(20);
            if (TapIfShown(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName)) _game.RunFrames(20);
            if (TapIfShown(CurrentEventFactoryBadgesView.ObjectName + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName))
                _game.Host.RunUntil(() => !scenes.IsLoadingFactory && scenes.CurrentScene == Scenes.Game && BuiltFactory?.IsEventFactory() == true, 30 * 10);
        }
        if (BuiltFactory?.IsEventFactory() != true || scenes.CurrentScene != Scenes.Game)
        {
            if (_reported.Add("event " + running.EventId.Value)) _notes.WriteLine($"note: the event factory of event {running.EventId.Value} could not be entered from the map");
            for (var i = 0; i < 3 && FaderShown(); i++)
            {
                _game.Input.Key(Engine.Input.KeyCode.Escape);
                _game.RunFrames(20);
            }
            LeaveMap();
            return true;
        }
        _beforeEvent = from;
        _eventLeaveAt = Minute + EventVisitMinutes;
        return true;
    }

    /// <summary>Back to <paramref name="factory"/> from wherever the bot is: the map, the island's enter button.</summary>
    private void ReturnTo(Factory factory)
    {
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        _game.Host.RunUntil(() => !scenes.IsLoadingFactory, 30 * 10);
        if (scenes.CurrentScene == Scenes.Game && Context.Factory == factory) return;
        // What a panel that opened on arrival (rewards, announcements) asks is cleared first.
        for (var i = 0; i < 5 && scenes.CurrentScene == Scenes.Game && (ClearPanels() || CloseOpenPanel()); i++) { }
        if (scenes.CurrentScene != Scenes.MapScene && !OpenMap()) return;
        // As on the way to the next factory; failing that, back to the floor.
        if (!EnterFromMap(factory))
        {
            if (_reported.Add("return " + (int)factory)) _notes.WriteLine($"note: the bot could not go back to factory {(int)factory} from the map");
            LeaveMap();
        }
    }

    /// <summary>The factory the game scene has built last; none while the game scene is not there.</summary>
    private Factory? BuiltFactory => _game.Root.ContextOf(Scenes.Game)?.Resolve<_Scripts.Services.Startup.GameScene.GameSceneInitializer>().CurrentFrames?.Factory;

    private bool Owned(int factory) =>
        _game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllFactories.Any(f => (int)f.Factory.Value == factory && f.OwnershipSavegame.IsPurchased.Value);

    /// <summary>How long the bot stays off the floor with nothing loading before it goes back by itself.</summary>
    public const double LostAfterSeconds = 10;

    private double? _offFloorSince;
    private Factory _playing = Factory.D1_F0_IronOreFactory;

    /// <summary>
    /// Off the floor while nothing loads (a step left the bot on the map or in a child scene: a tap that did nothing, a
    /// button a mask clips): after <see cref="LostAfterSeconds"/> of game time the bot finds its way back as a player
    /// would, by the scene's close button or the back key, and from the map by the island of the factory it played.
    /// </summary>
    private void FindWayBackWhenLost(ISceneManagementService scenes)
    {
        if (scenes.IsLoadingFactory || scenes.IsProcessingLoadRequest || scenes.CurrentScene == Scenes.Game)
        {
            _offFloorSince = null;
            return;
        }
        _offFloorSince ??= Minute;
        if ((Minute - _offFloorSince.Value) * 60 < LostAfterSeconds) return;
        var scene = scenes.CurrentScene;
        if (_reported.Add("lost " + scene)) _notes.WriteLine($"note: the bot was left in the {scene} scene at {Minute:F1} min; it went back to factory {(int)_playing}");
        if (scene != Scenes.MapScene) CloseScene(scene);
        _game.Host.RunUntil(() => !scenes.IsProcessingLoadRequest, 30 * 10);
        LeaveMap();
        if (scenes.CurrentScene == Scenes.MapScene) ReturnTo(_playing);
        // Still lost: another try after the same span.
        _offFloorSince = Minute;
    }

    /// <summary>The HUD's map button; true once the map shows.</summary>
    private bool OpenMap()
    {
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        if (!TapIfShown("Hud/BottomBar/BottomHudParent/" + ChangeFactoryTemplates.MapButtonName) && !TapIfShown(ChangeFactoryTemplates.MapButtonName))
        {
            if (_reported.Add("map button " + Context.Factory)) _notes.WriteLine($"note: no map button to tap in factory {(int)Context.Factory}");
            return false;
        }
        _game.Host.RunUntil(() => scenes.CurrentScene == Scenes.MapScene, 30 * 5);
        if (Tracing && scenes.CurrentScene != Scenes.MapScene) TraceMapButton();
        // The map button waits while a panel is open (one the screen does not show as dimmed, say): the back key closes
        // it, as a player would press it, and the button is tapped again. With no panel open the back key would ask to
        // quit the game instead, so it is pressed only while one is.
        var panels = _game.Root.ContextOf(Scenes.Game)?.Resolve<_Scripts.Entities.Ui.Panels.PanelSystemModel>();
        for (var i = 0; i < 3 && scenes.CurrentScene != Scenes.MapScene; i++)
        {
            if (panels?.IsAnyPanelOpen.CurrentValue != false) _game.Input.Key(Engine.Input.KeyCode.Escape);
            _game.RunFrames(30);
            TapIfShown("Hud/BottomBar/BottomHudParent/" + ChangeFactoryTemplates.MapButtonName);
            _game.Host.RunUntil(() => scenes.CurrentScene == Scenes.MapScene, 30 * 5);
        }
        _game.RunFrames(30);
        // Each visit to the map asks for the current event once the player is signed in to the game's backend; the
        // headless game has none to sign in to, so the bot asks as the game would.
        if (scenes.CurrentScene == Scenes.MapScene) _game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
        if (scenes.CurrentScene != Scenes.MapScene && _reported.Add("map closed " + Context.Factory))
        {
            _notes.WriteLine($"note: the map button of factory {(int)Context.Factory} did not open the map");
            if (Tracing) TraceMapButton();
        }
        return scenes.CurrentScene == Scenes.MapScene;
    }

    /// <summary>Why the map button did not answer: the open panels it waits for, the floor's scroll, and what a tap at its middle reaches.</summary>
    private void TraceMapButton()
    {
        var panels = _game.Root.ContextOf(Scenes.Game)?.Resolve<_Scripts.Entities.Ui.Panels.PanelSystemModel>();
        var scrolling = Context.Find<_Scripts.Entities.Ui.Cameras.ScrollableModel>()?.IsScrolling.CurrentValue;
        var button = FindShown("Hud/BottomBar/BottomHudParent/" + ChangeFactoryTemplates.MapButtonName);
        var rect = button?.GetComponent<RectTransform>()?.ScreenRect;
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        Trace($"   map button {(button == null ? "not shown" : rect.ToString())}, interactable {button?.GetComponent<Button>()?.Interactable}, open panels {panels?.OpenPanelCount.CurrentValue}, scrolling {scrolling}, scene {scenes.CurrentScene}, loading factory {scenes.IsLoadingFactory}, loading a scene {scenes.IsProcessingLoadRequest}");
        if (rect is not { } r) return;
        foreach (var e in DrawnScene.Collect(_game.Host).Where(e => e.Visible && e.ScreenRect.Contains(Engine.Rendering.ScreenSpace.ToRenderer(r.Center, Screen.Height)))
                     .OrderByDescending(e => e.DrawOrder).Take(5))
            Trace($"   at its middle: {e.Path} takes clicks {e.TakesClicks}");
    }

    /// <summary>
    /// Back to the floor by the map's close button where a tap reaches it, else the back key; while the map stays (a
    /// panel of the map held the button, a tap reached nothing), the back key again, as a player would press it.
    /// </summary>
    private void LeaveMap()
    {
        var scenes = _game.Project.Resolve<ISceneManagementService>();
        for (var i = 0; i < 3 && scenes.CurrentScene == Scenes.MapScene; i++)
        {
            if (i > 0 || !(FindShown("Hud/TopBar/" + SceneCloseView.CloseButtonName) is { } close && TapWhereReached(close)))
                _game.Input.Key(Engine.Input.KeyCode.Escape);
            _game.Host.RunUntil(() => scenes.CurrentScene == Scenes.Game && !scenes.IsLoadingFactory, 30 * 10);
            _game.RunFrames(30);
        }
        if (scenes.CurrentScene == Scenes.MapScene && _reported.Add("map")) _notes.WriteLine("note: the bot could not leave the map");
    }

    /// <summary>
    /// On the map: the prestige selection's button while it shines (a prestige is affordable), the first affordable
    /// factory's prestige button in its list other than <paramref name="keep"/>'s, the confirmation's button, and the
    /// rewards collected. True when a factory was prestiged.
    /// </summary>
    private bool PrestigeFromMap(int keep, IReadOnlyCollection<Factory>? only = null)
    {
        const string open = "Prestige Selection Button";
        if (!Shown(open + "/Shine") || !ReachOrShown(open) || !TapIfShown(open))
        {
            Trace($"   prestige selection button: shown {Shown(open)}, shine {Shown(open + "/Shine")}");
            return false;
        }
        _game.RunFrames(20);
        var item = ActiveObjects().FirstOrDefault(o => o.Name.StartsWith("Prestige ", StringComparison.Ordinal) && o.Name.EndsWith(" Button", StringComparison.Ordinal)
            && o.Name != open && o.Parent?.Name.StartsWith("Prestige Selection Item ", StringComparison.Ordinal) == true
            && !o.Parent.Name.EndsWith(" " + (Factory)keep, StringComparison.Ordinal)
            && (only == null || only.Any(f => o.Parent.Name == PrestigeSelectionMapSceneStep.ItemPrefix + f))
            && o.GetComponent<Button>() is { Interactable: true } && o.Children.Any(c => c.Name == "Shine" && c.ActiveSelf));
        var prestiged = false;
        Trace($"   prestige item {(item == null ? "none" : PathOf(item))} of {string.Join(",", ActiveObjects().Where(o => o.Name.StartsWith("Prestige Selection Item ", StringComparison.Ordinal)).Select(o => o.Name))}");
        // The item goes with the map when the prestige takes the player to the prestiged factory: its name is kept.
        var itemName = item?.Parent?.Name;
        // The list scrolls inside its panel: an item below its visible part is scrolled into it first, as a player drags it.
        if (item != null && ScrollIntoList(item, $"{PrestigeSelectionMapSceneStep.PanelName}/Card/Factories") && TapWhereReached(item))
        {
            _game.RunFrames(20);
            Trace($"   confirm shown {Shown("Confirm Prestige Button")} interactable {FindShown("Confirm Prestige Button")?.GetComponent<Button>()?.Interactable}");
            if (Tracing && !Shown("Confirm Prestige Button")) TraceTapAt(PathOf(item));
            if (TapIfShown("Confirm Prestige Button"))
            {
                _game.RunFrames(60);
                _game.Host.RunUntil(() => Shown(PrestigeTemplates.CollectButtonName), 30 * 5);
                TapIfShown(PrestigeTemplates.CollectButtonName);
                _game.RunFrames(30);
                prestiged = true;
                Trace($"{Minute:F2} prestiged {itemName}");
                Purchased();
            }
        }
        // Whatever is left open of the selection is closed: its panels dim the map with a shade of their own, not the
        // panel background's fader, so they are looked for by name.
        bool SelectionOpen() => FaderShown() || Shown(PrestigeSelectionMapSceneStep.ConfirmationName) || Shown(PrestigeSelectionMapSceneStep.PanelName);
        for (var i = 0; i < 3 && SelectionOpen(); i++)
        {
            if (!TapIfShown("Close Prestige Selection Confirmation Button") && !TapIfShown("Close Prestige Selection Button")) _game.Input.Key(Engine.Input.KeyCode.Escape);
            _game.RunFrames(20);
        }
        return prestiged;
    }

    /// <summary>A barrier's timer is cut with its free videos, and a barrier whose timer has run out is finished.</summary>
    private bool ProgressBarriers()
    {
        if (Context.Find<FactoryBarriers>() is not { } barriers) return false;
        foreach (var b in barriers.Models)
        {
            var panel = $"Barriers/Barrier {b.BarrierId}";
            var state = b.CurrentState.CurrentValue;
            string? button = state switch
            {
                BarrierState.CanUnlock => $"{panel}/Can Unlock/{BarrierUnlockView.FinishUnlockButtonName}",
                BarrierState.Unlocking when Videos => $"{panel}/Unlocking/Skip Buttons/{TimeReductionRewardView.VideoSkipButtonName}",
                _ => null,
            };
            if (button == null || FindShown(button)?.GetComponent<Button>() is not { Interactable: true }) continue;
            var key = "barrier button " + button;
            if (_resting.TryGetValue(key, out var until) && Minute < until) continue;
            _resting[key] = Minute + 1;
            if (!Reach(button) || !TapIfShown(button)) continue;
            _game.Host.RunUntil(() => !Shown("Test Video/Window"), 30 * 40);
            _game.RunFrames(5);
            return true;
        }
        return false;
    }

    /// <summary>The barrier's start button, and the purchase confirmation it asks for (a large price); true once it runs.</summary>
    private bool StartBarrier(int id)
    {
        var button = $"Barriers/Barrier {id}/Start Unlock/{BarrierUnlockView.StartUnlockButtonName}";
        var key = "start barrier " + id;
        if (_resting.TryGetValue(key, out var until) && Minute < until) return false;
        if (!Reach(button) || !TapIfShown(button)) return false;
        _game.RunFrames(10);
        if (FindShown("Confirm Button")?.GetComponent<Button>() is { Interactable: true }) TapIfShown("Confirm Button");
        _game.RunFrames(5);
        var started = Context.Get<FactoryBarriers>().Models.First(b => b.BarrierId == id).CurrentState.CurrentValue != BarrierState.CanStartUnlock;
        if (!started)
        {
            _resting[key] = Minute + 1;
            if (_reported.Add(key)) _notes.WriteLine($"note: barrier {id} did not start from its button");
        }
        return started;
    }

    private void Purchased(bool byTap = true, bool worth = true)
    {
        if (worth) _lastPurchaseMinute = Minute;
        Purchases++;
        if (byTap) TappedPurchases++;
    }

    /// <summary>Whether the last purchase step went through the screen (a tap) rather than a controller's call.</summary>
    private bool _actTapped;

    /// <summary>The longest wait of the stretch of play that ends now (at an absence or the end of the run).</summary>
    private void EndStretch()
    {
        _stretch++;
        _print($"stretch {_stretch} (min {_stretchStart:F0} to {Minute:F0}): longest wait {_stretchLongest:F1} min");
        _stretchLongest = 0;
    }

    /// <summary>
    /// The wait: how long no purchase that raises the income has been affordable. Each turn that one is (a level, a slot, a
    /// barrier, a building that holds the flow back, a worker for an empty workstation) ends the wait.
    /// </summary>
    /// <summary>Whether the open factory's floor and its logistics are built (not while a factory still loads).</summary>
    /// <summary>Whether the game scene stands with a built floor (not while a load or a scene switch is under way).</summary>
    private bool FloorStands() =>
        BuiltFactory != null && Context.Find<ProductionFloorAssembly>() != null && Context.Find<FactoryLogistics>() != null;

    private void MeasureWait()
    {
        var now = Minute;
        var affordable = Guided ? WorthBuyingShown() : Candidates().Any(c => c.Gain > 0 && c.Cost > 0 && c.Cost <= Cash) || WorkerAffordable();
        if (affordable) _lastPurchaseMinute = now;
        var wait = now - _lastPurchaseMinute;
        _longestWait = Math.Max(_longestWait, wait);
        _stretchLongest = Math.Max(_stretchLongest, wait);
        if (now <= 60) _firstHourLongest = Math.Max(_firstHourLongest, wait);
        if (!Context.Factory.IsEventFactory())
        {
            var district = (int)Context.Factory.ToDistrict();
            _districtLongest[district] = Math.Max(_districtLongest.GetValueOrDefault(district), wait);
        }
    }

    /// <summary>
    /// The share of the factory's income a level must add to count as worth buying in guided play: a person does not
    /// wait on a level that changes the income by less than that, however brightly its button is marked.
    /// </summary>
    public const double WorthBuyingShare = 0.01;

    /// <summary>
    /// Whether the screen offers something worth buying that the cash covers: a purchase that unlocks something (the
    /// next slot, a barrier's start, a manager, a worker for an empty workstation, the next factory on the map) or a
    /// level that raises the income by at least <see cref="WorthBuyingShare"/> of it (a workstation's, or the warehouse's
    /// or market's while it holds the flow back). A level whose button is marked but adds next to nothing does not count.
    /// </summary>
    private bool WorthBuyingShown()
    {
        var income = IncomePerMinute;
        foreach (var c in Candidates())
            if (c.Cost > 0 && c.Cost <= Cash && WorthBuying(c, income) && Offered(c)) return true;
        return ManagerShownToHire() || WorkerAffordable() || NextFactoryAffordable();
    }

    /// <summary>A purchase that unlocks something (the next slot, a barrier) or raises the income by the worth-buying share.</summary>
    private static bool WorthBuying(Candidate c, double income) =>
        c.Gain > 0 && (c.Name.StartsWith("slot", StringComparison.Ordinal) || c.Name.StartsWith("barrier", StringComparison.Ordinal)
            || income <= 0 || c.Gain >= WorthBuyingShare * income);

    private bool ManagerShownToHire() =>
        ActiveObjects().Any(o => o.Name == "Hire Manager" && o.GetComponent<Button>() is { Interactable: true });

    /// <summary>The next factory on the map is open to buy (the slots it asks for are there) and the cash covers it.</summary>
    private bool NextFactoryAffordable()
    {
        var table = _game.Project.Resolve<BalancingTableSet>().Get<FactoryEntity>();
        var next = table.Params.FirstOrDefault(f => f.UnlocksFromFactory == (int)Context.Factory && f.Id != (int)Context.Factory);
        return next != null && !Owned(next.Id) && Production.Slots.UnlockedSlots.CurrentValue >= next.RequiredSlot && Cash >= next.Cost;
    }

    private double _firstHourLongest;
    private bool _firstHourReported;
    private readonly SortedDictionary<int, double> _districtLongest = new();

    /// <summary>A regular factory entered for the first time: when, with what cash, and the slots it has three minutes on.</summary>
    private sealed record Entry(int Factory, double Minute, double Cash, int SlotsAsked);

    private readonly HashSet<int> _entered = [(int)Factory.D1_F0_IronOreFactory];
    private readonly List<Entry> _entries = new();

    /// <summary>
    /// Each regular factory entered for the first time: three minutes on, a line with the cash it was entered with and
    /// the slots it has by then beside the slots the next factory asks for. A factory that has them already was bought
    /// out by the cash carried over, not earned.
    /// </summary>
    private void WatchEntries()
    {
        var factory = Context.Factory;
        if (!factory.IsEventFactory() && _entered.Add((int)factory))
        {
            var table = _game.Project.Resolve<BalancingTableSet>().Get<FactoryEntity>();
            var asked = table.Params.FirstOrDefault(f => f.UnlocksFromFactory == (int)factory && f.Id != (int)factory)?.RequiredSlot ?? 0;
            _entries.Add(new Entry((int)factory, Minute, Cash, asked));
        }
        foreach (var e in _entries.Where(e => Minute >= e.Minute + 3 && (int)Context.Factory == e.Factory).ToList())
        {
            _entries.Remove(e);
            _print($"factory {e.Factory} entered at {e.Minute:F1} min with cash {Format(e.Cash)}: {Production.Slots.UnlockedSlots.CurrentValue} slots 3 min later, the next factory asks for {e.SlotsAsked}");
        }
    }

    private bool WorkerAffordable()
    {
        var workers = Context.Find<FactoryWorkersAssembly>();
        if (workers == null) return false;
        var cost = workers.HiringCostLadderModel.Cost.CurrentValue;
        return Production.Slots.UnlockedWorkstations.Any(w => !w.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue) && cost <= Cash
            || Logistics.WarehouseManager is { IsPurchased: false } m && m.Cost <= Cash
            || Logistics.MarketManager is { IsPurchased: false } k && k.Cost <= Cash;
    }

    private static readonly bool Tracing = Environment.GetEnvironmentVariable("PLAYBOT_TRACE") == "1";

    private void Trace(string line)
    {
        if (Tracing) _notes.WriteLine(line);
    }

    private bool Affordable(double cost) => Cash >= cost;

    // ---- the screen ------------------------------------------------------------------------------

    private void Wait(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / WaitStepSeconds);
        for (var i = 0; i < frames && !_game.Host.QuitRequested; i++) _game.Host.RunFrame(TimeSpan.FromSeconds(WaitStepSeconds));
    }

    private IEnumerable<SceneObject> ActiveObjects() =>
        _game.Host.Scenes.LoadedScenes.Append(_game.Host.Scenes.PersistentScene).Distinct()
            .SelectMany(s => s.RootObjects.ToArray()).SelectMany(Descendants);

    private static IEnumerable<SceneObject> Descendants(SceneObject o) =>
        o.ActiveInHierarchy ? o.Children.ToArray().SelectMany(Descendants).Prepend(o) : [];

    private static string PathOf(SceneObject o) => o.Parent == null ? o.Name : PathOf(o.Parent) + "/" + o.Name;

    private SceneObject? FindShown(string path)
    {
        var names = path.Split('/');
        return ActiveObjects().FirstOrDefault(o => o.Name == names[^1] && EndsWith(o, names));
    }

    private static bool EndsWith(SceneObject o, string[] names)
    {
        SceneObject? at = o;
        for (var i = names.Length - 1; i >= 0; i--, at = at.Parent)
            if (at == null || at.Name != names[i]) return false;
        return true;
    }

    private bool Shown(string path) => FindShown(path) != null;

    private bool TapIfShown(string path) => FindShown(path) is { } o && TapObject(o);

    /// <summary><see cref="TapWhereReached(SceneObject)"/> for the object at <paramref name="path"/> when it shows.</summary>
    private bool TapWhereReached(string path) => FindShown(path) is { } o && TapWhereReached(o);

    /// <summary>Taps the middle of the object when it is on screen.</summary>
    private bool TapObject(SceneObject o)
    {
        var rect = o.GetComponent<RectTransform>();
        if (rect == null || !OnScreen(rect.ScreenRect.Center)) return false;
        if (Tracing && o.Name == "Buy Button")
        {
            var hit = DrawnScene.Collect(_game.Host).Where(e => e.Visible && e.TakesClicks && e.ScreenRect.Contains(Engine.Rendering.ScreenSpace.ToRenderer(rect.ScreenRect.Center, Screen.Height))).OrderByDescending(e => e.DrawOrder).Select(e => e.Path).ToList();
            Trace($"   tap {PathOf(o)} at {rect.ScreenRect.Center} hits {string.Join(" | ", hit.Take(3))} cash {Cash}");
        }
        _game.Input.Tap(rect.ScreenRect.Center);
        _game.RunFrames(3);
        return true;
    }

    /// <summary>
    /// Taps the object at the first point of a 3 × 3 grid over its rectangle, middle first, that a tap reaches (not
    /// something drawn over it); false when none does.
    /// </summary>
    private bool TapWhereReached(SceneObject o)
    {
        if (o.GetComponent<RectTransform>() is not { } rect) return false;
        var stage = Stage();
        var r = rect.ScreenRect;
        var points = new[] { 0.5f, 0.2f, 0.8f }.SelectMany(fy => new[] { 0.5f, 0.2f, 0.8f }.Select(fx => new Vector2(r.X + r.Width * fx, r.Y + r.Height * fy)));
        foreach (var p in points)
        {
            if (!OnScreen(p) || !TapReaches(stage, o, p)) continue;
            _game.Input.Tap(p);
            _game.RunFrames(3);
            return true;
        }
        return false;
    }

    private static bool OnScreen(Vector2 p) => p.X > 0 && p.X < Screen.Width && p.Y > 0 && p.Y < Screen.Height;

    /// <summary><see cref="Reach"/>, or at least on screen when the view does not move that far.</summary>
    private bool ReachOrShown(string path) =>
        Reach(path) || FindShown(path)?.GetComponent<RectTransform>() is { } r && OnScreen(r.ScreenRect.Center);

    /// <summary>Drags the floor until the object is in the middle band of the screen; false when it never gets there.</summary>
    private bool Reach(string path)
    {
        float? last = null;
        for (var i = 0; i < 8; i++)
        {
            if (FindShown(path)?.GetComponent<RectTransform>() is not { } rect) return false;
            float width = Screen.Width, height = Screen.Height, middle = height / 2f;
            if (Math.Abs(rect.ScreenRect.Center.Y - middle) < height / 4f) return true;
            // The floor does not move any further that way.
            if (last is { } y && Math.Abs(y - rect.ScreenRect.Center.Y) < 1) return false;
            last = rect.ScreenRect.Center.Y;
            var step = Math.Clamp(rect.ScreenRect.Center.Y - middle, -height / 3f, height / 3f);
            _game.Input.Drag(new Vector2(width / 2f, middle + step / 2), new Vector2(width / 2f, middle - step / 2), 8);
            _game.RunFrames(40);
        }
        return false;
    }

    private static string Format(double v) => v switch
    {
        >= 1e12 => $"{v / 1e12:F2}T",
        >= 1e9 => $"{v / 1e9:F2}B",
        >= 1e6 => $"{v / 1e6:F2}M",
        >= 1e3 => $"{v / 1e3:F1}K",
        _ => $"{v:F0}",
    };

    public void Dispose() => _game.Dispose();
}
