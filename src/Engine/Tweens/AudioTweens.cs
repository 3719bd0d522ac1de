using Engine.Audio;

namespace Engine.Tweens;

/// <summary>Volume fades of an audio source, bound to it.</summary>
public static class AudioTweens
{
    public static Tweener<float> VolumeTo(this AudioSource source, float volume, float duration) =>
        TransformTweens.RunnerOf(source.SceneObject).To(() => source.Volume, v => source.Volume = v, volume, duration).SetTarget(source);
}
