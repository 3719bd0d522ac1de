using Engine.SceneGraph;
using Engine.UI;
using Shop.Views;

namespace Rewards.Chests;

/// <summary>
/// The shop's free-chest lot: it shows the free chest on its tile with nothing to take; the tile stays in its
/// disabled look and the badge hidden, and no chest is granted from it.
/// </summary>
public sealed class FreeChestController : Component
{
    public const string KEY = "free_chest";

    public Chest? m_ChestFree;
    public ShopWindowPopup? m_PopupWindow;
    public ShopWindowLotFree? m_FreeLots;
    public Image? m_Notif;

    public Func<FreeBoxInfo?>? OnGetFreeBoxInfo;
    public Func<FreeBoxInfo?>? OnGetAdsBoxInfo;

    // A chest taken from the lot, for the shop to open; this lot grants none, so it is never raised.
#pragma warning disable CS0067
    public event Action<ChestType>? OnChestFree;
#pragma warning restore CS0067

    public FreeBoxInfo? GetFreeBoxInfo() => OnGetFreeBoxInfo?.Invoke();

    public FreeBoxInfo? GetAdsBoxInfo() => OnGetAdsBoxInfo?.Invoke();

    public void Init(Chest? chest)
    {
        m_ChestFree = chest;
        if (m_FreeLots is { } tile)
        {
            tile.Init(chest is null ? null : ShopStyle.Sprite(tile, chest.CloseChest));
            tile.SetInfo("");
            tile.DisableLot();
        }
        m_Notif?.SceneObject.SetActive(false);
    }
}
