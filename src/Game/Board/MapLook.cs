using Core;
using Engine.Content;
using Engine.Rendering;

namespace Board;

/// <summary>The sprites of a map's mode: the main game's office floor, or an event's own floor and walls.</summary>
public sealed class MapLook(ContentStore content)
{
    public Sprite Get(string name) => content.Sprites.Get(name);

    /// <summary>A board sprite in the mode's set: "board/floor_a" in the main game, "board/museum/floor_a" in the museum.</summary>
    public Sprite Board(string name, StateType theme) =>
        Get(theme is StateType.Default or StateType.None ? "board/" + name : $"board/{theme.ToString().ToLowerInvariant()}/{name}");
}
