/*
 * Builds the scene objects for floor, walls, safes and decorations out of sprites. Register must
 * run before a map is built from the templates: it hands them delegates that share one MapLook,
 * and the private builders run only when those delegates are called. Each builder adds its
 * pictures through Sprite, which fixes layer and order, and then shifts or disables the returned
 * renderer where needed.
 */
using System.Numerics;
using Board.Safes;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Board.Map;

/// <summary>
/// The looks of the board's own map parts: the checkered floor with its locked-section shade, the walls
/// round it, plain safes, and the decorations and furniture that block cells.
/// </summary>
public static class BoardTemplates
{
    public const string ShadeObject = "Shade";

    /// <summary>The models of plain safes grow with the level, up to the fifth band.</summary>
    public const int SafeBands = SpriteNames.SafeBands;

    private static readonly Color s_blockedFloor = new(0.9f, 0.88f, 0.86f, 1f);

    /// <summary>
    /// A kind listed here is drawn by Decor, which tells the kinds apart itself; a new one also
    /// needs a case there, or it falls through to the sofa picture.
    /// </summary>
    public static void Register(MapTemplates templates, ContentStore content)
    {
        var look = new MapLook(content);
        templates.FloorLook = (floor, cell, walkable, theme) => Floor(look, floor, cell, walkable, theme);
        templates.WallLook = (cell, front, theme) => Wall(look, front, theme);
        templates.Register(MapObjectKind.Safe, (placement, _) => Safe(look, content, placement));
        templates.Register(MapObjectKind.Block, (placement, theme) => Decor(look, placement, theme));
        foreach (var kind in new[]
                 {
                     MapObjectKind.Border3x2, MapObjectKind.Border3x3, MapObjectKind.Border2x3, MapObjectKind.Border2x2, MapObjectKind.Border2x4,
                     MapObjectKind.SofaHorizontal, MapObjectKind.SofaVertical, MapObjectKind.SofaG, MapObjectKind.Desk,
                 })
            templates.Register(kind, (placement, theme) => Decor(look, placement, theme));
    }

    private static void Floor(MapLook look, SceneObject floor, Vector3Int cell, bool walkable, StateType theme)
    {
        var tile = floor.AddComponent<SpriteRenderer>();
        // The lowest bit of the sum alternates between neighbours, also below zero: cell (2, 3)
        // gives 5, odd, so floor_b, and (-1, 0) gives -1, whose lowest bit is set too.
        tile.Sprite = look.Board(((cell.X + cell.Y) & 1) == 0 ? "floor_a" : "floor_b", theme);
        tile.SortingLayer = MapLayers.Floor;
        if (!walkable) tile.Color = s_blockedFloor;
        // Every floor tile gets its shade up front with the renderer disabled, so locking a
        // section only needs to find the child by name and enable it.
        var shade = Sprite(floor, ShadeObject, look.Get("board/locked"), MapLayers.Shade, 0);
        shade.Enabled = false;
    }

    private static SceneObject Wall(MapLook look, bool front, StateType theme)
    {
        var wall = new SceneObject("Wall");
        Sprite(wall, "Bricks", look.Board(front ? "wall_front" : "wall", theme), MapLayers.Floor, 1);
        return wall;
    }

    private static SceneObject Safe(MapLook look, ContentStore content, MapObjectSpec placement)
    {
        var safe = new SceneObject("Safe");
        var view = safe.AddComponent<SafeViewStandart>();
        safe.AddComponent<MapDepth>();
        // Rounds up, then clamps: level 2.3 takes band 3, level 0 takes band 1, and levels past
        // the last band keep its model.
        var band = Math.Clamp((int)Math.Ceiling(placement.Level), 1, SafeBands);
        var model = Sprite(safe, "Model", look.Get(SpriteNames.Safe(band)), MapLayers.Objects, 0);
        // Only the model child is lowered, by the same 0.42 as standing decorations, so the safe's
        // own position stays free for whoever places it.
        model.Transform.LocalPosition = new Vector3(0f, -0.42f, 0f);
        view.m_Model = model.SceneObject;
        view.m_Canvas = SafeViewParts.Build(view, content, new Vector2(0f, 0.16f));
        return safe;
    }

    /// <summary>A decoration on each cell it covers: walls for borders, the kind's furniture, or the named look.</summary>
    private static SceneObject Decor(MapLook look, MapObjectSpec placement, StateType theme)
    {
        var decor = new SceneObject(placement.Kind.ToString());
        decor.AddComponent<MapDepth>();
        // Border kinds differ from the rest in picture, layer, order and offset, so a new border
        // size must be added here as well as in Register.
        var isBorder = placement.Kind is MapObjectKind.Border3x2 or MapObjectKind.Border3x3 or MapObjectKind.Border2x3 or MapObjectKind.Border2x2 or MapObjectKind.Border2x4;
        // The first match wins: a named look beats the kind, while "wall" counts as no name and
        // leaves the choice to the kind.
        var sprite = placement.Look.Length > 0 && placement.Look != "wall" ? look.Get(SpriteNames.Decor(placement.Look))
            : isBorder ? look.Board("wall", theme)
            : placement.Kind == MapObjectKind.Desk ? look.Get("board/desk")
            : placement.Kind == MapObjectKind.Block ? look.Get("board/plant")
            : look.Get("board/sofa");
        foreach (var (dx, dy, _) in placement.Footprint.Cells)
        {
            // A border block shows its face along its lowest row.
            var piece = isBorder && dy == 0 && placement.Look is "" or "wall" ? look.Board("wall_front", theme) : sprite;
            // Borders share layer and order with the walls built by Wall; other pieces are ordered
            // by their row, so the parts of a tall decoration overlap by row.
            var part = Sprite(decor, "Part", piece, isBorder ? MapLayers.Floor : MapLayers.Objects, isBorder ? 1 : MapLayers.RowOrder(dy));
            // Standing pieces rest their feet on the lower edge of the cell; wall blocks fill it.
            part.Transform.LocalPosition = new Vector3(dx, dy - (isBorder ? 0f : 0.42f), 0f);
        }
        return decor;
    }

    /// <summary>
    /// Returns the renderer rather than the child, so that callers can go on to move it, as Safe
    /// and Decor do, or disable it, as Floor does.
    /// </summary>
    public static SpriteRenderer Sprite(SceneObject parent, string name, Sprite sprite, string layer, int order)
    {
        var renderer = WorldUI.Child(parent, name).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
