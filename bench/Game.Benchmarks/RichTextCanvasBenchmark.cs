using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Brightworks.Benchmarks;

/// <summary>
/// One frame of UI work on the null renderer: lay out and draw a canvas of 500 labels of mixed rich text (styles,
/// colours, sizes, inline sprites, icon glyphs, wrapping). The mean is the time per frame; the second case changes
/// every label's text each frame, so all of them are parsed and laid out again.
/// </summary>
[MemoryDiagnoser]
public class RichTextCanvasBenchmark
{
    private static readonly string[] Samples =
    [
        "<b>Factory</b> income <sprite name=\"Cash_F1\"> <color=#4CB94F>{0}.5M</color>/s",
        "Upgrade to level <size=130%><b>{0}</b></size> for <sprite name=\"SuperCash\"> {0}0",
        "<i>Next shipment in</i> <sprite name=\"Clock\"> {0}m 30s",
        "Event cash \U000FFFFF {0}K <s>old price</s> <u>new price</u>",
        "A longer description that wraps onto a second line inside its label, with <color=#E5483E>red</color> text and item {0}",
    ];

    private readonly NullRenderer _renderer = new(540, 960);
    private UiStage _stage = null!;
    private SceneObject _root = null!;
    private readonly List<Text> _labels = new();
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        Screen.SetSize(_renderer.Width, _renderer.Height);
        TextMeasurer.Current = _renderer;
        var canvas = UiBuilder.CreateCanvas("Bench");
        _root = canvas.SceneObject;
        var column = _root.AddComponent<GridLayoutGroup>();
        column.CellSize = new(200, 76);
        column.Constraint = GridConstraint.FixedColumnCount;
        column.ConstraintCount = 5;
        for (var i = 0; i < 500; i++)
        {
            var t = UiBuilder.CreateText(_root, "Label", string.Format(Samples[i % Samples.Length], i), 22, new(200, 76));
            _labels.Add(t);
        }
        _stage = UiStage.Build([_root]);
    }

    [Benchmark(Description = "500 rich-text labels: layout and draw, texts unchanged")]
    public int SteadyFrame() => Frame();

    [Benchmark(Description = "500 rich-text labels: every text changed, parse, layout and draw")]
    public int ChangedFrame()
    {
        _frame++;
        for (var i = 0; i < _labels.Count; i++) _labels[i].Value = string.Format(Samples[i % Samples.Length], i + _frame);
        return Frame();
    }

    private int Frame()
    {
        _renderer.ResetCounters();
        _stage = UiStage.Build([_root]);
        _stage.UpdateLayout();
        StageRenderer.Render(_renderer, _stage, 0);
        return _renderer.DrawCalls;
    }
}
