namespace _Scripts.Core.Services.StoredSettings;

/// <summary>Published right after the debug option deleted every stored setting; listeners reload from the emptied store.</summary>
public sealed class OnAllStoredSettingsDeleted;
