namespace Tidesong.Game.Core.Tables;

/// <summary>The side for which a table is initialised.</summary>
public enum TableInitType
{
    Client = 1,
    Server = 2,
}
