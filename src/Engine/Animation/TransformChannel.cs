namespace Engine.Animation;

/// <summary>What a key of a transform clip drives. <see cref="Alpha"/> reads the key's X.</summary>
public enum TransformChannel
{
    LocalPosition,
    LocalScale,
    LocalEulerAngles,
    Alpha,
}
