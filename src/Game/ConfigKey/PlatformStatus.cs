/*
 * Numbers the two kinds explicitly, so reordering the names leaves their values unchanged.
 */
namespace ConfigKey;

public enum PlatformStatus
{
    debug = 0,
    release = 1,
}
