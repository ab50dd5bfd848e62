using System.Xml.Linq;
using Dapper;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.Repositories;

namespace Ashgate.Server.Storage;

/// <summary>Keeps the keys that seal tokens in the database, so that servers which share it accept each other's tokens.</summary>
internal sealed class TokenKeys(SqlStore store) : IXmlRepository
{
    /// <summary>Generates the first key when there is none: sealing anything does.</summary>
    public static void Ensure(IServiceProvider services) => services.GetDataProtector(nameof(TokenKeys)).Protect([]);

    public IReadOnlyCollection<XElement> GetAllElements()
    {
        using var connection = store.CreateConnection();
        return [.. connection.Query<string>("SELECT xml FROM token_keys").Select(XElement.Parse)];
    }

    public void StoreElement(XElement element, string friendlyName)
    {
        using var connection = store.CreateConnection();
        connection.Execute("INSERT INTO token_keys (xml) VALUES (@xml)", new { xml = element.ToString() });
    }
}
