using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Errors;

/// <summary>The last error shown: its backend code and its details (already scrubbed of secrets; never shown to the player).</summary>
public sealed class ErrorPopUpModel : AbstractModel
{
    private readonly ReactiveProperty<int> _errorCode = new(0);
    private readonly ReactiveProperty<string> _errorMessage = new(string.Empty);

    public ErrorPopUpModel()
    {
        _errorCode.AddTo(Disposer);
        _errorMessage.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> ErrorCode => _errorCode;
    public ReadOnlyReactiveProperty<string> ErrorMessage => _errorMessage;

    public void SetBackendErrorCode(int code) => _errorCode.Value = code;

    public void SetErrorMessage(string text) => _errorMessage.Value = text ?? string.Empty;
}
