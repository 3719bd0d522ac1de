/*
 * Ties an activatable object to the chest window that previews its loot. SetInfoObjInWindow
 * decides whether the object can open now and gives the window a click callback, or null and a
 * text saying why not. The callback runs GetRewardAndActivateObj, which activates the object and
 * reports through OnOpenChest and OnComplete. A new request overwrites the OnComplete and
 * m_IsActiveView of the last one.
 */
using Board.Safes;
using Core;
using Engine.SceneGraph;
using LevelObjects.Gates;
using Rewards;
using Rewards.Chests;
using Tutorial;

namespace LevelObjects.Windows;

/// <summary>
/// The activation window of a gate, a school bus or the finish safe: it previews the object's loot and either
/// activates the object, granting the loot, or says what is missing. One request activates at most once.
/// </summary>
public sealed class ActivationGeneratorController : Component
{
    public const string m_ActivateConveyor = "activate_conveyor";
    public const string m_ActivateGate = "activate_gate";
    public const string m_ActivateSchoolGate = "gate_before_continuing";
    public const string m_BeforeContinuing = "before_continuing";

    public Action<Lootbox>? OnOpenChest;
    public Action? OnComplete;

    public GetChestWindow? m_Window;
    public bool m_IsActiveView;

    public void Init() => m_Window?.Init();

    public void SetInfoObjInWindow(IActivateble viewObj, Chest? chestPreview, bool active, Action? complete)
    {
        OnComplete = complete;
        m_IsActiveView = active;
        // An object that checks its own opening needs both the caller's flag and IsOpen.
        var canActivate = active && (viewObj is not ICheckingOpeneningSafeView checking || checking.IsOpen());
        var loot = viewObj.GetLootbox;
        Action? click = canActivate ? () => GetRewardAndActivateObj(loot, viewObj) : null;
        // With no window there is nothing to tap, so an object that can open is activated at once.
        if (m_Window is null)
        {
            click?.Invoke();
            return;
        }
        m_Window.SetChestInfo(viewObj.GetName, viewObj.GetType(), chestPreview, loot, click, isDescription: true, -1, canBuy: false);
        if (chestPreview is null) return;
        if (!canActivate) m_Window.SetDescription(GetDescription(viewObj));
        if (TutorialController.IsCompletedStart) m_Window.Show(needEnableWindowInStack: true);
    }

    public void SetCheckpointConfig(CheckpointConfig config) => m_Window?.SetCheckpointConfig(config);

    /// <summary>
    /// For a gate, m_IsActiveView tells two refusals apart: true means IsOpen refused, false that
    /// the caller did.
    /// </summary>
    public string GetDescription(IActivateble view) => view.GetType() switch
    {
        SafeType.SafeFinish => m_BeforeContinuing.Localize(),
        SafeType.Bus => m_ActivateConveyor.Localize(),
        SafeType.Gate => (m_IsActiveView ? m_ActivateSchoolGate : m_ActivateGate).Localize(),
        _ => "",
    };

    public void GetRewardAndActivateObj(Lootbox? lootbox, IActivateble viewObj)
    {
        // The object is activated before OnOpenChest runs, so its listeners find that done; a null
        // loot box skips only OnOpenChest.
        m_Window?.FastHide();
        viewObj.Activate();
        if (lootbox is not null) OnOpenChest?.Invoke(lootbox);
        OnComplete?.Invoke();
    }
}
