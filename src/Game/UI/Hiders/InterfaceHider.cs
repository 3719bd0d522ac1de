using Core;
using Engine.SceneGraph;

namespace UI.Hiders;

/// <summary>Groups of interface elements faded together, and input blockers switched off when the scene starts.</summary>
public sealed class InterfaceHider : Controller<InterfaceHider>
{
    public List<hiderGroup> hiders = [];
    public List<SceneObject>? blockers;

    public void SetVisibleBlockers(bool visible)
    {
        if (blockers is null) return;
        foreach (var blocker in blockers) blocker.SetActive(visible);
    }

    /// <summary>Fades the group at <paramref name="indexGroup"/>, which must exist.</summary>
    public void SetInterfacesVisible(bool visible, int indexGroup)
    {
        if (hiders.Count == 0) return;
        foreach (var element in hiders[indexGroup].hidersElems) element.DoVisible(visible);
    }

    protected override void Start() => SetVisibleBlockers(false);

#pragma warning disable IDE1006 // Lower-case: the name other parts look this type up by.
    public sealed class hiderGroup
#pragma warning restore IDE1006
    {
        public List<UIHiderBase> hidersElems = [];
    }
}
