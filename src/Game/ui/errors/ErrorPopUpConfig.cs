using _Scripts.Core;
using Engine;

namespace _Scripts.Entities.Ui;

/// <summary>The error pop-up's template.</summary>
public sealed class ErrorPopUpConfig : AbstractConfig
{
    public Template<ErrorPopUpView> ErrorPopUpPrefab { get; init; } = ErrorPopUpTemplates.ErrorPopUp;
}
