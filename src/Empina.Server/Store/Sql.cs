using System.Data.Common;
using Dapper;

namespace Empina.Server.Store;

/// <summary>Runs statements on one connection. Values go in as parameters, never as text.</summary>
public readonly record struct Sql(DbConnection Connection, DbTransaction? Transaction = null)
{
    static Sql() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    /// <summary>Returns how many rows were changed.</summary>
    public Task<int> Execute(string statement, object? values = null) => Connection.ExecuteAsync(statement, values, Transaction);

    public Task<T?> First<T>(string query, object? values = null) => Connection.QueryFirstOrDefaultAsync<T?>(query, values, Transaction);

    public async Task<T[]> All<T>(string query, object? values = null) => [.. await Connection.QueryAsync<T>(query, values, Transaction)];
}
