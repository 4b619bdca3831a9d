namespace Brightworks.Backend.Tests.Support;

/// <summary>A test on PostgreSQL: runs when BRIGHTWORKS_TEST_POSTGRES holds a connection string, reported skipped otherwise.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public const string Variable = "BRIGHTWORKS_TEST_POSTGRES";

    public PostgresFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(Variable)))
            Skip = $"{Variable} is not set: no PostgreSQL server to test on.";
    }
}
