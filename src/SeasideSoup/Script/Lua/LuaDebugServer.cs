using System.Net;
using System.Net.Sockets;
using MoonSharp.Interpreter;

namespace SeasideSoup;

/// <summary>Shows one client on this computer each line of Lua as it runs, and lets it say "pause", "step" and "go".</summary>
/// <remarks>Lua runs on the frame thread, so the whole game stands still while a line is held.</remarks>
public sealed class LuaDebugServer : IDisposable
{
    private const string Commands = "commands: pause, step, go";

    /// <summary>A client that stops reading is dropped, rather than let it stall the game.</summary>
    private const int SendTimeoutMilliseconds = 1000;

    private readonly TcpListener listener;
    private readonly CancellationTokenSource closing = new();

    // Guards the three fields below it, and wakes the frame thread when they change.
    private readonly object gate = new();
    private StreamWriter? client;
    private bool isPaused;
    private int stepsGranted;

    /// <param name="port">0 for any that is free.</param>
    public LuaDebugServer(Script script, string displayName, int port)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        EndPoint = (IPEndPoint)listener.LocalEndpoint;
        Script = script;
        script.AttachDebugger(new LuaLineHook(script, OnLine));
        _ = Task.Run(() => Serve(displayName, closing.Token));
    }

    public Script Script { get; }

    public IPEndPoint EndPoint { get; }

    public void Dispose()
    {
        Script.DebuggerEnabled = false;
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(string displayName, CancellationToken closed)
    {
        while (!closed.IsCancellationRequested)
        {
            try
            {
                using var connection = await listener.AcceptTcpClientAsync(closed);
                connection.SendTimeout = SendTimeoutMilliseconds;
                using var reader = new StreamReader(connection.GetStream());
                Welcome(new StreamWriter(connection.GetStream()) { AutoFlush = true, NewLine = "\n" }, displayName);
                while (await reader.ReadLineAsync(closed) is { } command)
                    Obey(command.Trim());
            }
            catch (Exception exception) when (IsConnectionGone(exception))
            {
                // The client has left or the server is closing; the loop's condition tells which.
            }
            finally
            {
                DropClient();
            }
        }
    }

    private static bool IsConnectionGone(Exception exception) =>
        exception is IOException or SocketException or OperationCanceledException or InvalidOperationException;

    private void Welcome(StreamWriter newcomer, string displayName)
    {
        lock (gate)
        {
            client = newcomer;
            Send($"{displayName}; {Commands}");
        }
    }

    private void Obey(string command)
    {
        lock (gate)
        {
            (isPaused, stepsGranted, string reply) = command switch
            {
                "pause" => (true, 0, "paused"),
                "step" => (true, stepsGranted + 1, "stepping"),
                "go" => (false, 0, "running"),
                _ => (isPaused, stepsGranted, Commands),
            };
            Send(reply);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Called on the frame thread before a line runs.</summary>
    private void OnLine(string line)
    {
        lock (gate)
        {
            Send(line);
            while (client is not null && isPaused && stepsGranted == 0)
                Monitor.Wait(gate);
            stepsGranted = Math.Max(0, stepsGranted - 1);
        }
    }

    private void Send(string line)
    {
        try
        {
            client?.WriteLine(line);
        }
        catch (Exception exception) when (IsConnectionGone(exception))
        {
            client?.BaseStream.Close();
            DropClient();
        }
    }

    private void DropClient()
    {
        lock (gate)
        {
            (client, isPaused, stepsGranted) = (null, false, 0);
            Monitor.PulseAll(gate);
        }
    }
}
