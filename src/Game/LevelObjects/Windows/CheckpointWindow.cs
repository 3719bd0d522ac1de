/*
 * Builds and fills the panel that lists a checkpoint's boosts. Create lays out the frame, the
 * title and a one-column grid of CheckpointBoost rows, all with blank texts. SetCheckpointConfig
 * then pairs each figure of the config with a localized title and a mask, and each row decides
 * from its value whether it shows. Create must therefore run first, and the config must be set
 * before the panel has anything to say.
 */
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

/// <summary>
/// The checkpoint boost panel of the activation window: what opening a gate adds, one row per boost that gives
/// something (a multiplier of 1 gives nothing). The rows stand in one column, so a long title keeps to one line.
/// </summary>
public sealed class CheckpointWindow : Component
{
    /// <summary>
    /// RowHeight and TitleHeight feed both Height and the layout in Create, so the frame and its
    /// rows change size together.
    /// </summary>
    public const float RowHeight = 36f;
    public const float ValueWidth = 130f;
    public const float TitleHeight = 50f;

    public Label? m_Title;
    public CheckpointBoost? m_Profit;
    public CheckpointBoost? m_Discount;
    public CheckpointBoost? m_SpawnTime;
    public CheckpointBoost? m_Limit;
    public CheckpointBoost? m_AddSafeReward;
    public CheckpointBoost? m_ConveyorTimeReduction;
    public CheckpointBoost? m_SecretBoxBonusGold;
    public CheckpointBoost? m_ThiefBonusLevel;

    /// <summary>
    /// In each mask the row replaces "#" with its value: 3 in "x#" reads "x3", 20 in "+#%" reads
    /// "+20%". A mask without the mark would show no number.
    /// </summary>
    public string m_ProfitMask = "x#";
    public string m_DiscountMask = "x#";
    public string m_SpawnTimeMask = "-#m";
    public string m_LimitMask = "+#";
    public string m_PlusPercentMask = "+#%";
    public string m_MinusPercentMask = "-#%";

    public void SetCheckpointConfig(CheckpointConfig config)
    {
        if (m_Title is not null) m_Title.Text = "activate_gate/boosts".Localize();
        // Profit and discount are products of two config figures, so a 0 in either hides the row,
        // as does a product of 1: 1 * 1 is hidden, 2 * 3 shows "x6". The additive rows below leave
        // the last argument at 0, so there a 1 is still shown.
        m_Profit?.SetValue("activate_gate/profit".Localize(), config.m_BonusCheckPoint * config.m_Profit, m_ProfitMask, nothing: 1);
        m_Discount?.SetValue("activate_gate/discount".Localize(), config.m_BonusDiscount * config.m_Discount, m_DiscountMask, nothing: 1);
        m_SpawnTime?.SetValue("activate_gate/spawn_time".Localize(), config.m_SpawnTime, SpawnTimeMask());
        m_Limit?.SetValue("activate_gate/limit".Localize(), config.m_Limit, m_LimitMask);
        m_AddSafeReward?.SetValue("safes_profit".Localize(), config.m_AdditionalSafeRewardPercentage, m_PlusPercentMask);
        m_ConveyorTimeReduction?.SetValue("conveyors_speed".Localize(), config.m_ConveyorTimeReduction, m_PlusPercentMask);
        m_SecretBoxBonusGold?.SetValue("deliveries_profit".Localize(), config.m_SecretBoxBonusGold, m_PlusPercentMask);
        m_ThiefBonusLevel?.SetValue("vaskers_level".Localize(), config.m_ThiefBonusLevel, m_LimitMask);
    }

    /// <summary>The minutes off the free thief's time, in the sheet's unit of minutes ("-2 мин"); the authored mask without a sheet.</summary>
    public string SpawnTimeMask()
    {
        var minutes = TimerController.GetMinutesLocalize(isDoubleSymbol: true);
        // A missing translation comes back as the key itself or as "#EMPTY#", and neither may
        // enter the mask. The second also contains the value mark, so a value of 2 would read "-2
        // 2EMPTY2"; the fallback gives "-2m".
        return minutes is TimerController.m_KeyMinutes or Localize.Localization.Empty ? m_SpawnTimeMask : "-" + CheckpointBoost.ValueMark + " " + minutes;
    }

    /// <summary>Makes <paramref name="changedUi"/> a child of the panel.</summary>
    public void SetUIElements(SceneObject changedUi) => changedUi.SetParent(SceneObject, keepWorld: false);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The height of a panel with its title and every row shown.</summary>
    public static float Height(int rows) => TitleHeight + 14f + rows * RowHeight + 12f;

    /// <summary>The panel under <paramref name="parent"/>: its title over one column of rows, hidden rows taking no room.</summary>
    public static CheckpointWindow Create(Component parent, float width)
    {
        var sprites = parent.World.Host.Content.Sprites;
        var font = WindowLayout.Font(parent);
        // Sized for the eight rows added below: 50 + 14 + 8 * 36 + 12 = 364. Nothing here shrinks
        // the frame when rows hide, and a ninth row needs this count raised.
        var frame = parent.Image(nameof(CheckpointWindow), sprites.Get("ui/panel_inner")).Size(width, Height(8));
        var panel = frame.SceneObject.AddComponent<CheckpointWindow>();
        panel.m_Title = frame.Label("Title", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, Color = WindowLayout.Frame })
            .Anchor(TextAnchor.UpperCenter).Size(width - 40f, TitleHeight).At(0f, -8f);
        var column = frame.Rect("Rows");
        // The insets repeat the 14 and 12 of Height, leaving 364 - 64 - 12 = 288, exactly eight
        // rows of 36. Change them in both places.
        column.Stretch(24f, 24f, TitleHeight + 14f, 12f);
        var layout = column.SceneObject.AddComponent<GridLayoutGroup>();
        // The 48 is the column's two side insets of 24, so one cell spans the column's full width.
        layout.CellSize = new System.Numerics.Vector2(width - 48f, RowHeight);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 1;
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

    /// <summary>
    /// Adds one row to the grid, which gives it its size, and wires its two labels; the texts stay
    /// blank until SetValue.
    /// </summary>
    private static CheckpointBoost Row(RectTransform column, string name, Font font)
    {
        var rect = column.Rect(name);
        var row = rect.SceneObject.AddComponent<CheckpointBoost>();
        var body = WindowLayout.Body(font) with { Size = 26f, BestFit = true };
        // The title stops 138 short of the right edge, the value's width of 130 plus a gap of 8,
        // so the two labels never overlap.
        row.m_Title = rect.Label("Title", "", body).Stretch(0f, ValueWidth + 8f);
        row.m_Value = rect.Label("Value", "", body with { Size = 28f, Alignment = TextAnchor.MiddleRight, Color = Color.Hex("#2FA84F") })
            .Anchor(TextAnchor.MiddleRight).Size(ValueWidth, RowHeight);
        return row;
    }
}
