using System.Numerics;
using Board.Map;
using Board.Safes;
using Currency;
using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step on the first safe to fall (or the pickup it drops). Meanwhile no free cell takes anything; the
/// touch rectangle <see cref="m_Ray"/> is sized <see cref="m_Size"/>. A safe link that finds nothing completes at once.
/// </summary>
public sealed class TutorialCompliteRemoveSafeListner(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_ObjSafe;
    public Vector2 m_Size;
    public TutorialLink? m_Ray;

    private readonly List<TileBlock> m_List = [];
    private SafeController? m_Safes;
    private ControllerCurrencyPrefab? m_Pickups;
    private bool m_IsRemoveSafe;

    public void Init()
    {
        if (!IsConnected) return;
        if (Tutorial.Recognize(m_ObjSafe) is null)
        {
            Complete();
            return;
        }
        if (Tutorial.Recognize(m_Ray)?.GetComponent<RectTransform>() is { } ray) ray.SizeDelta = m_Size;
        m_IsRemoveSafe = false;
        m_Safes = context.Safes;
        m_Pickups = context.Pickups;
        if (m_Safes is not null) m_Safes.OnRemove += Remove;
        if (m_Pickups is not null) m_Pickups.OnCreate += CreateCurrency;
        m_List.Clear();
        if (context.Map is { } map) m_List.AddRange(map.FindTile(TileType.free));
        foreach (var cell in m_List) cell.m_IsActive = false;
    }

    public void End()
    {
        if (m_Safes is not null) m_Safes.OnRemove -= Remove;
        if (m_Pickups is not null) m_Pickups.OnCreate -= CreateCurrency;
        m_Safes = null;
        m_Pickups = null;
        Reopen();
    }

    private void Remove(Safe safe)
    {
        m_IsRemoveSafe = true;
        Reopen();
        Complete();
    }

    private void CreateCurrency(CurrencyView view)
    {
        if (!m_IsRemoveSafe) return;
        Reopen();
        Complete();
    }

    private void Reopen()
    {
        foreach (var cell in m_List) cell.m_IsActive = true;
        m_List.Clear();
    }
}
