using Engine.SceneGraph;

namespace UI.Widgets;

/// <summary>A named factory of scene objects, for tools that list templates by name.</summary>
public sealed record ObjectTemplate(string Name, Func<SceneObject> Create);
