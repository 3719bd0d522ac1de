using System.Collections;
using Engine.SceneGraph;

namespace Services;

/// <summary>The analytics starter of the boot. No analytics service needs starting yet, so its routine ends at once.</summary>
public sealed class AnalyticInit : Component
{
    public IEnumerator Init()
    {
        yield break;
    }
}
