using Core;
using Engine.Content;
using Engine.Rendering;

namespace Board.Map;

/// <summary>The sprites of a map's mode: the main game's office floor, or an event's own floor and walls.</summary>
public sealed class MapLook(ContentStore content)
{
    public Sprite Get(string name) => content.Sprites.Get(name);

    /// <summary>A board piece in the mode's set.</summary>
    public Sprite Board(string piece, StateType theme) => Get(SpriteNames.Board(piece, theme));
}
