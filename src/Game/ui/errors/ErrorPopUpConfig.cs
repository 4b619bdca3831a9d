/*
 * Supplies the template from which ErrorPopUpFactory's pool instantiates its views.
 */
using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.Ui.Errors;

/// <summary>The error pop-up's template.</summary>
public sealed class ErrorPopUpConfig : AbstractConfig
{
    public Template<ErrorPopUpView> ErrorPopUpPrefab { get; init; } = ErrorPopUpTemplates.ErrorPopUp;
}
