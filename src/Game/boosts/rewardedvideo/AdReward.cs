namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>The reward an ad network grants for a watched video.</summary>
public sealed record AdReward(string Label, int Amount)
{
    public override string ToString() => $"{Amount} {Label}";
}
