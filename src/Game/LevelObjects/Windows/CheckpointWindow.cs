using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Gates;
using UI.Windows;

namespace LevelObjects.Windows;

/// <summary>The checkpoint boost panel of the activation window: what opening a gate adds, one row per boost that is not nothing.</summary>
public sealed class CheckpointWindow : Component
{
    public const float RowHeight = 44f;
    public const float RowWidth = 252f;

    public Label? m_Title;
    public CheckpointBoost? m_Profit;
    public CheckpointBoost? m_Discount;
    public CheckpointBoost? m_SpawnTime;
    public CheckpointBoost? m_Limit;
    public CheckpointBoost? m_AddSafeReward;
    public CheckpointBoost? m_ConveyorTimeReduction;
    public CheckpointBoost? m_SecretBoxBonusGold;
    public CheckpointBoost? m_ThiefBonusLevel;

    public string m_ProfitMask = "x#";
    public string m_DiscountMask = "x#";
    public string m_SpawnTimeMask = "-#m";
    public string m_LimitMask = "+#";
    public string m_PlusPercentMask = "+#%";
    public string m_MinusPercentMask = "-#%";

    public void SetCheckpointConfig(CheckpointConfig config)
    {
        if (m_Title is not null) m_Title.Text = "activate_gate/boosts".Localize();
        m_Profit?.SetValue("activate_gate/profit".Localize(), config.m_BonusCheckPoint * config.m_Profit, m_ProfitMask);
        m_Discount?.SetValue("activate_gate/discount".Localize(), config.m_BonusDiscount * config.m_Discount, m_DiscountMask);
        m_SpawnTime?.SetValue("activate_gate/spawn_time".Localize(), config.m_SpawnTime, m_SpawnTimeMask);
        m_Limit?.SetValue("activate_gate/limit".Localize(), config.m_Limit, m_LimitMask);
        m_AddSafeReward?.SetValue("safes_profit".Localize(), config.m_AdditionalSafeRewardPercentage, m_PlusPercentMask);
        m_ConveyorTimeReduction?.SetValue("conveyors_speed".Localize(), config.m_ConveyorTimeReduction, m_PlusPercentMask);
        m_SecretBoxBonusGold?.SetValue("deliveries_profit".Localize(), config.m_SecretBoxBonusGold, m_PlusPercentMask);
        m_ThiefBonusLevel?.SetValue("vaskers_level".Localize(), config.m_ThiefBonusLevel, m_LimitMask);
    }

    /// <summary>Makes <paramref name="changedUi"/> a child of the panel.</summary>
    public void SetUIElements(SceneObject changedUi) => changedUi.SetParent(SceneObject, keepWorld: false);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The panel under <paramref name="parent"/>: its title over two columns of rows, hidden rows taking no room.</summary>
    public static CheckpointWindow Create(Component parent, float width, float height)
    {
        var sprites = parent.World.Host.Content.Sprites;
        var font = WindowLayout.Font(parent);
        var frame = parent.Image(nameof(CheckpointWindow), sprites.Get("ui/panel_inner")).Size(width, height);
        var panel = frame.SceneObject.AddComponent<CheckpointWindow>();
        panel.m_Title = frame.Label("Title", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, Color = WindowLayout.Frame })
            .Anchor(TextAnchor.UpperCenter).Size(width - 40f, 50f).At(0f, -10f);
        var column = frame.Rect("Rows");
        column.Stretch(18f, 18f, 64f, 12f);
        var layout = column.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new System.Numerics.Vector2(RowWidth, RowHeight);
        layout.Spacing = new System.Numerics.Vector2(width - 36f - 2f * RowWidth, 2f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 2;
        panel.m_Profit = Row(column, "Profit", font);
        panel.m_Discount = Row(column, "Discount", font);
        panel.m_SpawnTime = Row(column, "Spawn Time", font);
        panel.m_Limit = Row(column, "Limit", font);
        panel.m_AddSafeReward = Row(column, "Safe Reward", font);
        panel.m_ConveyorTimeReduction = Row(column, "Conveyor Time", font);
        panel.m_SecretBoxBonusGold = Row(column, "Secret Box Gold", font);
        panel.m_ThiefBonusLevel = Row(column, "Thief Level", font);
        return panel;
    }

    private static CheckpointBoost Row(RectTransform column, string name, Font font)
    {
        var rect = column.Rect(name).Size(RowWidth, RowHeight);
        var row = rect.SceneObject.AddComponent<CheckpointBoost>();
        var body = WindowLayout.Body(font) with { Size = 24f, BestFit = true };
        row.m_Title = rect.Label("Title", "", body).Stretch(0f, 100f);
        row.m_Value = rect.Label("Value", "", body with { Size = 28f, Alignment = TextAnchor.MiddleRight, Color = Color.Hex("#2FA84F") })
            .Anchor(TextAnchor.MiddleRight).Size(96f, RowHeight);
        return row;
    }
}
