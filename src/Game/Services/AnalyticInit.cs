using System.Collections;
using Engine.SceneGraph;

namespace Services;

/// <summary>The analytics starter of the boot. The desktop's analytics need no start, so its routine ends at once.</summary>
public sealed class AnalyticInit : Component
{
    public IEnumerator Init()
    {
        yield break;
    }
}
