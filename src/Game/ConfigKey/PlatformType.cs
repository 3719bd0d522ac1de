/*
 * ConfigController takes asset names from these member names: iOS loads Config/iOS.json.
 */
namespace ConfigKey;

public enum PlatformType
{
    Android = 0,
    iOS = 1,
}
