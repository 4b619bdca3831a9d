using Engine;
using Engine.UI;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The consent layer's panel: a toggle per service (and per TCF purpose in that variant), "Accept All", "Deny All"
/// and "Save" for the toggles as set. Built by <see cref="DataPrivacyTemplates.BuildConsentLayer"/>.
/// </summary>
public sealed class ConsentLayerView : Component
{
    public Button AcceptAllButton { get; set; } = null!;
    public Button DenyAllButton { get; set; } = null!;
    public Button SaveButton { get; set; } = null!;
    public List<(string ServiceId, Toggle Toggle)> ServiceToggles { get; } = [];
    public List<(int PurposeId, Toggle Toggle)> PurposeToggles { get; } = [];
}
