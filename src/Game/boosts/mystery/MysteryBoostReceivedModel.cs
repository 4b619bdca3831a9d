using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// The mystery boost the last received boost came from, or null when it did not come from one. Every set notifies,
/// also with the same model, so a second purchase of one offer replays the reward animation.
/// </summary>
public sealed class MysteryBoostReceivedModel : AbstractModel
{
    private readonly ReactiveProperty<MysteryBoostModel?> _received = new(null, null);

    public MysteryBoostReceivedModel() => _received.AddTo(Disposer);

    public ReadOnlyReactiveProperty<MysteryBoostModel?> ReceivedMysteryBoostModel => _received;

    public void SetReceivedMysteryBoost(MysteryBoostModel? model) => _received.OnNext(model);
}
