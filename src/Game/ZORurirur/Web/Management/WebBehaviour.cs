using Engine.SceneGraph;

namespace ZORurirur.Web.Management;

/// <summary>Hosts the web manager's routines on its own object.</summary>
public sealed class WebBehaviour : Component;
