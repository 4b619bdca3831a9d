using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Cameras;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map: the districts' places, camera anchors and friends' anchors, the parents of the feature buildings (skill
/// tree, super workers, trophies) and of the clouds, the sea that bounds the camera, and the background button whose
/// tap clears the island highlight. Every event district is looked up as the food event district.
/// </summary>
public sealed class MapView : AbstractView
{
    public sealed record DistrictSetting(District District, Engine.Transform Parent, Engine.Transform FocusAnchor, Engine.Transform SocialAnchor);

    public List<MapView.DistrictSetting> DistrictSettings { get; } = new();
    public Engine.Transform? SkillTreeParent { get; set; }
    public Engine.Transform? SuperWorkersParent { get; set; }
    public Engine.Transform? TrophiesParent { get; set; }
    public Engine.Transform? CloudParent { get; set; }
    public Engine.Transform? TutorialFocusPoint { get; set; }
    public Button? InterceptorButton { get; set; }
    public Engine.Rendering.SpriteRenderer? Bounds { get; set; }

    public HighlightedFactoryIslandModel? HighlightedFactoryIslandModel { get; set; }
    public MapDragGuard? DragGuard { get; set; }

    protected override void Setup()
    {
        var highlight = HighlightedFactoryIslandModel ?? throw new InvalidOperationException(SceneObject.Name + ": the map has no highlight model.");
        InterceptorButton?.OnClickAsObservable()
            .Where(_ => DragGuard?.IgnoresTaps != true)
            .Subscribe(_ => highlight.UpdateSelectedFactory(0)).AddTo(Disposer!);
    }

    public Engine.Transform GetDistrictParent(District district) => Setting(district).Parent;

    public Engine.Transform GetDistrictFocusAnchor(District district) => Setting(district).FocusAnchor;

    /// <summary>The friends' anchors by district; two settings of one district fail.</summary>
    public Dictionary<District, Engine.Transform> GetSocialAnchors() => DistrictSettings.ToDictionary(s => s.District, s => s.SocialAnchor);

    private MapView.DistrictSetting Setting(District district)
    {
        var key = district.IsEventDistrict() ? District.FoodEventDistrict : district;
        return DistrictSettings.FirstOrDefault(s => s.District == key)
            ?? throw new InvalidOperationException($"The map has no place for the district {district}.");
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
