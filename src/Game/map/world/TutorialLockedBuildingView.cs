using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// A map building locked by a feature tutorial: while that tutorial has not started, the building shows its locked
/// objects and the map's locked colour, and, once the previous feature's tutorial has started, its foreshadowing
/// object; from the tutorial's start on it shows its unlocked objects in the unlocked colour.
/// </summary>
public sealed class TutorialLockedBuildingView : AbstractView
{
    public List<SceneObject> ObjectsShownWhenUnlocked { get; } = new();
    public List<SceneObject> ObjectsShownWhenLocked { get; } = new();
    public SceneObject? ForeshadowingParent { get; set; }
    public Image? BuildingImage { get; set; }

    public ITutorialModel? FeatureTutorialModel { get; set; }
    public ITutorialModel? PreviousFeatureTutorialModel { get; set; }
    public MapConfig? MapConfig { get; set; }

    public bool IsLocked { get; private set; }

    private Color _ownColor = Color.White;

    protected override void Setup()
    {
        var feature = FeatureTutorialModel ?? throw new InvalidOperationException(SceneObject.Name + ": the locked building has no feature tutorial.");
        var previous = PreviousFeatureTutorialModel ?? throw new InvalidOperationException(SceneObject.Name + ": the locked building has no previous tutorial.");
        // The building's own tint is its unlocked look; the map's colours shade it.
        if (BuildingImage != null) _ownColor = BuildingImage.Color;
        Observable.Merge(feature.CurrentState, previous.CurrentState).Subscribe(_ => UpdateState()).AddTo(Disposer!);
    }

    private void UpdateState()
    {
        var locked = IsLocked = FeatureTutorialModel!.CurrentState.CurrentValue < TutorialState.TutorialRunning;
        foreach (var o in ObjectsShownWhenUnlocked) o.SetActive(!locked);
        foreach (var o in ObjectsShownWhenLocked) o.SetActive(locked);
        if (BuildingImage != null && MapConfig != null)
        {
            var shade = MapConfig.GetSpriteColor(!locked);
            BuildingImage.Color = new Color(_ownColor.R * shade.R, _ownColor.G * shade.G, _ownColor.B * shade.B, _ownColor.A * shade.A);
        }
        ForeshadowingParent?.SetActive(locked && PreviousFeatureTutorialModel!.CurrentState.CurrentValue > TutorialState.BeforeTutorial);
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        if (BuildingImage != null && !BuildingImage.IsDestroyed) BuildingImage.Color = _ownColor;
    }
}
