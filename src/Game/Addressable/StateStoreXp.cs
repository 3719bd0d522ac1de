using Core;
using Engine.Rendering;

namespace Addressable;

/// <summary>The experience-lot sprites of one game mode, by shop lot key.</summary>
public sealed class StateStoreXp
{
    public StateType m_State;
    public List<StoreXpSkins> m_StoreXpSkinsList = [];

    public StateType State => m_State;

    public List<StoreXpSkins> StoreXpSkinsList => m_StoreXpSkinsList;

    public sealed class StoreXpSkins
    {
        /// <summary>The name of a shop lot key.</summary>
        public string m_Key = "";
        public Sprite? m_Sprite;

        public string Key => m_Key;

        public Sprite? Sprite => m_Sprite;
    }
}
