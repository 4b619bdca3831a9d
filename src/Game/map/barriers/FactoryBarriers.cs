using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>The barriers of the open factory, as its load built them: what later features and the views read.</summary>
public sealed class FactoryBarriers
{
    public required AllBarriersModel AllBarriers { get; init; }
    public required IReadOnlyDictionary<int, IOwnershipModel> UnlockedFlags { get; init; }
    public required IReadOnlyList<BarriersBundle> Bundles { get; init; }
    public required BarrierUnlockVideoController VideoController { get; init; }
    public required ITrophyEffect BarrierTimeTrophy { get; init; }
    public required IReadOnlyList<BarrierGatesUnlockAnimationView> Gates { get; init; }
    public required BarriersProgressController Progress { get; init; }

    /// <summary>The first-barrier tutorial, built with the factory's later parts (null before that, and in a factory without barrier 1).</summary>
    public TutorialModel? UnlockFirstBarrierTutorial { get; set; }

    public IReadOnlyList<BarrierUnlockModel> Models => Bundles.Select(b => b.Model).ToList();

    public BarriersBundle Barrier(int barrierId) => Bundles.First(b => b.Model.BarrierId == barrierId);
}
