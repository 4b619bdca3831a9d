using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>Records which mystery boost the next received boost comes from; null clears it.</summary>
public sealed class MysteryBoostReceivedController : AbstractController
{
    public MysteryBoostReceivedController(MysteryBoostReceivedModel model) => Model = model ?? throw new ArgumentNullException(nameof(model));

    public MysteryBoostReceivedModel Model { get; }

    public void SetReceivedMysteryBoost(MysteryBoostModel? model) => Model.SetReceivedMysteryBoost(model);
}
