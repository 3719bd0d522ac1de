using Engine.SceneGraph;

namespace LevelObjects.MiningBase;

/// <summary>One mine heap, a decoration: its activation does nothing and it never counts as activated.</summary>
public sealed class MineItem : Component
{
    public Action? OnActivation;
    public bool isActivated;

    public void MineActivation(bool isActivated) { }

    public bool CheckMineActivation() => false;
}
