using Ashgate.Server;

try
{
    var configuration = new ConfigurationBuilder()
        .AddJsonFile(Path.GetFullPath("ashgate-server.json"), optional: true)
        .AddEnvironmentVariables("ASHGATE_")
        .AddCommandLine(args)
        .Build();
    await using var server = await GameServer.StartAsync(configuration.Get<ServerOptions>() ?? new ServerOptions(), configuration);
    Console.WriteLine($"Ashgate server ready at {server.Address}");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception failure)
{
    // A taken port, a wrong setting or a database that is down: the host needs the reason, not a stack trace.
    Console.Error.WriteLine($"The server could not start: {failure.Message}");
    return 1;
}
