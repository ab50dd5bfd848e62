/*
 * Registers one SqlStore for the server, PostgreSQL when a connection string is set and SQLite
 * otherwise, and has Data Protection keep its keys there.
 */
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;

namespace Ashgate.Server.Storage;

/// <summary>Chooses the SQL engine, and keeps the Data Protection keys in it.</summary>
internal static class StorageServices
{
    public static void AddStorage(this IServiceCollection services, ServerOptions options)
    {
        services.AddSingleton<SqlStore>(_ =>
            string.IsNullOrEmpty(options.Postgres) ? new SqliteStore(options.Data) : new PostgresStore(options.Postgres));
        // Servers sharing a database need the same name here, or they reject each other's tokens.
        services.AddDataProtection().SetApplicationName("Ashgate.Server");
        services.AddOptions<KeyManagementOptions>().Configure<SqlStore>((keys, store) => keys.XmlRepository = new TokenKeys(store));
    }
}
