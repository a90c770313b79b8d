using Tidesong.Engine.Resources;

namespace Tidesong.Game.Core.Resources;

/// <summary>Holds the place of a record for downloaded bundles. Everything is built in, so the loader makes none.</summary>
public sealed class AssetBundleLoadInfo : BaseLoadInfo
{
    public ResourceRequest? m_Request;

    public override ResourceType GetResourceType() => ResourceType.ResourceType_AssetBundle;

    public override bool Load(string path) => true;

    public override bool LoadAsync(string path, ResLoadMgr.OnLoadEnd? onLoadEnd) => true;

    public override void UnLoad() => throw new NotImplementedException();

    public byte[] getZipFileAllData() => throw new NotSupportedException("The game has no bundles.");
}
