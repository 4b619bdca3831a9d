using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>Writes the fixed texts of the video super-cash panel in the current language.</summary>
public sealed class VideoSuperCashLocalizationView : AbstractLocalizationView
{
    private Text? _title;
    private Text? _noVideo;

    /// <summary>Called by the template of the shop's free-super-cash card.</summary>
    public void Bind(Text title, Text noVideo)
    {
        _title = title ?? throw new ArgumentNullException(nameof(title));
        _noVideo = noVideo ?? throw new ArgumentNullException(nameof(noVideo));
    }

    protected override void Localize()
    {
        Label(_title).Value = LocalizationService.FreeSuperCash();
        Label(_noVideo).Value = LocalizationService.NoVideo();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": VideoSuperCashLocalizationView has a label that is not bound.");
}
