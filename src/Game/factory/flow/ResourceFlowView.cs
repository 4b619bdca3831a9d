using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>Draws the factory's flying icons: each frame it moves every icon in flight and shows it as the resource's (or money's) picture.</summary>
public sealed class ResourceFlowView : AbstractView
{
    public ResourceFlowAnimationPoolController? Pool { get; set; }
    public FrameTime? Time { get; set; }
    public Factory Factory { get; set; }

    private readonly List<Image> _icons = new();
    // What each icon shows (money, or a resource), so its picture is looked up only when that changes.
    private readonly List<(bool Money, Resource Resource)?> _shown = new();
    private (Factory Factory, string Name)? _cashSprite;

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
            _shown.Add(null);
        }
        for (var i = 0; i < _icons.Count; i++)
        {
            var model = Pool.Pool[i];
            var icon = _icons[i];
            icon.SceneObject.SetActive(model.Busy);
            if (!model.Busy) continue;
            var shows = (model.UsesMoneyIcon, model.UsesMoneyIcon ? default : model.Resource);
            if (_shown[i] != shows)
            {
                icon.Sprite = model.UsesMoneyIcon ? SpriteLibrary.Get(CashSpriteName()) : ResourceIcons.Get(model.Resource);
                _shown[i] = shows;
            }
            icon.RectTransform.AnchoredPosition = model.Position;
        }
    }

    /// <summary>The name of the district's cash picture, made once per factory.</summary>
    private string CashSpriteName()
    {
        if (_cashSprite is not { } known || known.Factory != Factory)
            _cashSprite = known = (Factory, CurrencyVisualsView.CashSprite(Factory));
        return known.Name;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
