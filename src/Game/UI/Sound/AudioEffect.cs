namespace UI.Sound;

public enum AudioEffect : byte
{
    None = 0,

    /// <summary>The volume fades out over the clip.</summary>
    Attenuation = 1,
}
