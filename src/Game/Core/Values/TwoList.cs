/*
 * Fixes TwoValue to object lists; both are null until assigned.
 */
using Engine.SceneGraph;

namespace Core.Values;

public sealed class TwoList : TwoValue<List<SceneObject>>;
