/*
 * Why a fetch failed, which CloudMgr looks at only when the last status is Failure; Throttled gets
 * a warning with its end time, the others share a plain one.
 */
namespace Tidesong.Game.Services.RemoteConfig;

public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}
