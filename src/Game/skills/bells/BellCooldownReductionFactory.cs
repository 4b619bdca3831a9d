using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.Ui.Banner;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// Makes a bell's cooldown cut by video: the reduction's model, its video controller over the bell's timers and the
/// saved count of videos watched in the cooldown, and the video button on the bell's button. Everything goes to the
/// disposer it is given.
/// </summary>
public sealed class BellCooldownReductionFactory(IRewardedVideoService video)
{
    private readonly IRewardedVideoService _video = video ?? throw new ArgumentNullException(nameof(video));

    public BellCooldownReductionModel CreateBellCooldownReductionModel(CompositeDisposable disposer) => new BellCooldownReductionModel().AddTo(disposer);

    public BellCooldownReductionVideoController CreateBellCoolDownReductionVideoController(BellCooldownReductionModel model, TimedModel activation,
        TimedModel cooldown, TimedController cooldownController, ICountModel count, ICountController countController, CompositeDisposable disposer) =>
        new BellCooldownReductionVideoController(model, activation, cooldown, cooldownController, count, countController, _video).AddTo(disposer);

    /// <summary>Gives the video button its models and controller and initializes it.</summary>
    public void SetupBellCoolDownReductionVideoButtonView(BellCooldownReductionVideoButtonView view, BellCooldownReductionModel model, TimedModel cooldown,
        TimedModel activation, PopUpBannerController? banner, BellCooldownReductionVideoController videoController, IOwnershipModel noAdOffer,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Model = model;
        view.CooldownTimedModel = cooldown;
        view.ActivationTimedModel = activation;
        view.PopUpBannerController = banner;
        view.NoAdOfferOwnershipModel = noAdOffer;
        view.RewardedVideos = _video;
        view.VideoController = videoController;
        view.Initialize(disposer);
    }
}
