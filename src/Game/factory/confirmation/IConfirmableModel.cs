namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>The localized description of what is confirmed, read again at every language change.</summary>
public interface IConfirmableModel
{
    string ConfirmDescription { get; }
}
