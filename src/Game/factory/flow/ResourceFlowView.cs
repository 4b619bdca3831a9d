using System.Numerics;
using _Scripts.Core;
using _Scripts.Entities.Workstations;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace _Scripts.Entities.ResourceFlow;

/// <summary>Draws the factory's flying icons: each frame it moves every icon in flight and shows it as the resource's (or money's) picture.</summary>
public sealed class ResourceFlowView : AbstractView
{
    public ResourceFlowAnimationPoolController? Pool { get; set; }
    public FrameTime? Time { get; set; }
    public Factory Factory { get; set; }

    private readonly List<Image> _icons = new();

    protected override void Setup() { }

    protected override void Update()
    {
        if (Pool == null || Time == null || Disposer == null) return;
        Pool.Step(Time.DeltaTime);
        while (_icons.Count < Pool.Pool.Count)
        {
            var icon = UiBuilder.CreateImage(SceneObject, "Flow Icon", new Vector2(34, 34), Color.White);
            icon.RaycastTarget = false;
            icon.RectTransform.Place(new Vector2(0, 1), new Vector2(34, 34), default, new Vector2(0.5f, 0.5f));
            _icons.Add(icon);
        }
        for (var i = 0; i < _icons.Count; i++)
        {
            var model = Pool.Pool[i];
            var icon = _icons[i];
            icon.SceneObject.SetActive(model.Busy);
            if (!model.Busy) continue;
            icon.Sprite = model.UsesMoneyIcon ? SpriteLibrary.Get(_Scripts.Entities.Currencies.CurrencyVisualsView.CashSprite(Factory)) : ResourceIcons.Get(model.Resource);
            icon.RectTransform.AnchoredPosition = model.Position;
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
