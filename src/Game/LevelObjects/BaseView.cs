using Engine.SceneGraph;

namespace LevelObjects;

/// <summary>The mining base on the map: the drilling rig drawn across its strip; it shows no income yet.</summary>
public sealed class BaseView : Component
{
}
