namespace _Scripts.Services.Online.Social.Boost;

/// <summary>The friends' sales bonus from the balancing data: the factor per friend and how many friends count.</summary>
public interface ISocialData
{
    double GetBoostFriendBonus();

    double GetMaxFriendForBonus();
}
