/*
 * Shows the friends' sales bonus in up to three optional texts, rewriting them through Localize
 * whenever the model's friends amount changes.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Boost;

/// <summary>How the friends' bonus is made up: the total, the calculation (friends × bonus per friend) and the bonus per friend.</summary>
public sealed class SocialBoostView : AbstractView
{
    public Text? TotalBoostText { get; set; }
    public Text? BoostCalculationText { get; set; }
    public Text? BoostInfoText { get; set; }
    public SocialBoostModel? Model { get; set; }

    /// <summary>
    /// Model must be set before this runs. Subscribing to a reactive property delivers its current
    /// value at once, so the texts are filled without waiting for a change.
    /// </summary>
    protected override void Setup() =>
        (Model ?? throw new InvalidOperationException(SceneObject.Name + ": the boost view has no model.")).FriendsAmount.Subscribe(_ => Localize()).AddTo(Disposer!);

    protected override void Localize()
    {
        if (Model == null) return;
        if (BoostCalculationText != null)
            BoostCalculationText.Value = LocalizationService.TotalFriendBoostCalculation(Model.CappedFriendsAmount, Model.BoostPerFriend, Model.TotalBoost);
        // The model holds fractions and the text needs percent: 4 counted friends at 0.05 each
        // give 0.2, shown as 20.
        if (TotalBoostText != null) TotalBoostText.Value = LocalizationService.PlusItem(LocalizationService.Percentage(Model.TotalBoost * 100));
        if (BoostInfoText != null) BoostInfoText.Value = LocalizationService.FriendBoostInfo(Model.BoostPerFriend * 100);
    }

    protected override void OnDispose() { }
}
