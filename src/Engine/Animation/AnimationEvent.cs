namespace Engine.Animation;

/// <summary>At <see cref="Time"/> seconds into a clip, the parameterless method <see cref="Method"/> is called on the object's components.</summary>
public readonly record struct AnimationEvent(float Time, string Method);
