using System.Text.Json.Nodes;

namespace Tidesong.Game.Progression.Save;

/// <summary>A record of the save that fills itself from its JSON object and builds that object back.</summary>
public abstract class ModelDataBase
{
    /// <summary>Set when the root's free values change, cleared by every write. Nothing waits on it.</summary>
    public static bool Dirty;

    /// <summary>False when the object is not the shape this record writes, so the caller can fall back.</summary>
    public virtual bool InitWithJson(JsonObject json) => true;

    public virtual JsonObject GetJsonData() => [];
}
