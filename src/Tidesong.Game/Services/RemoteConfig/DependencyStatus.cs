/*
 * The outcome of the dependency check that CloudMgr makes before it fetches; only Available lets
 * the fetch go on, and a check that faults or is cancelled is counted as UnavailableOther.
 */
namespace Tidesong.Game.Services.RemoteConfig;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
