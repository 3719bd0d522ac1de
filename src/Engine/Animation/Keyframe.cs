using System.Numerics;

namespace Engine.Animation;

/// <summary>A value at a time of a clip, in seconds; values between keys are interpolated linearly.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);
