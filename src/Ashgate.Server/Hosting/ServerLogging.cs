namespace Ashgate.Server.Hosting;

/// <summary>Sends the server's log to the console or to its holder, without the framework's line for every request.</summary>
internal static class ServerLogging
{
    public static void AddServerLogging(this WebApplicationBuilder builder, ServerOptions options)
    {
        builder.Logging
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.AspNetCore.DataProtection", LogLevel.Error)
            .AddConfiguration(builder.Configuration.GetSection("Logging"));
        if (options.Logging is { } holder)
        {
            builder.Logging.AddProvider(new Forwarder(holder));
        }
        else
        {
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        }
    }

    private sealed class Forwarder(ILoggerFactory holder) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => holder.CreateLogger(categoryName);

        public void Dispose()
        {
            // The factory belongs to whoever started the server.
        }
    }
}
