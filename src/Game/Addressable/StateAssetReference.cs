using Core;

namespace Addressable;

/// <summary>A mode row without contents; nothing in the game uses it.</summary>
public sealed class StateAssetReference
{
    public StateType m_State;

    public StateType State => m_State;
}
