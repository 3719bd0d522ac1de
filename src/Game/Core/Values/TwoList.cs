using Engine.SceneGraph;

namespace Core;

public sealed class TwoList : TwoValue<List<SceneObject>>;
