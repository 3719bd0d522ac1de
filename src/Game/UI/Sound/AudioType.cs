namespace UI.Sound;

public enum AudioType : byte
{
    Sound = 0,
    Music = 1,

    /// <summary>Hits of the thieves on the map.</summary>
    Thiefs = 2,
}
