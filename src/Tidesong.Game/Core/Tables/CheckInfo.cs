namespace Tidesong.Game.Core.Tables;

/// <summary>Handed to each table once it is read. A subclass can check the assets that the rows name.</summary>
public class CheckInfo
{
    public string path = "";
    public string tableName = "";

    public virtual void CheckAtlas(string path, string img, string msg) { }

    public virtual void CheckMp3(string path, string msg) { }

    public virtual void CheckModel(string path, string msg) { }

    public virtual void CheckTexture(string path, string msg) { }

    public virtual void CheckEffect(string path, int id, string msg) { }
}
