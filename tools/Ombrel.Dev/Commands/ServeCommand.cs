/*
 * Starts the server by itself on a data folder and keeps it running until the command is
 * cancelled. The parsed options go to Serve, which opens the folder, starts the server on it,
 * prints where to reach it and then waits. A StartUpException becomes a message on the error
 * stream and exit code 1.
 */
using System.CommandLine;
using Ombrel.Host;

namespace Ombrel.Dev;

public sealed class ServeCommand : IDevCommand
{
    public Command Describe()
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the accounts and for the settings, whose secrets a client must share.",
            HelpName = "DIR",
            Required = true,
        };
        var port = new Option<ushort>("--port") { Description = "The HTTP port. A free one without." };
        var command = new Command("serve", "Runs the server alone, on loopback, until it is interrupted.")
        {
            data,
            port,
        };
        command.SetAction((given, stop) => Serve(given.GetRequiredValue(data), given.GetValue(port), stop));
        return command;
    }

    static async Task<int> Serve(string path, int port, CancellationToken stop)
    {
        try
        {
            using var folder = DataFolder.Open(path);
            using var server = EmbeddedServer.Start(
                folder,
                SettingsFile.Load(folder),
                Platform.OfThisMachine(path),
                port: port
            );
            Console.WriteLine($"http     {server.HttpAddress}");
            Console.WriteLine($"socket   {server.SocketAddress}");
            Console.WriteLine($"settings {folder.PathOf(SettingsFile.Name)}");
            // The delay has no end of its own, so cancellation is what wakes it. SuppressThrowing
            // turns that into a plain return, which gives exit code 0 and disposes the server
            // before the folder it uses.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (StartUpException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
