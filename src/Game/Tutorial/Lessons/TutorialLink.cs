using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// What a lesson points at: an object of the game scene by its path of names ("Main Screen/Buy/Spawn Button", the
/// first name a root), or a searcher placed under the component that holds the link. Resolved afresh each time it is
/// asked (<see cref="Tutorial.Recognize"/>); one that finds nothing is logged once.
/// </summary>
public sealed class TutorialLink
{
    private readonly string? m_Path;
    private readonly SceneObject? m_Object;
    private bool m_Reported;

    private TutorialLink(string? path, SceneObject? target, SceneObject owner)
    {
        m_Path = path;
        m_Object = target;
        Owner = owner;
    }

    /// <summary>The object of the component that holds the link.</summary>
    public SceneObject Owner { get; }

    /// <summary>The link as a log line names it.</summary>
    public string Describe => m_Path ?? m_Object?.Name ?? "";

    public static TutorialLink ToPath(string path, SceneObject owner) => new(path, null, owner);

    /// <summary>A link to an object directly: a searcher's placeholder, or an object a scene built in code hands over.</summary>
    public static TutorialLink ToObject(SceneObject target, SceneObject owner) => new(null, target, owner);

    /// <summary>The object the link names now (a searcher's placeholder as it is), or none.</summary>
    internal SceneObject? Named()
    {
        if (m_Object is not null) return m_Object.IsDestroyed ? null : m_Object;
        if (Owner.Scene is not { } scene) return null;
        var slash = m_Path!.IndexOf('/');
        var rootName = slash < 0 ? m_Path : m_Path[..slash];
        var root = scene.FindRoot(rootName) ?? scene.World.KeptScene.FindRoot(rootName);
        return slash < 0 || root is null ? root : root.Find(m_Path[(slash + 1)..]);
    }

    internal void ReportMissing()
    {
        if (m_Reported) return;
        m_Reported = true;
        Log.Info($"Tutorial: the link \"{Describe}\" of '{Owner.Name}' finds nothing; skipped.");
    }
}
