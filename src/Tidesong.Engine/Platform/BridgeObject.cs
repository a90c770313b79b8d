namespace Tidesong.Engine.Platform;

/// <summary>A class or an object of the phone's side: a set of methods known by name.</summary>
public sealed class BridgeObject(string name)
{
    public const string Constructor = "new";

    private readonly Dictionary<string, Func<object?[], object?>> methods = [];

    /// <summary>Gives the object a method with a result.</summary>
    public BridgeObject Answer(string method, Func<object?[], object?> answer)
    {
        methods[method] = answer;
        return this;
    }

    /// <summary>Gives the object a method without a result.</summary>
    public BridgeObject On(string method, Action<object?[]> handler) => Answer(method, arguments =>
    {
        handler(arguments);
        return null;
    });

    public void Call(string method, params object?[] arguments) => Call<object?>(method, arguments);

    public T Call<T>(string method, params object?[] arguments) =>
        methods.TryGetValue(method, out var answer) ? (T)answer(arguments)! : throw new MissingMethodException(name, method);
}
