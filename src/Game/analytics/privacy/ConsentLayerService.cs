namespace _Scripts.Services.Analytics.Privacy;

/// <summary>A service the consent layer lists: its consent id and the term of its name.</summary>
public sealed record ConsentLayerService(string ServiceId, string NameTerm);
