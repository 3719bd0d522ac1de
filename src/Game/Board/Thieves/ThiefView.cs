using System.Globalization;
using System.Numerics;
using Board.Input;
using Board.Map;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Board.Thieves;

/// <summary>
/// One thief on the board: its level's figure in four facings (one model per facing, the one of the
/// current facing shown), idle and attack animations per tool, a level badge, the outline shown while
/// it is a possible merge partner, and its places at rest, while dragged and while moved aside.
/// </summary>
public sealed class ThiefView : Component, IDragView
{
    /// <summary>Seconds of a slide to a new position.</summary>
    public const float TIME_OFFSET = 0.15f;

    /// <summary>The angles the record keeps per facing (the save holds them); the figure shows them as its facing model.</summary>
    public static readonly Vector3 DOWN = new(55f, 180f, 0f);
    public static readonly Vector3 UP = new(-55f, 0f, 0f);
    public static readonly Vector3 RIGHT = new(0f, 90f, -55f);
    public static readonly Vector3 LEFT = new(0f, -90f, 55f);

    public const string IdleState = "Idle";
    public const string IdleAngleGrinderState = "Idle_AngleGrinder";
    public const string IdleJackhammerState = "Idle_Jackhammer";


    /// <summary>The pop-up stands at this depth, in front of the resting thieves.</summary>
    public const float PopupZ = -151f;

    public Action? OnInit;

    public int m_ID;
    public SceneObject? m_Model;
    public Thief m_thief = new();
    public Label? txtLevel;
    public bool m_IsOffset = true;
    public MoveType m_DefMoveType;
    public Vector3Int m_OffsetPostion;
    public SceneObject? m_SelectionOutline;
    public Canvas? m_Canvas;
    public SceneObject? m_LeftHand;
    public SceneObject? m_RightHand;
    public ToolType m_ToolType;
    public Tool? m_Tool;
    public Func<SceneObject>? m_ThiefLevelUpAnimationPref;
    public string m_AttackKey = nameof(ToolType.Default);
    public string m_IdleKey = IdleState;

    /// <summary>The facing models in the order down, up, left, right, each with its animator and event relay.</summary>
    public List<ThiefFacing> m_Facings = [];

    /// <summary>The level's sprites: the states each facing's animator plays.</summary>
    public ThiefSprites? m_Sprites;

    private ThiefFacing? m_shown;
    private string m_state = IdleState;

    public Thief Thief => m_thief;

    public int ID => m_ID;

    public ToolType ToolType
    {
        get => m_ToolType;
        set => m_ToolType = value;
    }

    public SceneObject? LeftHand => m_LeftHand;

    public SceneObject? RightHand => m_RightHand;

    public Vector3Int OffsetPosition
    {
        get => m_OffsetPostion;
        set => m_OffsetPostion = value;
    }

    public SceneObject? SelectionOutline
    {
        get => m_SelectionOutline;
        set => m_SelectionOutline = value;
    }

    /// <summary>False only for the thief moved aside; setting false keeps the facing to restore.</summary>
    public bool IsOffset
    {
        get => m_IsOffset;
        set
        {
            if (!value) m_DefMoveType = m_thief.TypeMove;
            m_IsOffset = value;
        }
    }

    public Canvas? GetCanvas => m_Canvas;

    public ParticleEmitter? Effect
    {
        get => m_Facings.Count > 0 ? m_Facings[0].Effect.Effect : null;
        set
        {
            foreach (var facing in m_Facings) facing.Effect.Effect = value;
        }
    }

    public string AttackKey
    {
        set => m_AttackKey = value;
    }

    public string IdleKey
    {
        set => m_IdleKey = value;
    }

    public float SqrMagnitude => m_thief.SqrMagnitude;

    public Vector2 Normalized => m_thief.Normalized;

    public Vector3Int VectorIndex => m_thief.m_Tile?.GetIndex() ?? default;

    /// <summary>The idle state of a tool: the grinder and the jackhammer have their own.</summary>
    public static string IdleKeyOf(ToolType tool) => tool switch
    {
        ToolType.AngleGrinder => IdleAngleGrinderState,
        ToolType.Jackhammer => IdleJackhammerState,
        _ => IdleState,
    };

    public ThiefView Init(Thief thief)
    {
        m_thief = thief;
        m_ID = thief.m_ID;
        UpdateLevel();
        m_IsOffset = true;
        OnInit?.Invoke();
        return this;
    }

    public void UpdateLevel()
    {
        if (txtLevel is not null) txtLevel.Text = (m_thief.m_Level + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Puts the tool in the right hand, wires its hit sound to the attack's events and its sparks to the
    /// relays, and gives every facing the states of this tool.
    /// </summary>
    public void SetTool(Func<SceneObject> template)
    {
        var created = SceneObject.Scene!.Instantiate(template, m_RightHand ?? SceneObject);
        m_Tool = created.GetComponent<Tool>();
        m_ToolType = m_Tool?.ToolType ?? ToolType.None;
        if (m_Tool is { LeftHand: { } left } && m_LeftHand is not null)
        {
            left.SetParent(m_LeftHand, keepWorld: false);
            left.Transform.LocalPosition = Vector3.Zero;
            left.Transform.LocalEulerAngles = Vector3.Zero;
        }
        foreach (var facing in m_Facings)
        {
            facing.Effect.OnPlaySound += PlayToolSound;
            facing.Effect.OnStopSound += StopToolSound;
            facing.Effect.Effect = m_Tool?.Effect;
            m_Sprites?.AddStates(facing.Animator, facing.Facing, m_ToolType);
        }
        m_AttackKey = m_ToolType.ToString();
    }

    public void Idle()
    {
        IdleAnim();
        m_thief.TypeMove = MoveType.none;
        SetRotation();
    }

    public void IdleAnim() => PlayState(m_IdleKey);

    /// <summary>Plays the attack of the thief's tool.</summary>
    public void FireAnim() => PlayState(m_AttackKey);

    /// <summary>Keeps the facing's angles in the record and shows the figure of that facing (down for none).</summary>
    public void SetRotation()
    {
        var facing = m_thief.TypeMove;
        m_thief.Rotation = facing switch
        {
            MoveType.left => LEFT,
            MoveType.right => RIGHT,
            MoveType.up => UP,
            _ => DOWN,
        };
        ShowFacing(facing);
    }

    /// <summary>Shows the figure of a facing without touching the record.</summary>
    public void ShowFacing(MoveType facing)
    {
        var wanted = facing is MoveType.none ? MoveType.down : facing;
        ThiefFacing? next = null;
        foreach (var model in m_Facings)
        {
            var on = model.Facing == wanted;
            model.Model.SetActive(on);
            if (on) next = model;
        }
        if (next == m_shown) return;
        m_shown = next;
        Play(next);
    }

    public void DefaultAttack()
    {
        m_thief.TypeMove = m_DefMoveType;
        SetRotation();
    }

    /// <summary>Faces the side the thief was nudged to from its cell's centre; the figure turns when paired.</summary>
    public void Move() => m_thief.TypeMove = FacingOf(m_thief.Normalized);

    /// <summary>The side of an offset from a cell's centre: left or right when the sideways part is at least as long, else up or down (zero gives right).</summary>
    public static MoveType FacingOf(Vector2 offset)
    {
        if (MathF.Abs(offset.X) >= MathF.Abs(offset.Y)) return offset.X >= 0f ? MoveType.right : MoveType.left;
        return offset.Y > 0f ? MoveType.up : MoveType.down;
    }

    public void SetPosition(Vector2 value, bool fast)
    {
        m_thief.Position = new Vector3(value, 0f);
        if (fast) Jump();
        else MoveOff(m_thief.Position);
    }

    public void SetPositionDrag(Vector2 value)
    {
        m_thief.PositionMax = new Vector3(value, 0f);
        Jump();
    }

    public Vector2 Position() => new(m_thief.m_Position.X, m_thief.m_Position.Y);

    /// <summary>Settles on the thief's cell: a pickup lying there is collected first, then the cell holds the thief.</summary>
    public void SetPositionAsTile(Action? onTileTypeCurrency, bool fast)
    {
        if (m_thief.m_Tile is not { } tile) return;
        if (onTileTypeCurrency is not null && tile.IsCurrency) onTileTypeCurrency();
        tile.SetTileType(TileType.thief);
        m_thief.Position = new Vector3(tile.Vector(), 0f);
        if (fast) Jump();
        else MoveOff(m_thief.Position);
    }

    /// <summary>Slides to <paramref name="target"/> in <see cref="TIME_OFFSET"/>; a slide under way stops first.</summary>
    public void MoveOff(Vector3 target)
    {
        World.Tweens.Kill(Transform);
        Transform.MoveTo(target, TIME_OFFSET);
    }

    public void SetZ(float z) => Transform.Position = Transform.Position with { Z = z };

    public void ResetZ() => Transform.Position = m_thief.m_Position;

    /// <summary>The level-up pop-up over the thief, with its new one-based level.</summary>
    public void LvlUpAnim()
    {
        if (m_ThiefLevelUpAnimationPref is null) return;
        var popup = SceneObject.Scene!.Instantiate(m_ThiefLevelUpAnimationPref);
        popup.Transform.Position = new Vector3(m_thief.m_Position.X, m_thief.m_Position.Y, PopupZ);
        popup.GetComponent<ThiefLevelUpAnimation>()?.LvlUpAnim(m_thief.m_Level + 1);
    }

    /// <summary>Allows or forbids picking the thief up.</summary>
    public void SetActiveMove(bool isActive)
    {
        if (SceneObject.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = isActive;
        else Log.Error($"ThiefView: '{SceneObject.Name}' (level {m_thief.m_Level}) has no box collider to switch.");
    }

    public void SetAnimSpeed(float speed)
    {
        foreach (var facing in m_Facings) facing.Animator.Speed = speed;
    }

    public void SetModelRotation(Vector3 euler)
    {
        if (m_Model is not null) m_Model.Transform.LocalEulerAngles = euler;
    }

    protected override void OnDestroy()
    {
        foreach (var facing in m_Facings)
        {
            facing.Effect.OnPlaySound -= PlayToolSound;
            facing.Effect.OnStopSound -= StopToolSound;
        }
    }

    private void Jump()
    {
        World.Tweens.Kill(Transform);
        Transform.Position = m_thief.m_Position;
    }

    /// <summary>Plays the state on the figure shown; before any is chosen, on the figure facing down.</summary>
    private void PlayState(string state)
    {
        m_state = state;
        if (m_shown is null) ShowFacing(MoveType.down);
        else Play(m_shown);
    }

    private void Play(ThiefFacing? facing)
    {
        if (facing is null || !facing.Animator.HasState(m_state)) return;
        facing.Animator.Play(m_state);
    }

    private void PlayToolSound() => m_Tool?.Sound?.PlayAudio();

    private void StopToolSound() => m_Tool?.Sound?.Stop();
}
