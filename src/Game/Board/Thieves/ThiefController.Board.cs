using System.Numerics;
using Board.Input;
using Board.Map;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.SceneGraph;
using UI.Sound;

namespace Board.Thieves;

/// <summary>The thief views on the board: spawning, merging, lookups, facings and the hand-over lists.</summary>
public sealed partial class ThiefController
{
    public const string ViewPrefix = "Thief_";

    /// <summary>Makes the thief's view on <paramref name="tile"/>, adds the record and raises <see cref="OnSpawn"/>.</summary>
    public void Spawn(Thief thief, TileBlock tile, bool isUpgrade)
    {
        CreateView(thief, tile, isUpgrade);
        Data.Add(thief);
        OnSpawn?.Invoke();
    }

    public void SpawnFree(TileBlock tile, int step, bool isUpgrade)
    {
        var thief = CreateForFree(step);
        thief.SetTile(tile);
        Spawn(thief, tile, isUpgrade);
    }

    /// <summary>The view of a saved thief, whose record is already held.</summary>
    public void SpawnLoad(Thief thief, TileBlock tile) => CreateView(thief, tile, isUpgrade: false);

    /// <summary>Looks for an equal thief under <paramref name="target"/> and remembers it as the merge partner.</summary>
    public bool FindUpgradeThief(ThiefView target)
    {
        ThiefView? partner = null;
        var at = Flat(target.Thief.m_Position);
        foreach (var view in m_ListThiefView)
        {
            if (view == target || view.Thief.m_Level != target.Thief.m_Level) continue;
            if (Vector2.DistanceSquared(Flat(view.Thief.m_Position), at) < DISTANCE)
            {
                partner = view;
                break;
            }
        }
        if (partner is not null)
        {
            if (m_Merge is not null && m_Merge.Thief.m_Level == partner.Thief.m_Level) EffectController.Instance?.Play(0, Flat(m_Merge.Thief.m_Position));
            else EffectController.Instance?.Stop(0);
        }
        m_Merge = partner;
        return partner is not null;
    }

    /// <summary>The partner search and the highlight on the partner; called on every drag frame.</summary>
    public void Effect(ThiefView target)
    {
        FindUpgradeThief(target);
        if (m_Merge is not null && m_Merge.Thief.m_Level == target.Thief.m_Level) EffectController.Instance?.Play(0, Flat(m_Merge.Thief.m_Position));
        else EffectController.Instance?.Stop(0);
    }

    /// <summary>Merges <paramref name="target"/> into the remembered partner: one thief of the next level on the partner's cell.</summary>
    public void UpgradeThief(ThiefView target)
    {
        if (m_Merge is not { Thief.m_Tile: { } tile } partner) return;
        EffectController.Instance?.Stop(0);
        Data.m_ID++;
        var merged = new Thief(Data.m_ID, partner.Thief, 1);
        UpdateThiefModifiers(merged);
        Spawn(merged, tile, isUpgrade: true);
        Data.Remove(partner.Thief);
        Data.Remove(target.Thief);
        OnDead?.Invoke(partner, target);
        m_ListThiefView.Remove(partner);
        m_ListThiefView.Remove(target);
        World.Destroy(partner.SceneObject);
        World.Destroy(target.SceneObject);
        m_Merge = null;
        if (m_MergeOffset == partner || m_MergeOffset == target) m_MergeOffset = null;
        SoundController.Instance?.PlayAudio("Merge");
        OnVibration?.Invoke();
        OnUpgrade?.Invoke();
    }

    /// <summary>Shows or hides the outline of every other thief of <paramref name="target"/>'s level.</summary>
    public void MarkMergeable(ThiefView target, bool active)
    {
        foreach (var view in m_ListThiefView)
            if (view != target && view.Thief.m_Level == target.Thief.m_Level) view.SelectionOutline?.SetActive(active);
    }

    /// <summary>
    /// The thief on cell <paramref name="index"/>: one standing exactly on its own cell's centre, or the
    /// moved-aside thief by the cell it was moved to.
    /// </summary>
    public ThiefView? FindThief(Vector3Int index)
    {
        foreach (var view in m_ListThiefView)
        {
            var thief = view.Thief;
            if (view.IsOffset && thief.m_Tile is { } tile && tile.GetIndex() == index && thief.SqrMagnitude == 0f) return view;
            if (!view.IsOffset && view.OffsetPosition == index) return view;
        }
        return null;
    }

    /// <summary>Turns the thief on the cell to <paramref name="moveType"/> (idle for none); none when no thief stands there.</summary>
    public ThiefView? UpdateRotate(Vector3Int index, MoveType moveType)
    {
        if (FindThief(index) is not { } view) return null;
        view.Thief.TypeMove = moveType;
        if (moveType == MoveType.none) view.Idle();
        view.SetRotation();
        return view;
    }

    public void ThiefIdles()
    {
        foreach (var view in m_ListThiefView)
            if (view.Thief.m_Tile is { } tile) UpdateRotate(tile.GetIndex(), MoveType.none);
    }

    public void UpdateTileTypeThief()
    {
        foreach (var view in m_ListThiefView) view.Thief.SetTileType(TileType.thief);
    }

    /// <summary>The own cells of the thieves not moved aside: kept out of a spawn search.</summary>
    public List<TileBlock> ThiefsTile()
    {
        var tiles = new List<TileBlock>();
        foreach (var view in m_ListThiefView)
            if (view.IsOffset && view.Thief.m_Tile is { } tile) tiles.Add(tile);
        return tiles;
    }

    public ThiefView? GetObject(string name) => m_ListThiefView.Find(v => v.SceneObject.Name == name);

    /// <summary>The first thief of the highest level; none on an empty board.</summary>
    public ThiefView? GetObjectMax()
    {
        ThiefView? best = null;
        foreach (var view in m_ListThiefView)
            if (best is null || view.Thief.m_Level > best.Thief.m_Level) best = view;
        return best;
    }

    public void SetActiveMoveAllThiefs(bool active)
    {
        foreach (var view in m_ListThiefView) view.SetActiveMove(active);
    }

    /// <summary>Every thief view, for a cycle of the time-away damage; announced through <see cref="OnLoadOffline"/> first.</summary>
    public List<ThiefView> TakeThiefs()
    {
        OnLoadOffline?.Invoke(m_ListThiefView);
        return m_ListThiefView;
    }

    /// <summary>Every thief view, for the notification planned on leaving; announced through <see cref="OnLoadNotification"/> first.</summary>
    public List<ThiefView> TakeThiefsNotification()
    {
        OnLoadNotification?.Invoke(m_ListThiefView);
        return m_ListThiefView;
    }

    /// <summary>Every thief view, for the live pairing; announced through <see cref="OnMoveOffset"/> first.</summary>
    public List<ThiefView> TakeThief()
    {
        OnMoveOffset?.Invoke(m_ListThiefView);
        return m_ListThiefView;
    }

    /// <summary>The saved thieves, whose views are still to be made; announced through <see cref="OnLoad"/> first.</summary>
    public List<Thief> LoadThief()
    {
        OnLoad?.Invoke(Data.m_Thief);
        return Data.m_Thief;
    }

    /// <summary>
    /// Makes the view of a thief on a cell: the template of its level (the last row for higher levels),
    /// named "Thief_" + id + "_" + level, idling and facing down until paired, with the level's tool.
    /// </summary>
    private ThiefView CreateView(Thief thief, TileBlock tile, bool isUpgrade)
    {
        var rows = m_ThiefsInfo?.ThiefTypes;
        var row = rows is { Count: > 0 } ? rows[Math.Clamp(thief.m_Level, 0, rows.Count - 1)] : null;
        var created = SceneObject.Scene!.Instantiate(Template(row?.m_ThiefPrefab), m_Parent);
        created.Name = ViewPrefix + thief.m_ID + "_" + thief.m_Level;
        var view = created.GetComponent<ThiefView>() ?? created.AddComponent<ThiefView>();
        // The tool comes first here: its type picks the idle and attack states the view's sprites play.
        view.SetTool(Template(row?.m_ToolView));
        view.IdleKey = ThiefView.IdleKeyOf(view.ToolType);
        view.IdleAnim();
        view.ShowFacing(MoveType.down);
        if (isUpgrade) view.OnInit += view.LvlUpAnim;
        view.Init(thief);
        m_ListThiefView.Add(view);
        UpdateThiefAsTile(view, tile, istile: true, TileType.thief);
        return view;
    }

    private Func<SceneObject> Template(string? name)
    {
        if (name is not null && m_Templates.TryGetValue(name, out var template)) return template;
        Log.Error($"ThiefController: no template named \"{name}\"; the thief is shown without one.");
        return () => new SceneObject("Thief");
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
