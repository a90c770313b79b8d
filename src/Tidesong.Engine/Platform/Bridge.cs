using System.Collections.Concurrent;

namespace Tidesong.Engine.Platform;

/// <summary>The way to the phone's side: calls go out by class path and method name, and messages come back to a named object.</summary>
public sealed class Bridge
{
    private readonly Dictionary<string, BridgeObject> classes = [];
    private readonly ConcurrentQueue<(string Target, string Method, string Text)> messages = [];

    public static Bridge Current => World.Current.Bridge;

    /// <summary>The app's current activity.</summary>
    public BridgeObject Activity { get; } = new("activity");

    /// <summary>The class at a path, to call or to give answers to. A call that nobody answers raises.</summary>
    public BridgeObject Class(string classPath) =>
        classes.TryGetValue(classPath, out BridgeObject? known) ? known : classes[classPath] = new BridgeObject(classPath);

    /// <summary>Makes an object of the phone's side: what its class answers to <see cref="BridgeObject.Constructor"/>.</summary>
    public BridgeObject Create(string classPath, params object?[] arguments) =>
        Class(classPath).Call<BridgeObject>(BridgeObject.Constructor, arguments);

    /// <summary>From any thread: the receivers on the active object named <paramref name="target"/> hear it in the next frame.</summary>
    public void Send(string target, string method, string text) => messages.Enqueue((target, method, text));

    internal void DeliverMessages()
    {
        while (messages.TryDequeue(out var message))
        {
            Deliver(message.Target, message.Method, message.Text);
        }
    }

    private static void Deliver(string target, string method, string text)
    {
        foreach (IBridgeReceiver receiver in World.Current.Scene.Find(target)?.Components.OfType<IBridgeReceiver>().ToArray() ?? [])
        {
            Faults.Guard(() => receiver.OnBridgeMessage(method, text));
        }
    }
}
