using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.ForcedAds;

/// <summary>Whether a video may be shown unprompted before a step completes (a slot or barrier unlock); false at creation.</summary>
public sealed class ForcedAdAvailabilityModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _canShowVideo;

    public ForcedAdAvailabilityModel() => _canShowVideo = new ReactiveProperty<bool>(false).AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> CanShowVideo => _canShowVideo;

    public void SetVideoAvailability(bool available) => _canShowVideo.Value = available;
}
