using Currency;
using Engine.SceneGraph;

namespace Board;

/// <summary>
/// The board's part of the main screen: the buy-thief button with price, spawn level and purchase progress,
/// the thief count, the level label, the card badges, the status line and the offline-income popup.
/// Driven by the orchestrator; holds no saved data.
/// </summary>
public sealed class ManagerInterface : Component
{
    public void Init(string value, int level, string price, Action? spawn) { }

    public void UpdateTxtSpawn(string value, int level, string price, bool isMax) { }

    public void UpdateTextThiefCount(string value, bool isMax) { }

    public void VisualButtonSpawn(bool isActive) { }

    public void ProgressThief(float value) { }

    public void ShowOfflineWindow(string income, CurrencyType currencyType, double second, int level) { }

    public void SetCountCardCanLvlUp(int count) { }

    public void SetHasNewCard(bool isNew) { }

    public void SetActiveNotifFreeChest(bool isActive) { }

    public void SetButtonState(bool state) { }

    public void FadeStatusLine(bool active, float delay, bool isFast) { }

    public void ChangeStatusLineLevel(int index) { }

    public Transform? GetTransform() => null;
}
