/*
 * Forwards from a component to its whole scene object, so sibling components are affected too.
 */
using Engine.SceneGraph;

namespace Core;

public static class ComponentMustHave
{
    public static void SetActive(this Component component, bool flag) => component.SceneObject.SetActive(flag);

    public static void DestroyObject(this Component component) => component.World.Destroy(component.SceneObject);
}
