using Board.Map;
using Newtonsoft.Json;

namespace LevelObjects.Boxes;

/// <summary>
/// What every box on the board shares: its id, the tile it stands on, whether it counts against the thief
/// limit, came from the secret timer, needs a watched ad, and whether it was tapped and is being opened.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class Box
{
    public int m_ID;
    public bool m_IsThiefBox;
    public TileBlock? m_TileBlock;
    public bool m_IsDead;
    public bool m_IsSecret;
    public bool m_IsReward;

    protected Box() { }

    protected Box(TileBlock? tile, int id, bool isSecret, bool isReward, bool isDead)
    {
        m_TileBlock = tile;
        m_ID = id;
        m_IsSecret = isSecret;
        m_IsReward = isReward;
        m_IsDead = isDead;
    }

    public int ID => m_ID;

    public TileBlock? Tile => m_TileBlock;

    public bool IsThiefBox => m_IsThiefBox;

    public bool IsSecret => m_IsSecret;

    public bool IsReward => m_IsReward;

    public bool IsDead => m_IsDead;

    public void SetDead(bool isDead) => m_IsDead = isDead;

    public void SetTile(TileBlock? tile) => m_TileBlock = tile;
}
