using System.Reflection;
using Dapper;
using Npgsql;
using Xunit.Sdk;

namespace Ashgate.Server.Tests.Support;

/// <summary>The SQL engines that a server can keep its data in.</summary>
public enum SqlEngine
{
    Sqlite,
    Postgres,
}

/// <summary>An empty place for a server's data, removed afterwards: a folder and, on PostgreSQL, a schema.</summary>
public sealed class TestStorage : IDisposable
{
    public static readonly string? SharedPostgres = Environment.GetEnvironmentVariable("ASHGATE_TEST_POSTGRES");

    private readonly string schema = $"test_{Guid.NewGuid():N}";

    public TestStorage(SqlEngine engine)
    {
        if (engine == SqlEngine.Postgres)
        {
            Execute($"CREATE SCHEMA {schema}");
            Postgres = $"{SharedPostgres};Search Path={schema}";
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ashgate-server-").FullName;

    public string? Postgres { get; }

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        if (Postgres is not null)
        {
            Execute($"DROP SCHEMA {schema} CASCADE");
        }
    }

    private static void Execute(string sql)
    {
        using var connection = new NpgsqlConnection(SharedPostgres);
        connection.Execute(sql);
    }
}

/// <summary>Runs a theory on one SQL engine; it is skipped on PostgreSQL when none is running.</summary>
public sealed class OnAttribute : DataAttribute
{
    private readonly SqlEngine engine;

    public OnAttribute(SqlEngine engine) => this.engine = engine;

    public override string? Skip =>
        engine == SqlEngine.Postgres && string.IsNullOrEmpty(TestStorage.SharedPostgres) ? "Run through tools/postgres.sh." : null;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[engine]];
}
