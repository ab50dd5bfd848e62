using System.Data.Common;
using Ashgate.Server;

var configuration = new ConfigurationBuilder()
    .AddJsonFile(Path.GetFullPath("ashgate-server.json"), optional: true)
    .AddEnvironmentVariables("ASHGATE_")
    .AddCommandLine(args)
    .Build();

try
{
    await using var server = await GameServer.StartAsync(configuration.Get<ServerOptions>() ?? new ServerOptions(), configuration);
    Console.WriteLine($"Ashgate server ready at {server.Address}");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception failure) when (failure is IOException or DbException or InvalidOperationException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"The server could not start: {failure.Message}");
    return 1;
}
