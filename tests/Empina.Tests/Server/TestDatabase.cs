using Empina.Server.Store;
using Npgsql;

namespace Empina.Tests.Server;

public enum Store
{
    Sqlite,
    Postgres,
}

static class TestDatabase
{
    /// <summary>Opens an empty database; with PostgreSQL, the same one again each time it is called.</summary>
    public static Func<Database> Empty(Store store)
    {
        if (store == Store.Sqlite)
            return Database.InMemory;

        string connectionString = EmptyPostgres();
        return () => Database.OnPostgres(connectionString);
    }

    /// <summary>The connection string of a schema of its own.</summary>
    public static string EmptyPostgres()
    {
        string? cluster = Environment.GetEnvironmentVariable("EMPINA_TEST_POSTGRES");
        Assert.SkipWhen(cluster is null, "Needs PostgreSQL: run the tests through scripts/with-postgres.sh.");
        string schema = $"test_{Guid.NewGuid():N}";
        using var source = NpgsqlDataSource.Create(cluster!);
        using var create = source.CreateCommand($"create schema {schema}");
        create.ExecuteNonQuery();
        return $"{cluster};Search Path={schema};Maximum Pool Size=10";
    }
}
