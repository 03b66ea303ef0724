/*
 * Runs the relay from the command line until a signal stops it. Main starts from the loopback
 * address and the default port, lets the options overwrite them and passes the result to Serve,
 * which blocks in Run until SIGINT or SIGTERM cancels the token. The exit code is 0 after a stop
 * or --help, 1 when the address cannot be listened on and 2 for arguments that make no sense.
 */
using System.Net;
using System.Runtime.InteropServices;

namespace Corvantis.RoomServer;

/// <summary>The relay's command line.</summary>
internal static class Program
{
    private static readonly string Usage = $"""
        Usage: Corvantis.RoomServer [--port N] [--listen ADDRESS]
          --port N          the UDP port (default {RoomTransport.DefaultPort}; 0 takes a free one)
          --listen ADDRESS  the local address (default 127.0.0.1; 0.0.0.0 lets other machines in)
        """;

    private static int Main(string[] args)
    {
        var address = new IPEndPoint(IPAddress.Loopback, RoomTransport.DefaultPort);
        // Options are taken in pairs of name and value. A last "--port" without a value is a chunk
        // of one, which matches no pattern and ends in the default case.
        foreach (string[] option in args.Chunk(2))
        {
            switch (option)
            {
                case ["--help", ..]:
                    Console.WriteLine(Usage);
                    return 0;
                // Parsing as ushort keeps the port within 0 to 65535, so 70000 is refused as well.
                case ["--port", var text] when ushort.TryParse(text, out ushort port):
                    address.Port = port;
                    break;
                case ["--listen", var text] when IPAddress.TryParse(text, out var listen):
                    address.Address = listen;
                    break;
                default:
                    Console.Error.WriteLine($"Cannot make sense of '{string.Join(' ', option)}'. Try --help.");
                    return 2;
            }
        }

        return Serve(address);
    }

    private static int Serve(IPEndPoint address)
    {
        // Both outlive the server: a second signal may come while it says goodbye to its clients, and must find them there.
        var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var server = RelayServer.TryStart(address);
        if (server is null)
        {
            Console.Error.WriteLine($"Cannot listen on {address}: the port is taken, or the address is not this machine's.");
            return 1;
        }

        // The port comes from the server, since a requested 0 is replaced by the one actually
        // taken.
        Console.WriteLine($"Listening on {new IPEndPoint(address.Address, server.Port)}. Ctrl+C stops.");
        server.Run(stop.Token);
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process at once, so that Run can return and
            // disposing the server can send the disconnect messages.
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
