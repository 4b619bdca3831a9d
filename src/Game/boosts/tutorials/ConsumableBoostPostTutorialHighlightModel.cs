using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Boosts.Tutorials;

/// <summary>The signal that the boost battery should be shown off: the floor scrolls up and the battery replays its appearance.</summary>
public sealed class ConsumableBoostPostTutorialHighlightModel : AbstractModel
{
    private readonly Subject<Unit> _onShouldHighlight = new();

    public ConsumableBoostPostTutorialHighlightModel() => _onShouldHighlight.AddTo(Disposer);

    public Observable<Unit> OnShouldHighlight => _onShouldHighlight;

    public void TriggerHighlight() => _onShouldHighlight.OnNext(Unit.Default);
}
