namespace Core;

/// <summary>The two scenes; a scene's name is the value's name.</summary>
public enum Scenes
{
    InitScene = 0,
    Game = 1,
}
