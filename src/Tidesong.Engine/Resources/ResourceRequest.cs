using Tidesong.Engine.Tasks;

namespace Tidesong.Engine.Resources;

/// <summary>An asynchronous load of one resource.</summary>
public sealed class ResourceRequest(string path) : Operation
{
    /// <summary>Null until the request is done, and when there is no such resource.</summary>
    public object? Asset { get; private set; }

    private protected override void Finish() => Asset = Assets.Load(path);
}
