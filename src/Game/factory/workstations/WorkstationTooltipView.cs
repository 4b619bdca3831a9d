using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>The production tooltip of a workstation: how much input it needs and how much output (and cash) it makes per minute.</summary>
public sealed class WorkstationTooltipView : AbstractView
{
    public WorkstationStatsModel? WorkstationStatsModel { get; set; }
    public Factory Factory { get; set; }

    public Image InputImage { get; private set; } = null!;
    public Text InputThroughput { get; private set; } = null!;
    public Image OutputImage { get; private set; } = null!;
    public Text OutputThroughput { get; private set; } = null!;

    public static WorkstationTooltipView Create(SceneObject parent)
    {
        var panel = UiBuilder.CreateImage(parent, "Production Tooltip", new Vector2(420, 140), SpriteLibrary.Paper, "panel");
        panel.Type = ImageType.Sliced;
        var view = panel.SceneObject.AddComponent<WorkstationTooltipView>();
        (view.InputImage, view.InputThroughput) = Item(panel.SceneObject, "Input", 35);
        (view.OutputImage, view.OutputThroughput) = Item(panel.SceneObject, "Output", -35);
        panel.SceneObject.SetActive(false);
        return view;
    }

    private static (Image, Text) Item(SceneObject o, string name, float y)
    {
        var image = UiBuilder.CreateImage(o, name + " Resource", new Vector2(50, 50), Color.White);
        image.RectTransform.AnchoredPosition = new Vector2(-170, y);
        var text = UiBuilder.CreateText(o, name + " Throughput", "", 26, new Vector2(320, 40), SpriteLibrary.Ink);
        text.RectTransform.AnchoredPosition = new Vector2(30, y);
        return (image, text);
    }

    protected override void Setup()
    {
        var stats = WorkstationStatsModel ?? throw new InvalidOperationException(Name + " has no statistics");
        InputImage.Sprite = ResourceIcons.Get(stats.InputResource);
        OutputImage.Sprite = ResourceIcons.Get(stats.OutputResource);
        stats.OnStatsChanged.Prepend(Unit.Default).Subscribe(_ =>
        {
            InputThroughput.Value = LocalizationService.AmountPerMinute(stats.CurrentNeedsPerMinute.CurrentValue);
            OutputThroughput.Value = LocalizationService.AmountPerMinuteEqualsCashPerMinute(Factory, stats.CurrentOutputAmountPerMinute.CurrentValue,
                stats.CurrentCashPerMinute.CurrentValue);
        }).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
