using Core;

namespace Addressable;

/// <summary>A skin row that holds only its mode, for a table whose rows carry nothing else.</summary>
public sealed class StateAssetReference
{
    public StateType m_State;

    public StateType State => m_State;
}
