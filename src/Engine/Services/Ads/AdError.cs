namespace Engine.Services.Ads;

/// <summary>Why an ad could not be loaded or shown.</summary>
public enum AdError
{
    Unspecified = 0,
    NoFill = 1,
    NetworkError = 2,
    NotReady = 3,
    AlreadyShowing = 4,
    NotStarted = 5,
}
