using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Services.Online.Leaderboard;

/// <summary>
/// Keeps the player's score on the platform's leaderboard: the unlocked workstation slots of every owned factory,
/// reported at creation and on every later change of a factory's slots. Not signed in to the game services, or in a
/// debug build (so no developer's score reaches the list), nothing is reported.
/// </summary>
public sealed class LeaderboardController : AbstractController
{
    private readonly IReadOnlyDictionary<Factory, SlotsModel> _slots;
    private readonly IReadOnlyDictionary<Factory, IOwnershipModel> _ownership;
    private readonly IPlatformLeaderboardService _platform;
    private readonly string _leaderboardId;
    private readonly bool _isDebugBuild;

    public LeaderboardController(IReadOnlyDictionary<Factory, SlotsModel> allFactoriesSlotsModels, IReadOnlyDictionary<Factory, IOwnershipModel> allFactoriesOwnershipModels,
        IPlatformLeaderboardService platform, string leaderboardId, bool isDebugBuild)
    {
        _slots = allFactoriesSlotsModels ?? throw new ArgumentNullException(nameof(allFactoriesSlotsModels));
        _ownership = allFactoriesOwnershipModels ?? throw new ArgumentNullException(nameof(allFactoriesOwnershipModels));
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        ArgumentException.ThrowIfNullOrWhiteSpace(leaderboardId);
        _leaderboardId = leaderboardId;
        _isDebugBuild = isDebugBuild;
        foreach (var slots in _slots.Values) slots.UnlockedSlots.Skip(1).Subscribe(_ => SubmitScore()).AddTo(Disposer);
        SubmitScore();
    }

    /// <summary>The unlocked slots of every owned factory.</summary>
    public long Score => _slots.Where(s => _ownership.TryGetValue(s.Key, out var owned) && owned.IsPurchased.CurrentValue)
        .Sum(s => (long)s.Value.UnlockedSlots.CurrentValue);

    public void SubmitScore()
    {
        var score = Score;
        if (!_platform.IsSignedIn || _isDebugBuild) return;
        _platform.ReportScore(_leaderboardId, score);
    }
}
