/*
 * Draws timed lightning bolts through a line graphic on the effect layer. Trigger starts a chain
 * in which Bolt computes a path with SetNodes, shows it, and uses two nested timers to hide it and
 * call itself for the next bolt. The timers of a chain share one disposable held by _chain, so
 * replacing or disposing that stops what is pending. LineGraphic must be set before SetupRenderer,
 * and TimeProvider before the first effective Trigger.
 */
using System.Numerics;
using _Scripts.Entities.Workers.Abilities.Init;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The teleport of most workers: each trigger flashes a chain of lightning bolts from the workstation to the market,
/// each bolt visible for the active time and then hidden for as long; a new trigger restarts the chain.
/// </summary>
public sealed class LightningEffectRenderer : AbstractWorkerAbilityRenderer
{
    private readonly SerialDisposable _chain = new();

    public EffectLineGraphic? LineGraphic { get; set; }
    public LightningEffectConfig Config { get; set; } = new();
    public Vector2 Destination { get; set; }
    public TimeProvider? TimeProvider { get; set; }
    /// <summary>
    /// The fixed seed makes each new renderer run through the same sequence of bolt shapes unless
    /// another Random is set.
    /// </summary>
    public Random Random { get; set; } = new(23);

    public LineRenderer Line => LineGraphic!.Line;

    public static LightningEffectRenderer Create(RectTransform layer)
    {
        var root = RectTransform.Create("Lightning", layer.SceneObject);
        root.Stretch();
        var line = root.SceneObject.AddComponent<EffectLineGraphic>();
        line.Layer = layer;
        line.Line.StartWidth = line.Line.EndWidth = 5f;
        var view = root.SceneObject.AddComponent<LightningEffectRenderer>();
        view.LineGraphic = line;
        return view;
    }

    protected override void SetupRenderer()
    {
        _chain.AddTo(Disposer!);
        Line.StartColor = Config.LightningColor;
        Line.EndColor = Config.LightningColor;
        SetVisible(false);
    }

    /// <summary>
    /// Nothing is moved: the root is stretched over the layer, and SetNodes reads Origin itself for
    /// each bolt.
    /// </summary>
    protected override void SetOrigin(Vector2 position) { }

    public override void SetActive(bool active)
    {
        SceneObject.SetActive(active);
        SetVisible(false);
    }

    public void SetVisible(bool visible)
    {
        // The line and its graphic carry separate flags, so the call is skipped only when both
        // already match.
        if (Line.Enabled == visible && LineGraphic!.Enabled == visible) return;
        LineGraphic!.Enabled = visible;
        Line.Enabled = visible;
        if (!visible) Line.Positions.Clear();
    }

    public override void Trigger()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        var clock = TimeProvider ?? throw new InvalidOperationException("The lightning renderer has no clock.");
        var step = TimeSpan.FromSeconds(Config.ActiveTime);
        var chain = new CompositeDisposable();
        // Assigning to the serial disposable disposes the previous chain, so its timers cannot
        // hide or redraw bolts of the new one.
        _chain.Disposable = chain;
        // Bolt k starts 2 * (k - 1) * ActiveTime after the trigger: with 0.1 s, the third appears
        // at 0.4 s. Counting starts at 1, so a target count of 0 draws nothing.
        void Bolt(int k)
        {
            if (k > Config.ChainLightningTargetCount) return;
            SetNodes();
            SetVisible(true);
            Observable.Timer(step, clock).Subscribe(_ =>
            {
                SetVisible(false);
                Observable.Timer(step, clock).Subscribe(_ => Bolt(k + 1)).AddTo(chain);
            }).AddTo(chain);
        }
        Bolt(1);
    }

    /// <summary>Draws one bolt from the anchor to the market, in the floor's units.</summary>
    public void SetNodes()
    {
        // The end points are divided by the scale and the nodes multiplied back, so NodeDistance
        // and Spread apply in the smaller config units and not in layer units.
        var scale = LightningEffectConfig.LayerUnitsPerUnit;
        var nodes = LightningPath.ComputeNodes(new Vector3(Origin / scale, 0), new Vector3(Destination / scale, 0), Config.NodeDistance, Config.Spread,
            () => LightningPath.RandomInsideUnitCircle(Random));
        Line.SetPositions(nodes.Select(p => p * scale));
    }
}
