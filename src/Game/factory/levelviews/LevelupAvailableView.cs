using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using Engine;
using R3;

namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>Shows one list of objects while a level-up is available and the other while it is not.</summary>
public sealed class LevelupAvailableView : AbstractView
{
    public List<SceneObject> ObjectsVisibleWhenAvailable { get; set; } = [];
    public List<SceneObject> ObjectsVisibleWhenNotAvailable { get; set; } = [];
    public LevelModel? LevelModel { get; set; }

    protected override void Setup() =>
        LevelModel?.LevelUpAvailable.Subscribe(available =>
        {
            foreach (var o in ObjectsVisibleWhenAvailable) o.SetActive(available);
            foreach (var o in ObjectsVisibleWhenNotAvailable) o.SetActive(!available);
        }).AddTo(Disposer!);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
