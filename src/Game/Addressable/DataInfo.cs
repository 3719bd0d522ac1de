using Core;
using Engine.SceneGraph;

namespace Addressable;

/// <summary>Gives its objects the look of a game mode.</summary>
public abstract class DataInfo : Component
{
    public abstract void SetData(StateType stateType);
}
