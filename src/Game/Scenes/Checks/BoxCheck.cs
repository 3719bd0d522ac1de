using System.Collections;
using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Currency;
using Engine.Routines;
using Engine.SceneGraph;
using LevelObjects.Boxes;
using LevelObjects.DynamiteSticks;

namespace Scenes.Checks;

/// <summary>
/// Starts the box check's board as a level start would, without the save: the first vault with its safes,
/// the drill counting down to the next free thief box, and the box and dynamite facades answered the way the
/// orchestrator answers them. Its script then drops boxes and opens them, or drags a stick onto a safe.
/// </summary>
public sealed class BoxCheck : Component
{
    public enum Script
    {
        Boxes,
        Dynamite,
        Blast,
        Merge,
        Base,
    }

    public const double StepDelay = 0.45;
    public const float DragSeconds = 0.8f;

    /// <summary>Where on a safe the stick is held: over its drawn body, above the anchor, so the tile under the stick is the safe's.</summary>
    public static readonly Vector2 SafeBody = new(0f, 0.35f);

    /// <summary>The thief timer's seconds left at the start, so the drill reads "1m 15s".</summary>
    public const double DrillSeconds = 75;

    /// <summary>Where the secret boxes go, from the base.</summary>
    public static readonly Vector2 SecretCoins = new(2f, 2f);
    public static readonly Vector2 SecretStick = new(-2f, 3f);

    public ManagerMap? m_Map;
    public BoxManager? m_Boxes;
    public DynamiteManager? m_Dynamite;
    public TimerController? m_Timer;
    public Script m_Script;

    private ThiefManager? m_Thieves;
    private SafeManager? m_Safes;
    private ControllerTileMap? m_Tiles;

    protected override void Start()
    {
        if (m_Map is null || m_Boxes is null || m_Dynamite is null) return;
        (m_Thieves, m_Safes) = CheckBoard.Fresh(World, m_Map);
        m_Boxes.m_DefaultBoxController!.CreateNewData();
        m_Dynamite.m_Default!.CreateNewData();
        m_Thieves.Init();
        m_Boxes.Init();
        m_Tiles = m_Map.Init(compelteSafe: m_Safes.Init, completeDrill: m_Boxes.CreateDrillView);
        if (m_Tiles is null) return;
        var basePosition = m_Tiles.GetBase().Record.Position;
        m_Map.BasePosition = new Vector2(basePosition.X, basePosition.Y);
        m_Map.m_DragController?.SetMove(basePosition.Y);
        // The rig powers up and its drill bores in, as at a level start.
        World.FindObjectOfType<LevelObjects.MiningBase.BaseView>()?.Init();
        ConnectBoxes();
        ConnectDynamite();
        m_Dynamite.Init();
        m_Boxes.Current!.Data.m_TimeLeft = DrillSeconds;
        m_Boxes.LoadAutoSpawner(0);
        m_Boxes.CountLevelSpawnSecretBoxThief(1);
        m_Timer?.Init();
        StartRoutine(m_Script switch
        {
            Script.Boxes => DropAndOpen(),
            Script.Merge => DragOntoEqual(),
            Script.Base => FrameBase(basePosition.Y),
            _ => DragOntoSafe(),
        });
    }

    /// <summary>The camera comes down to show the whole rig, its truck and its drill.</summary>
    private IEnumerator FrameBase(float baseY)
    {
        yield return null;
        // The board's own camera keeps the base at the screen's foot: it is stopped for this view.
        if (World.FindObjectOfType<Board.CameraControl.CameraMovement>() is { } movement) movement.Enabled = false;
        if (World.FindObjectOfType<Engine.Rendering.Camera>() is { } camera)
        {
            World.RequireSystem<Engine.Tweens.ITweenRunner>().Kill(camera.Transform);
            camera.Transform.Position = camera.Transform.Position with { Y = baseY + BaseFrame };
        }
    }

    /// <summary>How far above the base's anchor the camera looks in the base check.</summary>
    public const float BaseFrame = 4.2f;

    private void ConnectBoxes()
    {
        var boxes = m_Boxes!;
        boxes.OnGetCountRemainingThieves += () => m_Thieves!.CountRemainingThieves();
        boxes.OnSpawnThief += (_, box) =>
        {
            if (box.GetThief is { m_Tile: { } tile } thief) m_Thieves!.Spawn(thief, tile, false);
        };
        boxes.OnSpawnDynamite += tile => m_Dynamite!.Spawn(tile);
        boxes.OnTimeIsOver += type =>
        {
            if (type == TileType.thief && m_Map!.FindTileSpawn() is { } tile && m_Thieves!.CreateThief(tile, true, false) is { } thief)
                boxes.CreateBox(thief);
        };
    }

    private void ConnectDynamite()
    {
        var map = m_Map!;
        var dynamite = m_Dynamite!;
        dynamite.OnTile = map.FindTileSpawn;
        dynamite.OnMaxLevel = () => m_Thieves!.ThiefMaxLevel();
        dynamite.OnFindTile = map.FindTile;
        dynamite.OnFindPositionTile = (position, isCurrency) => map.FindTile(position, TileType.free, isCurrency, null);
        dynamite.OnFindPositionTileExclusion = (position, isCurrency, exclusion) =>
        {
            exclusion.AddRange(m_Thieves!.ThiefsTile());
            return map.FindTile(position, TileType.free, isCurrency, exclusion);
        };
        dynamite.OnFindOtherPositionTile = map.FindTileOther;
        dynamite.OnTileReset = (cell, type) => map.FindTile(cell, type, TileType.free);
        dynamite.OnMarkerTile = (tile, on) =>
        {
            if (on && tile is not null) map.m_ManagerMarkTile?.MarkTile(tile, MoveType.none);
            else map.m_ManagerMarkTile?.OffMarkTile();
        };
        dynamite.OnFindSafe = FindSafe;
        dynamite.OnBang = Bang;
    }

    /// <summary>The first live safe whose blast footprint holds the tile under the stick, with its preview shown.</summary>
    private Safe? FindSafe(double damage, DynamiteView view, TileBlock? tile, TileBlock? other)
    {
        if (other is null || m_Safes!.Controller is not { } safes || safes.FindDynamiteSafe(other.GetIndex()) is not { } safe) return null;
        if (m_Map!.FindTileOther(safe.Position) is not { } at || !m_Map.FindTileDynamite(at, safe.GetType())) return null;
        m_Safes.ShowDynamite(safe, damage);
        return safe;
    }

    private void Bang(Safe? safe, LevelObjects.DynamiteSticks.Dynamite? dynamite)
    {
        if (safe is null) return;
        m_Safes!.HideDynamite(safe);
        if (dynamite is null) return;
        safe.HealthClamp(dynamite.Damage, 0);
        safe.HealthClamp(0, 0);
        m_Dynamite!.RemoveDynamite(dynamite, safe.IsBus ? safe.Position + new Vector2(-1f, 2f) : safe.Position);
    }

    /// <summary>Two thief boxes, a coin box and a dynamite box drop near the base; then the first thief box and the dynamite box open.</summary>
    private IEnumerator DropAndOpen()
    {
        var boxes = m_Boxes!;
        yield return Wait.Seconds(StepDelay);
        for (var i = 0; i < 2; i++)
        {
            if (m_Map!.FindTileSpawn() is { } tile && m_Thieves!.CreateThief(tile, true, false) is { } thief) boxes.CreateBox(thief);
            yield return Wait.Seconds(StepDelay);
        }
        // The secret boxes stand a row up, clear of the rig, so the stick they leave is seen.
        if (Reserve(SecretCoins) is { } coins) boxes.CreateSecretBox(coins, CurrencyType.Soft, false);
        yield return Wait.Seconds(StepDelay);
        if (Reserve(SecretStick) is { } stick) boxes.CreateSecretBox(stick, false);
        yield return Wait.Seconds(StepDelay * 2);
        var views = boxes.Current!.BoxViews;
        if (views.Count > 0) boxes.ClickBox(views[0].SceneObject);
        yield return Wait.Seconds(StepDelay);
        if (views.Count > 0) boxes.ClickBox(views[^1].SceneObject);
    }

    /// <summary>A stick near the base is picked up and carried over the nearest safe; for the blast it is dropped there.</summary>
    private IEnumerator DragOntoSafe()
    {
        var dynamite = m_Dynamite!;
        dynamite.Spawn(2);
        yield return Wait.Seconds(StepDelay * 3);
        var controller = dynamite.Controller!;
        if (controller.GetObject() is not { } view || NearestSafe(view.Position()) is not { } safe) yield break;
        var drag = dynamite.m_DragDynamite!;
        yield return Carry(drag, view, safe.Position + SafeBody, m_Script == Script.Blast);
    }

    /// <summary>Two sticks of level 2 near the base; one is carried onto the other and dropped, and they merge into level 3.</summary>
    private IEnumerator DragOntoEqual()
    {
        var dynamite = m_Dynamite!;
        dynamite.Spawn(2);
        dynamite.Spawn(2);
        yield return Wait.Seconds(StepDelay * 3);
        var views = dynamite.Controller!.m_List;
        if (views.Count < 2) yield break;
        yield return Carry(dynamite.m_DragDynamite!, views[0], views[1].Position(), drop: true);
    }

    /// <summary>Picks the stick up, moves it to <paramref name="to"/> in <see cref="DragSeconds"/> as the touch input would, and drops it when asked.</summary>
    private IEnumerator Carry(DragDynamite drag, DynamiteView view, Vector2 to, bool drop)
    {
        var from = view.Position();
        drag.StartDrag(view);
        for (var t = 0f; t < DragSeconds; t += Time.DeltaTime)
        {
            view.SetPositionDrag(Vector2.Lerp(from, to, t / DragSeconds));
            drag.Drag();
            yield return null;
        }
        view.SetPositionDrag(to);
        drag.Drag();
        if (drop) drag.EndDrag();
    }

    /// <summary>The free tile nearest the base plus <paramref name="offset"/>, reserved as a spawn search would.</summary>
    private TileBlock? Reserve(Vector2 offset)
    {
        var tile = m_Map!.FindTile(m_Map.BasePosition + offset, TileType.free, false, null);
        tile?.SetTileType(TileType.locked);
        return tile;
    }

    private Safe? NearestSafe(Vector2 from)
    {
        Safe? best = null;
        foreach (var safe in m_Safes!.Controller!.Data.m_Safe)
        {
            if (safe.GetType() != SafeType.Safe || safe.IsDead) continue;
            if (best is null || Vector2.DistanceSquared(safe.Position, from) < Vector2.DistanceSquared(best.Position, from)) best = safe;
        }
        return best;
    }
}
