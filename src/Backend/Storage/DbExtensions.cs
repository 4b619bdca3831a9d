/*
 * Turns SQL text and name/value pairs into ADO.NET commands, so the stores run statements on
 * SQLite and PostgreSQL through the same calls. Command builds the statement; the execute, scalar
 * and query helpers run it and dispose it, while the connection and transaction stay the caller's
 * to close. Overloads without a transaction forward null to the full versions.
 */
using System.Data.Common;

namespace Brightworks.Backend.Storage;

/// <summary>Small helpers over ADO.NET: a statement with named parameters, run on an open connection.</summary>
internal static class DbExtensions
{
    public static DbCommand Command(this DbConnection connection, string sql, DbTransaction? transaction, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // SQLite refuses a command without a transaction while its connection has one open, so
        // statements inside a write must pass theirs.
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            // ADO.NET expresses SQL NULL as DBNull; a plain null would count as a parameter with
            // no value.
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    public static async Task<int> ExecuteAsync(this DbConnection connection, string sql, DbTransaction? transaction = null, params (string, object?)[] parameters)
    {
        await using var command = connection.Command(sql, transaction, parameters);
        return await command.ExecuteNonQueryAsync();
    }

    public static Task<int> ExecuteAsync(this DbConnection connection, string sql, params (string, object?)[] parameters) =>
        connection.ExecuteAsync(sql, null, parameters);

    public static async Task<object?> ScalarAsync(this DbConnection connection, string sql, DbTransaction? transaction = null, params (string, object?)[] parameters)
    {
        await using var command = connection.Command(sql, transaction, parameters);
        var value = await command.ExecuteScalarAsync();
        // No row (null) and a NULL column (DBNull) both come back as null, so callers cannot tell
        // them apart.
        return value is DBNull ? null : value;
    }

    public static Task<object?> ScalarAsync(this DbConnection connection, string sql, params (string, object?)[] parameters) =>
        connection.ScalarAsync(sql, null, parameters);

    /// <summary>Maps each row; rows are read in full before returning.</summary>
    public static async Task<List<T>> QueryAsync<T>(this DbConnection connection, string sql, Func<DbDataReader, T> map, DbTransaction? transaction = null, params (string, object?)[] parameters)
    {
        await using var command = connection.Command(sql, transaction, parameters);
        await using var reader = await command.ExecuteReaderAsync();
        // No rows gives an empty list, not null.
        var rows = new List<T>();
        while (await reader.ReadAsync()) rows.Add(map(reader));
        return rows;
    }

    public static Task<List<T>> QueryAsync<T>(this DbConnection connection, string sql, Func<DbDataReader, T> map, params (string, object?)[] parameters) =>
        connection.QueryAsync(sql, map, null, parameters);

    /// <summary>
    /// Convert accepts whichever integer width the provider boxes; a NULL column throws
    /// InvalidCastException.
    /// </summary>
    public static long Int64(this DbDataReader reader, int ordinal) => Convert.ToInt64(reader.GetValue(ordinal));
}
