using Engine.SceneGraph;

namespace LevelObjects.MiningBase;

/// <summary>One mine heap: a decoration for now, kept ready to be switched on; it never activates.</summary>
public sealed class MineItem : Component
{
    public Action? OnActivation;
    public bool isActivated;

    public void MineActivation(bool isActivated) { }

    public bool CheckMineActivation() => false;
}
