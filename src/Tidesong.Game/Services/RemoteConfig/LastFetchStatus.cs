/*
 * How the last fetch went, which CloudMgr.FetchComplete switches on; only Success activates the
 * fetched values and sets isLoaded.
 */
namespace Tidesong.Game.Services.RemoteConfig;

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}
