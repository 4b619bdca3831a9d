namespace _Scripts.Entities.Ui;

/// <summary>
/// Stand-in for the factory simulation's transporter states, holding only the state the tutorials read: a
/// transporter that turns back with its load. The production code's enum replaces it.
/// </summary>
public enum TransporterState
{
    Return = 7,
}
