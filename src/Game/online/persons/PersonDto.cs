using _Scripts.Core.Domain;

namespace _Scripts.Services.Online.Persons;

/// <summary>A person as the social features show one: name, avatar and progress from the statistics.</summary>
public sealed record PersonDto
{
    public string BackendId { get; init; } = "";
    public string Name { get; init; } = "";
    public string IconUrl { get; init; } = "invalidUrl";
    public IReadOnlyDictionary<Factory, int> Progress { get; init; } = new Dictionary<Factory, int>();
    public Factory BestFactory { get; init; } = Factory.D1_F0_IronOreFactory;
    public int BestWorkstation { get; init; } = 1;
    public int TotalAmountOfBadges { get; init; }
    public int LastEventId { get; init; } = -1;
    public int BestEventWorkstation { get; init; } = 1;
    public bool HasVipStatus { get; init; }
}
